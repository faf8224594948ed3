/*
 * Stacks the confetti shower, the trophy, a "You Won!" line and the prize, and replays their
 * entrance whenever it is enabled. Children that an owner adds in its initializer come after these
 * and join the same staggered rise. The owner sets the prize text; the icon and the coin's
 * visibility are refreshed here.
 */
namespace Blackjack.Game;

/// <summary>A trophy that springs out of rays and confetti, with the prize and whatever is added rising in beneath it.</summary>
public sealed class Celebration : Column
{
    /// <summary>The player's currency, stamped on the cup.</summary>
    public readonly Image icon = new Image(null, 150).At(Anchor.Center, y: -78);

    public readonly PrizeTag prize = new(size: 170, maxWidth: 820);

    readonly Image trophy = new(Emblems.Trophy, 440);
    readonly Particles burst = new(Confetti.Burst), shower = new(Confetti.Shower);

    public Celebration() : base(gap: 18)
    {
        (Fill, Justify) = (Axes.Both, 0.45f);
        // The shower and the trophy's node must stay the first two children, because OnEnable
        // skips two before it animates the text lines.
        Add(shower.FillWidth().Tall(1).FloatAt(Anchor.Top, y: -30));
        Add(new Node { new Sunburst(1300).FloatAt(Anchor.Center), burst.Sized(120, 120).FloatAt(Anchor.Center), trophy });
        Add(new Label("You Won!", Theme.Display.Sized(104)));
        Add(prize);
        trophy.AddRange([icon, new SweepingShine(seconds: 2, new Shine(Emblems.Trophy))]);
    }

    protected override void OnEnable()
    {
        if (Table.allowSoundEffects) SoundManager.instance.PlaySound();
        (icon.Sprite, prize.Coin.Active) = (Winnings.Icon, Winnings.InCoins);
        burst.Play();
        shower.Play();
        // The inner assignment shrinks the trophy at once and also passes 0.2 as the starting
        // value, so no full-size frame shows first.
        trophy.Animate(trophy.Scale = 0.2f, 1, 0.55, scale => trophy.Scale = scale, Ease.OutBack);
        foreach (var (index, line) in Children.Skip(2).Index())
        {
            (line.Opacity, line.Y) = (0, 50);
            line.Animate(0, 1, 0.35, share => (line.Opacity, line.Y) = (share, 50 * (1 - share))).Delay(0.15 + index * 0.1);
        }
    }
}
