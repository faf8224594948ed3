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

    /// <summary>Writes the player record into the screens that show it.</summary>
    public void SetPlayerDeatilsInGame()
    {
        var (player, menu, profile) = (playerDetails, UI.mainMenuPanel, UI.playerProfilePanel);
        var (hourlyWins, singleWins) = (player.total_Win_Hourly_Tournament, player.total_Win_Single_Tournament);
        menu.coin_Text.Text = menu.coinEarn_Text.Text = player.user_coin.ToString();
        profile.playerName.Text = player.user_name;
        profile.SetDataInText(player.user_coin, hourlyWins, singleWins, hourlyWins + singleWins, Settings.AppVersion);
        SetProfilePicture(player.profile_picurl, menu.profile_Pic, player.user_dp_id);
        SetProfilePicture(player.profile_picurl, profile.profile_Pic, player.user_dp_id);

        // At the table the server's balance only follows ours, so a record that arrives there would undo a bet or a win.
        if (!UI.gamePlay.Active) Table.LoadSavedData();
    }
}
