namespace Blackjack.Game;

public sealed partial class TutorialManager
{
    // The hand comes in from the upper right at this slant.
    const float HandDegrees = 240;

    // Where the fingertip taps, from the control's middle, in parts of its width and height: on the control, beside its
    // caption on the side the hand comes from, whatever the control's size.
    static readonly Vector2 Touch = new(0.2f, -0.1f);

    static readonly Sprite Bubble = Surfaces.Raised(Theme.PanelColors, 46, Theme.Amber, borderWidth: 4);

    /// <summary>Shown while a step runs. Every touch passes through it to the controls that the step leaves open.</summary>
    public readonly Node passThroughPanelButton;

    readonly HandClickTutorial handClickTutorial = new();

    readonly Label[] instructions =
    [
        Instruction("Tap the chip to place your bet"),
        Instruction("Now press DEAL for your cards"),
        Instruction("Press HIT to get closer to 21"),
    ];

    public TutorialManager()
    {
        (SortingOrder, Fill, IgnoresInput) = (Layer.Table, Axes.Both, true);
        AddRange([.. instructions, passThroughPanelButton = new Node { handClickTutorial }.FillBoth().Hidden()]);
    }

    static Label Instruction(string text) =>
        TableScreen.Place(new Label(text, Theme.Heading.Sized(48)), 0, TableScreen.MessageY)
            .Sized(900, 140).Padded(40, 0).On(Bubble).Hidden();

    void PointAt(Node control)
    {
        // Near the right edge the hand would be cut by the window, so it comes in from the upper left there, mirrored.
        var box = control.CanvasBounds;
        var side = box.MidX > Canvas.Width * 2 / 3 ? -1 : 1;
        var degrees = side < 0 ? 360 - HandDegrees : HandDegrees;
        var touch = new Vector2(box.MidX + side * Touch.X * box.Width, box.MidY + Touch.Y * box.Height);

        // The fingertip is the middle of the hand's top edge, which a mirror leaves where it was.
        var reach = Vector2.Transform(new Vector2(0, -handClickTutorial.ActualSize.Y / 2),
            Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
        var place = Canvas.ToWorld(touch - reach);
        (handClickTutorial.Active, handClickTutorial.Rotation, handClickTutorial.Turn) = (true, degrees, side < 0 ? 180 : 0);
        handClickTutorial.WorldPosition = place;
        handClickTutorial.PlayHandClickAt(place);
    }
}
