namespace Blackjack.Game;

public enum DealerMove { Draw, StandHigh, StandClose, StandSafe }

/// <summary>The dealer plays against the player's total, not to a fixed 17.</summary>
public static class DealerRule
{
    public const int MostDraws = 10;

    public static DealerMove Decide(int dealerTotal, int playerTotal, Random random) => dealerTotal switch
    {
        >= 18 => DealerMove.StandHigh,
        _ when dealerTotal >= playerTotal - 2 => DealerMove.StandClose,
        >= 15 when random.NextDouble() < 0.6 => DealerMove.StandSafe,
        _ => DealerMove.Draw,
    };
}
