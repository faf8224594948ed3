namespace Blackjack.Game;

public static class Confetti
{
    /// <summary>Thrown up all at once.</summary>
    public static readonly ParticleStyle Burst = new(Theme.Amber, Theme.GoldColors.Top, Theme.Good, Theme.Bad, Theme.White)
    {
        Confetti = true,
        Burst = 100,
        Speed = 1900,
        Spread = 100,
        Gravity = 1000,
        Drag = 2.2f,
        Lifetime = 2.6f,
        Size = 22,
    };

    /// <summary>A smaller throw, for a dialog.</summary>
    public static readonly ParticleStyle Cheer = new(Theme.Amber, Theme.Good, Theme.White, Theme.BlueColors.Top)
    {
        Confetti = true,
        Burst = 70,
        Speed = 1100,
        Lifetime = 1.8f,
    };

    /// <summary>A handful, over the table.</summary>
    public static readonly ParticleStyle Puff =
        new(Theme.Amber, Theme.Good, Theme.Bad, Theme.White) { Confetti = true, Speed = 900, Size = 20 };

    /// <summary>Drifting down until it is stopped.</summary>
    public static readonly ParticleStyle Shower = Burst with { Burst = 0, Rate = 22, Speed = 120, Gravity = 750, Lifetime = 5 };
}
