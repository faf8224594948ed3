/*
 * Pairs a banner's background with an optional sheen laid over it. Plain leaves the glow sprite
 * null, and Shining copies a Plain set and adds the one static Sheen.
 */
namespace Blackjack.Game;

/// <summary>One colour set of the banner.</summary>
public sealed record RoundOutComeImages(Sprite backGroundSprite, Sprite? glowSprite = null)
{
    static readonly Sprite Sheen = Sprite.Surface("BannerSheen", (canvas, box) =>
        canvas.FillBox(
            new SKRect(14, 12, box.Right - 14, box.MidY), 34, new Gradient(Theme.White.Faded(0.28f), Theme.White.Faded(0.03f))));

    public static RoundOutComeImages Plain(Gradient colors) =>
        new(Surfaces.Raised(colors, 46, Theme.GoldColors.Top, borderWidth: 6, solid: true));

    public static RoundOutComeImages Shining(Gradient colors) => Plain(colors) with { glowSprite = Sheen };
}
