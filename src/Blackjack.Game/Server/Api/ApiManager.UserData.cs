namespace Blackjack.Game;

// The load of the player record, which is the hub of the start-up.
public sealed partial class ApiManager
{
    const double FirstLoadReportDelay = 0.1;

    /// <summary>The reports that follow a run's first load have been made, or are on their way.</summary>
    bool isSendAppversion;

    /// <param name="isonlyLoadData">Only refreshes the record and the header, instead of completing a login.</param>
    public void RequestGetUserData(bool isonlyLoadData) => User.After(1, () =>
    {
        var (token, acknowledged) = (StoredLogin.Token, new Dictionary<string, int>(chipsMarks));
        var request = Post(Constant.GetUserDetailsAPI).WithToken(token).Confidential()
            .WithParseErrorPrefix("[GetUserData] JSON Parse Error :: ")
            .AddField("deviceId", Device.Current.UniqueId)
            .AddField("loginType", StoredLogin.Kind.ToString());
        Log.Info("[GetUserData] API URL :: " + api_URL + Constant.GetUserDetailsAPI);
        Exchange(request, reply =>
        {
            // If the player has changed accounts meanwhile, this reply is about the old one.
            if (StoredLogin.Token != token) return;
            if (ReadPlayer(request, reply) is { } player) ApplyPlayer(player, isonlyLoadData, acknowledged.GetValueOrDefault(player._id));
            else if (RefusesLogin(reply)) DropLogin();
            else if (!isonlyLoadData) ReturnToLogin();
        });
    });

    /// <summary>A server that is busy or down has said nothing about the login.</summary>
    static bool RefusesLogin(WebReply reply) =>
        reply.Status is >= 400 and < 500 and not (STATUS_CODE.TIMEOUT or STATUS_CODE.TOO_MANY_REQUEST);

    static PlayerDetails? ReadPlayer(ApiRequest request, WebReply reply)
    {
        Log.Info($"[GetUserData] Request State :: {reply.Outcome}");
        if (reply.Outcome != WebOutcome.Finished)
        {
            Log.Error($"[GetUserData] Request not finished. State :: {reply.Outcome}");
        }
        else if (!reply.IsSuccess)
        {
            Log.Error("[GetUserData] Request failed");
            Log.Error($"[GetUserData] Response Text :: {reply.Status} {request.Loggable(reply)}");
        }
        else if (Read<PlayerDetails>(request, reply) is { _id.Length: > 0 } player)
        {
            return player;
        }
        else
        {
            Log.Error("[GetUserData] PlayerDetails parsed NULL");
        }

        return null;
    }

    static void ReturnToLogin()
    {
        UI.loginPanel.Active = true;
        EndWait();
    }

    static void DropLogin()
    {
        // A lobby or a table that is already up would live on under the login screen.
        if (User.HasPlayer)
        {
            User.ResetAccount();
            return;
        }

        Prefs.DeleteAll();
        ReturnToLogin();
    }

    void ApplyPlayer(PlayerDetails player, bool isonlyLoadData, int chipsMark)
    {
        KeepTutorialStep(player);
        Tutorial.isSingleTutoralActive =
            player.isNewForSingleToutorial && player.singleToutorialCount < MainMenuPanel.TutorialCount;
        Tutorial.isHourlyTutoralActive = player.isNewForHourlyToutorial;

        KeepNewerBalance(player, chipsMark);
        User.playerDetails = player;
        isofflineGame = player.tempCoinFlag;
        SendUnsentBalance();
        SendUnsentScores();
        PayOwedChips();
        SendKeptTutorialStep();

        ApplyInstallDate(player.user_create_time);
        User.SetPlayerDeatilsInGame();
        After(1, RequestAddDuration);
        UI.mainMenuPanel.ShowCurrency();

        if (isonlyLoadData) Log.Info("[GetUserData] Only load data mode");
        else OpenLobby();
        if (isSendAppversion) return;

        // Once a run, a few frames on: the frame that opens the lobby has enough to do.
        isSendAppversion = true;
        After(FirstLoadReportDelay, ReportFirstLoad);
    }

    static void ApplyInstallDate(string installDate)
    {
        Log.Info("[GetUserData] Player ID :: " + installDate);
        OfferwallCard.InstallDate = installDate;
        try
        {
            UI.mainMenuPanel.CheckReturnDay();
        }
        catch (Exception failure)
        {
            // A date that the offerwall cannot use is no reason to keep the player from the lobby.
            Log.Error("[GetUserData] Error calling CheckReturnDay: " + failure);
        }
    }

    void OpenLobby()
    {
        // A table that came up under the settings is the account before's, and would play on with its balance.
        if (UI.gamePlay.Active)
        {
            GameScene.Reload();
            return;
        }

        Attribution.Current.SetCustomUserId(Account._id);
        UI.settingPanel.Active = false;
        UI.loginPanel.Active = false;

        // A login from the settings finds the menu open, and still set up for the account before.
        UI.mainMenuPanel.Active = false;
        UI.mainMenuPanel.Active = true;

        RequestGameChipAndBitAmount();
        RequestSingleTournament(EndWaitForLobby);
        RequestHourlyLiveTournament(EndWaitForLobby);
        RequestCashWallet();
    }

    /// <summary>The login's overlay stays up until the lobby has something to show.</summary>
    static void EndWaitForLobby()
    {
        if (UI.loadingPanel.IsUp) EndWait();
    }

    void ReportFirstLoad()
    {
        if (User.isnewUserLogin) Remote.LoginComplete(StoredLogin.Kind.ToString(), true);
        Remote.CheckPersistence();
        if (isofferwallrewardgive)
        {
            isofferwallrewardgive = false;
            CollectOfferwallReward();
        }

        SendAppVersion();
    }
}
