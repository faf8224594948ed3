/*
 * Maps each HTTP method and path to the function that answers it. A handler takes the Call, which
 * carries the request's fields, the database and the configuration, and gives back a Reply; it may
 * also throw a Refusal, as FinishTutorialStep does. The table says nothing about who may call: the
 * account handlers find their player themselves, through SignedIn or TokenHolder, using the token
 * that one of the two login routes gave out earlier. Adding an endpoint therefore takes a row here
 * and whatever checks it needs in its handler.
 */
namespace Blackjack.LocalServer;

/// <summary>Every address the server answers. The odd spellings are the protocol's.</summary>
static class Routes
{
    const string Get = "GET", Post = "POST";

    /// <summary>
    /// Paths have no leading slash, as the server's base address already ends in one. A part in
    /// braces stands for a value that varies, so "horoscope/{sign}" covers all signs with one row.
    /// The path's prefix does not tell which class answers: "api/v2/user/registerForTournament"
    /// belongs to HourlyEndpoints and "api/v2/user/getCashWallet" to WalletEndpoints, so look at
    /// the third column. The configuration row needs a lambda because ToReply takes no Call, while
    /// the other handlers already have the right signature.
    /// </summary>
    public static readonly (string Method, string Path, Func<Call, Reply> Answer)[] All =
    [
        (Get, "config", call => call.Config.ToReply()),

        (Post, "api/v2/user/addGuestUser", LoginEndpoints.AsGuest),
        (Post, "api/v2/user/googleUserLogin", LoginEndpoints.WithEmail),
        (Post, "api/v2/user/getUserDetails", AccountEndpoints.Details),
        (Post, "api/v2/user/manageUserCoins", AccountEndpoints.SetCoins),
        (Post, "api/v2/user/updateUserName", AccountEndpoints.Rename),
        (Post, "api/v2/user/updateUserToutorial", AccountEndpoints.FinishTutorialStep),
        (Post, "api/v2/user/addDuration", AccountEndpoints.ReportPlayTime),
        (Post, "api/v2/user/updateAppVersion", AccountEndpoints.ReportVersion),
        (Post, "api/v2/user/deleteuser", AccountEndpoints.Delete),

        (Get, "api/v2/tournament/getInGameBetAmounts", Games.BetAmounts),
        (Post, "api/v2/tournament/exitHourlyTournament", Games.Exit),

        (Get, "api/v2/leaderboard/config", HourlyEndpoints.Live),
        (Get, "api/v2/tournament/getCommingTournaments", HourlyEndpoints.Upcoming),
        (Post, "api/v2/user/registerForTournament", HourlyEndpoints.Register),
        (Post, "api/v2/tournament/joinHourlyTournament", HourlyEndpoints.Join),
        (Post, "api/v2/tournament/updateScoreForHoulyTournament", HourlyEndpoints.AddScore),
        (Get, "api/v2/leaderboard", HourlyEndpoints.LiveBoard),
        (Post, "api/v2/leaderboard/result", HourlyEndpoints.PastBoard),
        (Post, "api/v2/tournament/getLastCompletedTournament", HourlyEndpoints.LastBoard),

        (Get, "api/v2/quickHourly/config", QuickEndpoints.Live),
        (Post, "api/v2/quickHourly/joinQuickHourlyTournament", QuickEndpoints.Join),
        (Post, "api/v2/quickHourly/getcurrentLeaderBoard", QuickEndpoints.Board),

        (Post, "api/v2/singletournament/getAllSingleTournaments", SingleEndpoints.List),
        (Post, "api/v2/singletournament/joinSingleTournament", SingleEndpoints.Join),
        (Post, "api/v2/singletournament/scrollbarForsingleTournament", SingleEndpoints.AddScore),
        (Post, "api/v2/singletournament/getSingleTournamentLeaderBoard", SingleEndpoints.Board),
        (Post, "api/v2/singletournament/getWeeklySingleTournamentLeaderBoard", SingleEndpoints.History),

        (Get, "api/v2/user/getCashWallet", WalletEndpoints.Balance),
        (Get, "api/v2/withdraw/history", WalletEndpoints.History),
        (Post, "api/v2/withdraw/mnrequest", WalletEndpoints.Withdraw),
        (Post, "api/v2/withdraw/clamedGameWidhrawal", WalletEndpoints.Claim),
        (Get, "api/v2/rewards/products", GiftCard.Catalogue),
        (Get, "api/v2/mychiprewards/latestprogress", Offerwall.LatestPayout),

        (Post, "sibling/api/v2/user/blackjackUserInstall", SiblingApp.Install),
        (Post, "sibling/api/v2/user/blackjackUserGamesComplate", SiblingApp.CompleteGame),
        (Post, "sibling/api/v2/user/getBlackjackUserData", SiblingApp.Progress),

        (Get, "geo/country", Geolocation.NameAndCode),
        (Get, "geo/json", Geolocation.CodeOnly),
        (Get, "horoscope/{sign}", Horoscope.Today),
        (Get, "offerwall/offers", Offerwall.Offers),
        (Post, "offerwall/complete", Offerwall.Complete),
        (Get, "logos/{productId}.png", GiftCard.Logo),
        (Get, "store/apps/details", Pages.StoreListing),
        (Get, "pages/claim/{recordId}/{token}", Pages.Claim),
        (Get, "pages/{name}", Pages.Named),
    ];
}
