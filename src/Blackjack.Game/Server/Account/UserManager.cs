namespace Blackjack.Game;

/// <summary>The player's account. It goes with the scene, so every reload logs in again.</summary>
public sealed partial class UserManager : Node
{
    public const string LAST_PLAYED_HOURLY_TOURNAMENT_ID_KEY = "LAST_PLAYED_HOURLY_TOURNAMENT_ID";

    /// <summary>An empty record until the first load; each load replaces it whole.</summary>
    public PlayerDetails playerDetails = new();

    /// <summary>The cash balance of the last wallet reply.</summary>
    public float walletAmount;

    /// <summary>The single tournament being played or looked at; its id is empty while there is none.</summary>
    public FiveDealTournamentData CurruntFiveDealTournamentData = new();
    public string currentPlayHourlyTournamentID = "";

    /// <summary>What the bonus slider leaves for the result panels to act on.</summary>
    public bool iswinsliderTrue, isSceneLoad;

    public static UserManager instance => Find<UserManager>();

    public bool HasPlayer => playerDetails._id.Length > 0;

    /// <summary>The hourly tournament whose result the player has yet to see; empty when there is none.</summary>
    public string lastPlayedHourlyTournamentID
    {
        get => Prefs.GetString(LAST_PLAYED_HOURLY_TOURNAMENT_ID_KEY);
        set
        {
            Prefs.SetString(LAST_PLAYED_HOURLY_TOURNAMENT_ID_KEY, value);
            Prefs.Save();
        }
    }

    public string GetPayoutProvider() => playerDetails.IsInIndia ? WITHDRAW_PAYOUT_PROVIDER.UPI : WITHDRAW_PAYOUT_PROVIDER.PAYPAL;

    public void SetPlayerDeatilsInGame() { }
}
