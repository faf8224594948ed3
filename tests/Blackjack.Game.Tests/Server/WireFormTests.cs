/*
 * Triggers each request of the server client once and compares it with a one-line text of its
 * method, path, token and form fields. SetTheScene puts known values into the user, table and
 * screens before each row, so that the expected texts can name them, and Describe turns the
 * recorded call into the same notation. Values that differ between machines or builds, such as the
 * device id and app version, are replaced by fixed words. Network replies are held back for good
 * during the comparison, so no answer can change the state or set off further requests.
 */
namespace Blackjack.Game.Tests;

/// <summary>Pins every request as a real server expects it: method, path, token, and the fields in order.</summary>
public class WireFormTests
{
    /// <summary>
    /// These are the table values from SetTheScene as both score requests send them, so a change
    /// there has to be repeated here.
    /// </summary>
    const string Hand = "playerCardTotal=20&botCardTotal=18&isBlackjack=false&result=true&betAmount=100&winAmount=150";
    const string Ids = "device_id=DEVICE&google_id=AD";

    /// <summary>
    /// A token in brackets is the one sent: T is the scene's own, STORED the one kept from the
    /// login, and no brackets mean no token. In the score rows the base score starts at 300. An
    /// ordinary hand is added to it, so 40 gives baseScore=340 and a zero extra, while a slider
    /// bonus of 70 leaves 300 and travels apart. For the hourly score only the lower-case "true"
    /// counts as a slider: "True" is sent as given but scored as an ordinary hand.
    /// </summary>
    static readonly (Action Request, string Wire)[] Requests =
    [
        (() => Api.RequestGuestLogin("d", "", "FR", 3),
            "POST user/addGuestUser device_id=d&country=&country_code=FR&user_dp_id=3&os=OS&google_id=AD&app_version=VERSION"),
        (() => Api.RequestGoogleLogin("a@b.c", "d", "Asha", ""),
            "POST user/googleUserLogin country_code=US&country=United States&user_email=a@b.c&device_id=d&disp_name=Asha&os=OS"
            + "&profile_picurl=unknown&google_id=AD&app_version=VERSION"),
        (() => Api.RequestGetUserData(true), "POST user/getUserDetails [STORED] deviceId=DEVICE&loginType=Guest"),

        (() => Api.RequestHourlyLiveTournament(), "GET leaderboard/config [T] userId=U"),
        (() => Api.RequestHourlyUpCommingTournament(), "GET tournament/getCommingTournaments [T] userId=U"),
        (() => Api.RequestRegisterForTournament("t"), "POST user/registerForTournament [T] userId=U&tournamentId=t"),
        (() => Api.RequestJoinHourlyTournament(), "POST tournament/joinHourlyTournament [T] userId=U"),
        (() => Api.ExitHourlyTournament(), "POST tournament/exitHourlyTournament [T] userId=U&gameId=G"),
        (() => Api.RequestHourlylUpdateScore(40, "True"),
            "POST tournament/updateScoreForHoulyTournament [T] userId=U&tournamentId=H&nGameWin=40&isSlider=True&gameId=G"
            + $"&roundNumber=2&{Hand}&baseScore=340&incScore=0&chips=900&isSliderOpen=false"),
        (() => Api.RequestHourlylUpdateScore(70, "true"),
            "POST tournament/updateScoreForHoulyTournament [T] userId=U&tournamentId=H&nGameWin=70&isSlider=true&gameId=G"
            + $"&roundNumber=2&{Hand}&baseScore=300&incScore=70&chips=900&isSliderOpen=false"),
        (() => Api.RequestLiveTournamentResult(30), "GET leaderboard/ [T] userId=U&leaderBoardLimit=30"),
        (() => Api.RequestPastTournamentResult(30), "POST leaderboard/result [T] userId=U&tournamentId="),
        (() => Api.LastTournamentResult(), "POST tournament/getLastCompletedTournament [T] userId=U"),
        (() => Api.RequestFixTournament(), "GET quickHourly/config [T]"),
        (() => Api.RequestJoinFixDealTournament(), "POST quickHourly/joinQuickHourlyTournament [T] userId=U"),
        (() => Api.RequestFixDealLeaderBoard(), "POST quickHourly/getcurrentLeaderBoard [T] userId=U&tournamentId=Q"),

        (() => Api.RequestSingleTournament(), "POST singletournament/getAllSingleTournaments [T] userId=U"),
        (() => Api.RequestJoinSingleTournament("t", "$ 1"),
            "POST singletournament/joinSingleTournament [T] userId=U&tournamentId=t"),
        (() => Api.RequestFivedealUpdateScore(40, 3, 10, false),
            "POST singletournament/scrollbarForsingleTournament [T] userId=U&tournamentId=S&incScore=40&round=3&gameId=G"
            + $"&{Hand}&baseScore=340&extrascore=0&isSlider=false&isSliderOpen=false&chips=900&maxRound=10"),
        (() => Api.RequestFivedealUpdateScore(70, 10, 10, true),
            "POST singletournament/scrollbarForsingleTournament [T] userId=U&tournamentId=S&incScore=70&round=10&gameId=G"
            + $"&{Hand}&baseScore=300&extrascore=70&isSlider=true&isSliderOpen=false&chips=900&maxRound=10"),
        (() => Api.RequestFivedealLeaderBoardData("t"),
            "POST singletournament/getSingleTournamentLeaderBoard [T] userId=U&tournamentId=t"),
        (() => Api.RewauestFiveDelResultHistory(false),
            "POST singletournament/getWeeklySingleTournamentLeaderBoard [T] userId=U"),

        (() => Api.RequestGameChipAndBitAmount(), "GET tournament/getInGameBetAmounts [T]"),
        (() => Api.RequestUpdateChip(2500), "POST user/manageUserCoins [T] userId=U&incCoin=2500"),
        (() => Api.RequestCashWallet(), "GET user/getCashWallet [T] id=U"),
        (() => Api.HandleOfferwallData(), "GET user/getCashWallet [T] id=U"),
        (() => Api.RequestCashWallethistory(), "GET withdraw/history [T] userId=U"),
        (() => Withdraw("US", "PAYPAL", ""),
            "POST withdraw/mnrequest [T] userId=U&nReqAmount=2.5&eProvider=PAYPAL&sEmail=unknown&productId=P"),
        (() => Withdraw("IN", "UPI", "a@upi"),
            "POST withdraw/mnrequest [T] userId=U&nReqAmount=2.5&eProvider=UPI&sAccountNumber=a@upi&sAccountName=name"
            + "&sIfscCode=ifsc&productId=P&nReqId=n&email=a@b.c"),
        (() => Api.RequestClamedApiCall("r"), "POST withdraw/clamedGameWidhrawal [T] recordId=r"),
        (() => Api.RequestAccountDelete(), "POST user/deleteuser [T] userId=U"),
        (() => Api.RequestUserNameUpdate("Asha", "4"), "POST user/updateUserName [T] userId=U&newUserName=Asha&user_dp_id=4"),
        (() => Api.SendAppVersion(), "POST user/updateAppVersion [T] userId=U&appVersion=VERSION"),
        (() => Api.GetOfferwallReward(), "GET mychiprewards/latestprogress [T]"),
        (() => Api.RequestUpdateUserTutorialSingleTournament("9.00", "2"),
            "POST user/updateUserToutorial [T] userId=U&money=9.00&toutorialCount=2"),
        (() => Api.GetProductAPI(), "GET rewards/products [T]"),

        (() => Api.SendTovanCrossPramostionalAPI(), $"POST sibling/user/blackjackUserInstall {Ids}"),
        (() => Api.SendWinCountToTovanAPI(), $"POST sibling/user/blackjackUserGamesComplate {Ids}"),
        (() => Api.GetEarnCashAPI(), $"POST sibling/user/getBlackjackUserData {Ids}"),
    ];

    /// <summary>
    /// Assert.All tries every row and reports the failures together, so one changed request does
    /// not hide the others.
    /// </summary>
    [Fact]
    public void Every_request_has_its_wire_form()
    {
        // The login needs real replies, so it has to finish before the interception below. It also
        // leaves the stored token that one row sends and that Describe looks for.
        using var game = TestGame.Start().LogInAsGuest().Wait(2);
        // The task never completes, so each request is recorded but stays unanswered.
        game.Network.Intercept = _ => new TaskCompletionSource<WebReply>().Task;

        Assert.All(Requests, row =>
        {
            // Repeated for each row because a row may change shared state, as Withdraw does with
            // the country.
            SetTheScene();
            // Comes right before the request so that the first recorded call is the row's own.
            game.Network.Calls.Clear();
            row.Request();
            // Plays on until a call is recorded, since a request need not go out within the call
            // that asks for it.
            game.Until(() => game.Network.Calls.Count > 0, "the request");
            Assert.Equal(row.Wire, Describe(game.Network.Calls[0]));
        });
    }

    /// <summary>
    /// Gives each value a short, distinct text or number, so that a field filled from the wrong
    /// source shows up in the comparison. Needs a running game, whose user, table and screens it
    /// writes to directly.
    /// </summary>
    static void SetTheScene()
    {
        // Local names are taken once, as the tuple assignments below write through them.
        var (user, table, ui) = (User, Table, UI);
        // The fresh record replaces the logged-in player, so rows send U and T instead of the
        // server's id and token.
        user.playerDetails = new PlayerDetails { _id = "U", auth_token = "T" };
        user.CurruntFiveDealTournamentData = new FiveDealTournamentData { tournamentId = "S" };
        // The live tournament's id lives on the lobby panel, apart from the quick hourly one
        // below, hence H and Q in the expected texts.
        ui.mainMenuPanel.tournamentPanel.liveHourlyTournament.data.sSedId = "H";
        ui.mainMenuPanel.tournamentPanel.fixDealTournament.sSedId = "Q";
        (ui.withdrawProductHandler.selectedProductId, ui.GoogleAdsIDentyfyer) = ("P", "AD");
        (table.gameId, table.roundNumber, table.playerCardTotal, table.botCardTotal) = ("G", 2, 20, 18);
        (table.isBlackjack, table.result) = ("false", "true");
        (table.betAmount, table.winAmount, table.baseScore, table.balance) = (100, 150, 300, 900);
    }

    /// <summary>
    /// Sets the country first because it decides the form: the US row sends an email, with
    /// "unknown" for an empty account, while the IN row sends account number, name and bank code.
    /// </summary>
    static void Withdraw(string country, string provider, string account)
    {
        Account.country_code = country;
        Api.RequestWithdraw("n", "2.5", account, provider, "ifsc", "name", "a@b.c");
    }

    /// <summary>
    /// Writes a call as "METHOD path [token] name=value&amp;...", with the fields in the order they
    /// were added and their values unescaped, so a reordered field fails the comparison.
    /// </summary>
    static string Describe(WebCall call)
    {
        // Cuts the base address and version prefix, which leaves paths short and independent of
        // the server in use.
        var path = call.Url.Replace(Api.api_URL, "").Replace("api/v2/", "");
        // Matches only when aiToken is the sole header; a second header would drop the brackets
        // and fail a row that expects a token.
        var token = call.Headers is [("aiToken", var value)] ? $" [{value}]" : "";
        // The os value is masked by field name, because it varies with the machine and could also
        // occur inside other values.
        var form = string.Join("&", call.Form.Select(field => $"{field.Name}={(field.Name == "os" ? "OS" : field.Value)}"));
        // TrimEnd removes the space left by an empty form, as in "GET quickHourly/config [T]". The
        // replacements need a stored login, since Replace throws on an empty search text.
        return $"{call.Method} {path}{token} {form}".TrimEnd()
            .Replace(StoredLogin.Token, "STORED")
            .Replace(Device.Current.UniqueId, "DEVICE")
            .Replace(Settings.AppVersion, "VERSION");
    }
}
