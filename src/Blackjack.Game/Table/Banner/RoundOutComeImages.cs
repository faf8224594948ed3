namespace Blackjack.Game;

public enum BannerKind { RoundOver, Win, Neutral, Loss, Limit }

/// <summary>One colour set of the banner.</summary>
public sealed record RoundOutComeImages(Sprite backGroundSprite, Sprite? glowSprite = null)
{
    static readonly Sprite Sheen = Sprite.Surface("BannerSheen", (canvas, box) =>
        canvas.FillBox(
            new SKRect(14, 12, box.Right - 14, box.MidY), 34, new Gradient(Theme.White.Faded(0.28f), Theme.White.Faded(0.03f))));

    static readonly RoundOutComeImages[] Sets =
    [
        new(Plate(new Gradient(0xFFA06CEB, 0xFF5B2FAE)), Sheen),
        new(Plate(Theme.GreenColors), Sheen),
        new(Plate(Theme.BlueColors)),
        new(Plate(Theme.RedColors)),
        new(Plate(new Gradient(0xFFF59A3C, 0xFFCF5F12))),
    ];

    public static RoundOutComeImages Of(BannerKind kind) => Sets[(int)kind];

    public static BannerKind KindOf(string outcome) => outcome switch
    {
        Outcome.RoundOver => BannerKind.RoundOver,
        Outcome.NoBet or Outcome.Push => BannerKind.Neutral,
        Outcome.MaxBet => BannerKind.Limit,
        _ when outcome == Outcome.InsuranceWon || Outcome.IsWin(outcome) => BannerKind.Win,
        _ => BannerKind.Loss,
    };

    static Sprite Plate(Gradient colors) => Surfaces.Raised(colors, 46, Theme.GoldColors.Top, borderWidth: 6);
}
