/*
 * Builds the loading screen: a turning emblem group, the wordmark, and a progress bar between two
 * small chips. The class's other half moves what is kept in fields: it fills FillImage, turns and
 * pulses the small chips, turns the large ones after a rest, and reveals Screw once the bar has
 * got going. Only the rays turn by a node of their own.
 */
namespace Blackjack.Game;

public sealed partial class Loading_Start
{
    /// <summary>
    /// Drawn around the middle of a 200-unit square, hence 100, 100, and shown enlarged to 1040.
    /// </summary>
    static readonly Sprite Rays = Sprite.Round("Rays", 200, canvas =>
        canvas.FillRays(100, 100, count: 12, new SKSize(24, 100), Theme.Amber.Faded(0.22f)));

    public readonly Image FillImage = new Image(Theme.ProgressBar.Filled).FillBoth();

    // The screws that turn while the game loads are chips, and a crown.
    public readonly Image Screw = new(Emblems.Crown, 150);
    readonly Image Left_Screw = new(ChipArt.Chips[0], 190), Right_Screw = new(ChipArt.Chips[2], 190);
    readonly Image Loading_Left_Screw = new(ChipArt.Chips[1], 76), Loading_Right_Screw = new(ChipArt.Chips[4], 76);

    public Loading_Start() : base(Layer.StartUp)
    {
        // The screen switches itself on as it is built, so no caller has to show it.
        Active = true;
        // Kept in a local because the RotateToAngle beside it needs it as target; at 12 degrees a
        // second a turn takes 30 seconds.
        var rays = new Image(Rays, 1040);
        Add(new Node
        {
            new Image(Theme.GoldGlow, 1000),
            rays,
            new RotateToAngle(rays) { rotationSpeed = 12 },
            Left_Screw.At(Anchor.Center, -280, 130),
            Right_Screw.At(Anchor.Center, 280, 130),
            new Image(Emblems.CardFan, 500),
            Screw.At(Anchor.Center, 0, -320),
        }.At(Anchor.Center, 0, -300));
        Add(new Image(LoginArt.Wordmark).At(Anchor.Center, 0, 140));
        Add(new Column(gap: 16)
        {
            new Row(Theme.Gap)
            {
                Loading_Left_Screw,
                new Node { FillImage }.Sized(620, Theme.ProgressBar.Height).On(Theme.ProgressBar.Track),
                Loading_Right_Screw,
            },
            new Label("Loading...", Theme.Body.Colored(Theme.Muted)),
        }.At(Anchor.Bottom, 0, -260));
    }
}
