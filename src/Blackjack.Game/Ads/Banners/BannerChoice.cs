namespace Blackjack.Game;

/// <summary>Which Google banner group runs.</summary>
public static class BannerChoice
{
    /// <summary>The base group has a chance only while B is off, and only if it is worth strictly more than A.</summary>
    public static (string Name, BannerGroup? Group) Best(Group0 baseGroup, Group1 timed)
    {
        var worthOfA = timed.A?.Bvalue ?? 0;
        return timed.B switch
        {
            { isOn: true } b when b.Bvalue >= worthOfA => ("Group1.B", b),
            not { isOn: true } when baseGroup.Bvalue > worthOfA => ("Group0", baseGroup),
            _ => ("Group1.A", timed.A),
        };
    }

    /// <summary>While the timed groups run, a failing unit takes turns with A.</summary>
    public static BannerGroup? After(string failingUnit, Group0 baseGroup, Group1 timed) =>
        failingUnit != timed.A?.Banner ? timed.A
        : timed.B is { isOn: true } ? timed.B
        : baseGroup;
}
