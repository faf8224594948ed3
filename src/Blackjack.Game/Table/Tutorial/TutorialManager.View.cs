namespace Blackjack.Game;

public sealed partial class TutorialManager
{
    // The hand comes in from the upper right, and its fingertip stays clear of the control's caption.
    const float HandDegrees = 240;
    static readonly Vector2 HandOffset = new(0.45f, 0.3f), PointerInset = new(0.6f, 0.5f);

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
        var fromLeft = control.CanvasPosition.X > Canvas.Width * 2 / 3;
        var offset = PointerInset + HandOffset;
        var place = control.WorldPosition + (fromLeft ? offset with { X = -offset.X } : offset);
        (handClickTutorial.Active, handClickTutorial.Rotation, handClickTutorial.Turn) =
            (true, fromLeft ? 360 - HandDegrees : HandDegrees, fromLeft ? 180 : 0);
        handClickTutorial.WorldPosition = place;
        handClickTutorial.PlayHandClickAt(place);
    }
}
