namespace Blackjack.Game;

/// <summary>The table's controller and the record of the game in progress.</summary>
public sealed partial class GameManager : Node
{
    public bool allowSoundEffects = true, isAutoDealOn, isRedirectInHome, isGameWinSlider;
    public int balance, maxBitAmount = 1000, level = 1, singleTournamentMaxRounds = 10;
    public int playerCardTotal, botCardTotal, betAmount, winAmount, lossAmount, baseScore, extrascore, roundNumber, FixTournamentRoundNumber;
    public string current_tournament_id = "", gameId = "", isBlackjack = "false", result = "false", isSlider = "false", isSliderOpen = "false";
    public double remainingTimeInMinutes;

    public static GameManager instance => Find<GameManager>();

    public Player GetCurrentHand() => UIManager.instance.player;

    public int GetLevelUpRewards() => 25 * level;

    public Task UpdateBalance(int change, bool endRound = false)
    {
        balance += change;
        return Task.CompletedTask;
    }

    public Task StartRound() => Task.CompletedTask;

    public void GenerateDeck() { }

    public void LoadSavedData() { }

    public void ResetAllGamePlay() { }

    public void SetCardBackSprite(Sprite picture) { }

    public void StartCountdown(long endMillis, long currentMillis) { }

    public void StartMinutesCountdown(double minutes) { }
}
