namespace Blackjack.Game;

/// <summary>A natural on the login screen, which fans out each time it is shown.</summary>
sealed class LoginHand : Node
{
    const float CardScale = 1.5f, FanRadius = 820;

    readonly (Image Card, float Degrees)[] fan =
    [
        (new Image(CardArt.Backs[4]), -19), (new Image(CardArt.Backs[7]), 19),
        (new Image(CardArt.Face("Spades-A")), -9), (new Image(CardArt.Face("Hearts-K")), 9),
    ];

    public LoginHand()
    {
        Size = new Vector2(Canvas.Width, 520);
        foreach (var (card, _) in fan) Add(card.With(image => image.Size = CardArt.Size * CardScale));

        // Laid out as it rests, so that art drawn ahead for the screen is as sharp as its turned cards want it.
        Spread(1);
    }

    protected override void OnEnable()
    {
        KillTweens();

        // The screen's art is gathered as it opens, with the cards still closed: the fanned ones want it sharper.
        Spread(1);
        Stage.Current.DrawInBackground(this);
        Spread(0);
        this.Animate(0, 1, 0.7, Spread, Ease.OutBack);
    }

    void Spread(float share)
    {
        foreach (var (card, degrees) in fan)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees * share));
            (card.Rotation, card.Position) = (degrees * share, new Vector2(sin, 1 - cos) * FanRadius);
        }
    }
}
