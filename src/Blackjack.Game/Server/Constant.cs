/*
 * Names the stored login values and the server paths that the ApiManager methods post to or get
 * from. A path has no leading slash, because it is joined straight onto api_URL, which ends in
 * one. The spelling belongs to the agreement with the server, so a path that looks misspelt must
 * stay as it is unless the server changes too. As constants they are compiled into the code that
 * uses them, so another assembly sees a new value only once it is rebuilt.
 */
namespace Blackjack.Game;

/// <summary>The preference keys of the login, and the game server's paths.</summary>
public static class Constant
{
    /// <summary>The token of the last login, guest or not.</summary>
    public const string PREFS_AUTH_TOKEN = "auth_GuestToken";
    /// <summary>
    /// Saved values are found by this exact text, so a changed key would leave what players have
    /// already stored unread.
    /// </summary>
    public const string PREFS_LOGINWITH = "loginWith";

    public const string GuestUserAPI = "api/v2/user/addGuestUser";
    public const string GoogleUserLogin = "api/v2/user/googleUserLogin";
    /// <summary>
    /// Called with the stored login's token, since the player record that normally supplies one may
    /// not be loaded yet.
    /// </summary>
    public const string GetUserDetailsAPI = "api/v2/user/getUserDetails";

    public const string HourlyLiveTournamentAPI = "api/v2/leaderboard/config";
    public const string HourlyUpCommingTournamentAPI = "api/v2/tournament/getCommingTournaments";
    public const string HourlyRegisterTournamentAPI = "api/v2/user/registerForTournament";
    public const string JoinHourlyTournamentAPI = "api/v2/tournament/joinHourlyTournament";
    /// <summary>
    /// Also the path for scores kept from an earlier run, which go out again after the player
    /// loads.
    /// </summary>
    public const string UpdateScoreForHoulyTournament = "api/v2/tournament/updateScoreForHoulyTournament";
    /// <summary>
    /// Ends in a slash, so a further segment can be appended directly; the path below is this one
    /// plus "result".
    /// </summary>
    public const string HourlyLiveTournamentResult = "api/v2/leaderboard/";
    public const string HourlyPastTournamentResult = "api/v2/leaderboard/result";
    public const string HourlyLastTournamnetResult = "api/v2/tournament/getLastCompletedTournament";
    public const string exitHourlyTournamentAPI = "api/v2/tournament/exitHourlyTournament";

    public const string FixTournamentAPI = "api/v2/quickHourly/config";
    public const string JoinFixTournamentAPI = "api/v2/quickHourly/joinQuickHourlyTournament";
    public const string FixDealLeaderBoardAPI = "api/v2/quickHourly/getcurrentLeaderBoard";

    public const string SingleTournamentAPI = "api/v2/singletournament/getAllSingleTournaments";
    public const string JoinSingleTournamentAPI = "api/v2/singletournament/joinSingleTournament";
    /// <summary>
    /// Takes the score of every hand, not only the slider's; the isSlider and isSliderOpen fields
    /// tell them apart.
    /// </summary>
    public const string FivedealUpdateScoreAPI = "api/v2/singletournament/scrollbarForsingleTournament";
    public const string FivedealLeaderBoard = "api/v2/singletournament/getSingleTournamentLeaderBoard";
    /// <summary>
    /// Serves both the opened history and the quiet fetch that follows the tournament list.
    /// </summary>
    public const string FivedealTournamentHistory = "api/v2/singletournament/getWeeklySingleTournamentLeaderBoard";

    /// <summary>
    /// Takes the player as "id", whereas the history below takes "userId".
    /// </summary>
    public const string CasewalletAPI = "api/v2/user/getCashWallet";
    public const string CasewalletHistoryAPI = "api/v2/withdraw/history";
    public const string RequestWithdraw = "api/v2/withdraw/mnrequest";
    public const string ClamedGameWidhrawal = "api/v2/withdraw/clamedGameWidhrawal";
    public const string ProductsAPI = "api/v2/rewards/products";

    /// <summary>The offerwall's progress.</summary>
    public const string DemoUrl = "api/v2/mychiprewards/latestprogress";

    public const string GameChipAndBitData = "api/v2/tournament/getInGameBetAmounts";
    public const string UserCoinAPI = "api/v2/user/manageUserCoins";
    public const string AccountDeleteAPI = "api/v2/user/deleteuser";
    public const string UpdateUserNameAPI = "api/v2/user/updateUserName";
    public const string AddDuration = "api/v2/user/addDuration";
    public const string UpdateAppVersion = "api/v2/user/updateAppVersion";
    public const string updateUserToutorialSingleTournamentAPI = "api/v2/user/updateUserToutorial";
}
