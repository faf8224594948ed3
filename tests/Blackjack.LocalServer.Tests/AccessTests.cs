/*
 * Checks that the server turns away requests without the right token, player or input, and that a
 * refusal leaves the player's state as it was. The route lists drive the token tests, and tables
 * of bad forms drive the input tests. Those two take a snapshot before the requests and compare it
 * afterwards, so whatever has to change, such as joining a tournament, must happen before the
 * snapshot. Try returns the reply for Refused to check, while Do is used where the request should
 * succeed.
 */
using static Blackjack.LocalServer.Tests.TestPlayer;

namespace Blackjack.LocalServer.Tests;

public class AccessTests
{
    /// <summary>
    /// These routes are tested for 401 only, since a mismatched player id is not refused here by
    /// 403. The claim route is guarded by the record's owner instead, which the second test covers.
    /// </summary>
    static readonly string[] WithTokenAlone =
    [
        "POST user/getUserDetails", "GET tournament/getInGameBetAmounts", "GET quickHourly/config", "GET rewards/products",
        "GET mychiprewards/latestprogress", "POST withdraw/clamedGameWidhrawal",
    ];

    /// <summary>
    /// These must also answer 403 when a valid token belongs to a different player than the id sent
    /// with it. A route placed in the wrong list loses that check or fails it.
    /// </summary>
    static readonly string[] WithTokenAndId =
    [
        "POST user/manageUserCoins", "POST user/updateUserName", Tutorial, "POST user/addDuration", "POST user/updateAppVersion",
        "POST user/deleteuser", "POST tournament/exitHourlyTournament", "GET leaderboard/config", "GET leaderboard/",
        "GET tournament/getCommingTournaments", "POST user/registerForTournament", "POST tournament/joinHourlyTournament",
        HourlyScore, "POST leaderboard/result", "POST tournament/getLastCompletedTournament", Withdrawal, "GET withdraw/history",
        "POST quickHourly/joinQuickHourlyTournament", "POST quickHourly/getcurrentLeaderBoard", "GET user/getCashWallet",
        "POST singletournament/getAllSingleTournaments", "POST singletournament/getWeeklySingleTournamentLeaderBoard",
        "POST singletournament/joinSingleTournament", SingleScore, "POST singletournament/getSingleTournamentLeaderBoard",
        "GET /offerwall/offers", "POST /offerwall/complete",
    ];

    [Fact]
    public async Task A_missing_or_wrong_token_and_another_players_id_are_refused_everywhere()
    {
        using var server = new TestServer();
        var (player, other) = (await server.Guest(), await server.Guest(device: "other"));

        // The with expressions make changed copies, so the player keeps a working token for the
        // next route.
        foreach (var route in WithTokenAlone.Concat(WithTokenAndId))
        {
            (await (player with { Token = null }).Try(route)).Refused(401);
            (await (player with { Token = "' OR 1=1 --" }).Try(route)).Refused(401);
        }

        // Here the token is genuine but belongs to the other player, hence 403 and not 401.
        foreach (var route in WithTokenAndId) (await (player with { Token = other.Token }).Try(route)).Refused(403);
    }

    [Fact]
    public async Task Another_players_games_tournaments_and_records_are_out_of_reach()
    {
        using var server = new TestServer();
        var (player, other) = (await server.Guest(), await server.Guest(device: "other"));
        // JoinHourly gives a bare game id, whereas JoinSingle gives a piece of form text ready to
        // be joined to further fields.
        var (hourly, single) = (await player.JoinHourly(), await player.JoinSingle());
        // Earning leaves a transaction behind, which supplies the record id that the other player
        // then tries to claim.
        await player.Earn(90);
        var record = $"recordId={(await player.Transactions())[0].Text("_id")}";

        (await other.Try(HourlyScore, $"gameId={hourly}&nGameWin=10")).Refused(403);
        (await other.Try(SingleScore, $"{single}&incScore=10")).Refused(403);
        (await other.Try("POST singletournament/joinSingleTournament", single)).Refused(404);
        (await other.Try("POST singletournament/getSingleTournamentLeaderBoard", single)).Refused(404);
        (await other.Try("POST withdraw/clamedGameWidhrawal", record)).Refused(403);
        // The owner sends the same form with success, which proves that the refusal above was
        // about the caller and not the record.
        await player.Do("POST withdraw/clamedGameWidhrawal", record);

        // Nor does a game of one kind take the other kind's score.
        (await player.Try(HourlyScore, $"{single}&nGameWin=10")).Refused(404);
        (await player.Try(SingleScore, $"tournamentId=x&gameId={hourly}&incScore=10")).Refused(404);
    }

    /// <summary>
    /// Each table row holds a route, fields that are otherwise valid, and the one number under
    /// test. The reply must name that field, so a refusal for some other reason does not pass.
    /// </summary>
    [Fact]
    public async Task A_bad_number_is_refused_by_name_and_changes_nothing()
    {
        using var server = new TestServer();
        var player = await server.Guest();
        // With money in the account, a refused withdrawal points to the number and not to an empty
        // balance.
        await player.Earn(900);
        (string Route, string Others, string Field)[] numbers =
        [
            (HourlyScore, $"gameId={await player.JoinHourly()}", "nGameWin"),
            (SingleScore, await player.JoinSingle(), "incScore"),
            (Withdrawal, "eProvider=PAYPAL&sEmail=a@b.co", "nReqAmount"),
            (Tutorial, "toutorialCount=2", "money"),
            (Tutorial, "money=5", "toutorialCount"),
            ("POST user/manageUserCoins", "", "incCoin"),
            ("POST user/updateUserName", "newUserName=Ada", "user_dp_id"),
            ("POST user/addDuration", "", "seconds"),
            ("GET leaderboard/", "", "leaderBoardLimit"),
            ("POST user/addGuestUser", "device_id=new&country=India&country_code=IN", "user_dp_id"),
        ];
        // The values cover empty text, words, a negative, the special floating-point names, a
        // decimal comma and sizes beyond common types: 2147483648 is one more than an int holds,
        // 1e400 is past a double, and forty nines are past a decimal.
        string[] bad = ["", "ten", "-1", "NaN", "Infinity", "1,5", "2147483648", "1e400", new('9', 40), new('1', 300)];
        // Taken after the table is built, because building it joins two tournaments.
        var before = await player.Snapshot();

        foreach (var (route, others, field) in numbers)
        {
            // The field is first left out altogether, which must be refused just like a bad value.
            Assert.Contains(field, (await player.Try(route, others)).Refused(400));
            foreach (var value in bad)
                Assert.Contains(field, (await player.Try(route, $"{others}&{field}={value}")).Refused(400));
        }

        Assert.Equal(before, await player.Snapshot());
    }

    /// <summary>
    /// The status tells the kinds of refusal apart: 400 for malformed or repeated fields, 413 for
    /// an oversized body, 422 for tutorial money that is not owed, 404 for what does not exist and
    /// 409 for a tournament that exists but cannot be registered for. Several ids are near misses:
    /// one digit short, a plus sign in place of a digit, or a thirteenth month. The name "+++"
    /// decodes to three spaces and counts as blank.
    /// </summary>
    [Fact]
    public async Task Other_bad_input_gets_an_envelope_and_changes_nothing()
    {
        using var server = new TestServer();
        var player = await server.Guest();
        (string Route, string Form, int Status)[] requests =
        [
            ("POST user/updateUserName", "user_dp_id=1&newUserName=+++", 400),
            ("POST user/manageUserCoins", "incCoin=1000000001", 400),
            ("POST user/updateUserName", "user_dp_id=12&newUserName=Ada", 400),
            ("POST user/updateUserName", "user_dp_id=1&newUserName=a%00b", 400),
            ("POST user/updateUserName", "user_dp_id=1&newUserName=a%0Ab", 400),
            ("POST user/updateUserName", $"user_dp_id=1&newUserName={new string('a', 65)}", 400),
            ("POST user/updateUserName", $"user_dp_id=1&newUserName={new string('a', 20_000)}", 413),
            ("POST user/updateUserName", string.Concat(Enumerable.Repeat("a=1&", 2000)), 400),
            ("POST user/addGuestUser", "device_id=new&country=India&country_code=India&user_dp_id=1", 400),
            ("POST user/googleUserLogin", "device_id=phone&user_email=unknown", 400),
            ("POST user/registerForTournament", "tournamentId=ht-2027031011", 409),
            ("POST user/registerForTournament", "tournamentId=ht-9999123123", 404),
            ("POST user/updateUserName", "user_dp_id=1&newUserName=%E2%80%AE%E2%81%A6", 400),
            ("POST user/updateUserName", "user_dp_id=1&newUserName=Ada&newUserName=Bob", 400),
            ("POST user/googleUserLogin", "device_id=phone&user_email=a@b.co&disp_name=Ada&disp_name=Bob", 400),
            ("POST user/googleUserLogin", "device_id=phone&user_email=ada%E2%80%AE@b.co", 400),
            (Withdrawal, "eProvider=PAYPAL&sEmail=ada%E2%80%AE@b.co&nReqAmount=1", 400),
            ("POST leaderboard/result", "tournamentId=ht-2027031012&tournamentId=ht-2027031012", 400),
            ("POST leaderboard/result", "tournamentId=ht-9999123123", 404),
            ("POST leaderboard/result", "tournamentId=ht-2027031015", 404),
            ("POST leaderboard/result", "tournamentId=ht-1969123123", 404),
            ("POST leaderboard/result", "tournamentId=ht-202703101", 404),
            ("POST leaderboard/result", "tournamentId=ht-+027031012", 404),
            (SingleScore, "tournamentId=st-tutorial-9&incScore=10", 400),
            (Tutorial, "toutorialCount=1&money=1000", 422),
            (Tutorial, "toutorialCount=1&money=21", 422),
            (Tutorial, "toutorialCount=4&money=90", 422),
            ("POST leaderboard/result", "tournamentId=", 400),
            ("POST leaderboard/result", "tournamentId=ht-2027139999", 404),
            ("GET user/deleteuser", "", 404),
        ];
        var before = await player.Snapshot();

        // NotEmpty requires a message in each refusal, so the player is told something and not
        // just given a status.
        foreach (var (route, form, status) in requests) Assert.NotEmpty((await player.Try(route, form)).Refused(status));

        Assert.Equal(before, await player.Snapshot());
    }
}
