namespace Blackjack.Game;

/// <summary>The one client of the game server. It outlives scene reloads.</summary>
public sealed partial class ApiManager : Node
{
    /// <summary>Coin-only mode: cash is shown as coins, and cannot be withdrawn.</summary>
    public bool isofflineGame;
    public bool IsjoinSingle, IsjoinHourly;

    public static ApiManager instance => Find<ApiManager>();

    public LiveHourlyTournament LastLiveTournament { get; private set; } = new();

    public bool IsNetConnected() => Device.Current.IsReachable;

    public void SetURL() { }

    public void RequestGetUserData(bool isonlyLoadData) { }

    public void RequestHourlyLiveTournament() { }

    public void RequestHourlyUpCommingTournament() { }

    public void RequestRegisterForTournament(string tournamentId) { }

    public void RequestJoinHourlyTournament() { }

    public void ExitHourlyTournament() { }

    public void RequestHourlylUpdateScore(int Score, string isSlider) { }

    public void RequestLiveTournamentResult(int userLimit) { }

    public void RequestPastTournamentResult(int userLimit) { }

    public void LastTournamentResult() { }

    public void RequestFixTournament() { }

    public void RequestJoinFixDealTournament() { }

    public void RequestFixDealLeaderBoard() { }

    public void RequestSingleTournament() { }

    public void RequestJoinSingleTournament(string tournamentId, string prizepool) { }

    public void RequestFivedealUpdateScore(int Score, int roundnumber, int maxRound, bool isScrollFinish) { }

    public void RequestFivedealLeaderBoardData(string ScoreCurruntFivedealTournametid) { }

    public void RewauestFiveDelResultHistory(bool isopenUI) { }

    public void RequestGameChipAndBitAmount() { }

    public void RequestUpdateChip(int coin) { }

    public void RequestCashWallet() { }

    public void RequestCashWallethistory() { }

    public void RequestWithdraw(string nId, string reqAmount, string accountNumber, string provider, string ifscCode, string accountName, string EMail) { }

    public void RequestClamedApiCall(string recordId) { }

    public void RequestUserNameUpdate(string userName, string dp_Number) { }

    public void RequestUpdateUserTutorialSingleTournament(string earnMoney, string tutorialCount) { }

    public void GetProductAPI() { }

    public void CallOfferwall() { }
}
