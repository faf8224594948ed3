namespace Blackjack.Game;

/// <summary>How a hand can end, and what else the banner can say. The player reads these very texts.</summary>
public static class Outcome
{
    public const string PlayerBlackjack = "Player Blackjack", PlayerWins = "Player Wins", DealerBust = "Dealer Bust";
    public const string DealerBlackjack = "Dealer Blackjack", DealerWins = "Dealer Wins", PlayerBust = "Player Bust";
    public const string Push = "Push";

    public const string InsuranceWon = "Insurance Won", InsuranceLost = "Insurance Lost";
    public const string RoundOver = "Round Over", GameOver = "Max coins lost, Game over!";
    public const string NoBet = "Tap a Chip To Place Your Bet", MaxBet = "MAX BET AMOUNT REACHED";

    /// <summary>The outcome that the first four cards decide, if they do.</summary>
    public static string? OfNaturals(bool player, bool dealer) => (player, dealer) switch
    {
        (true, true) => Push,
        (true, false) => PlayerBlackjack,
        (false, true) => DealerBlackjack,
        _ => null,
    };

    public static string OfTotals(int player, int dealer) =>
        player > HandTotal.Best ? PlayerBust
        : dealer > HandTotal.Best ? DealerBust
        : player == dealer ? Push
        : player < dealer ? DealerWins
        : PlayerWins;

    public static bool IsWin(string outcome) => outcome is PlayerBlackjack or PlayerWins or DealerBust;

    public static bool IsLoss(string outcome) => outcome is DealerBlackjack or DealerWins or PlayerBust;
}
