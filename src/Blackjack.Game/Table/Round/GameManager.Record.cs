namespace Blackjack.Game;

// What the score posts carry. The server takes its flags as the texts "true" and "false".
public sealed partial class GameManager
{
    public string current_tournament_id = "", gameId = "";
    public int roundNumber, FixTournamentRoundNumber;
    public int maxBitAmount = 1000, betAmount;
    public int playerCardTotal, botCardTotal;
    public string isBlackjack = "false", result = "false";

    /// <summary>The last hand's net gain, and its net loss as a negative number.</summary>
    public int winAmount, lossAmount;

    public int baseScore, extrascore;
    public string isSlider = "false", isSliderOpen = "false";
    public bool isGameWinSlider;

    public bool InFirstTutorial => current_tournament_id == "st-tutorial-1";

    /// <summary>The server has refused the table's game, so no hand dealt into it could count.</summary>
    public bool IsGameRefused { get; private set; }

    public void RefuseGame() => IsGameRefused = true;

    public void RecordOutcome(string outcome, int balanceChange)
    {
        isBlackjack = outcome == Outcome.PlayerBlackjack ? "true" : "false";
        result = Outcome.IsWin(outcome) ? "true" : outcome == Outcome.Push ? "Draw" : "false";
        if (balanceChange < 0) lossAmount = balanceChange;
        else winAmount = balanceChange;
        Log.Info($"{(balanceChange < 0 ? "Loss" : "Win")} Amount set in GameManager: {balanceChange}");
    }
}
