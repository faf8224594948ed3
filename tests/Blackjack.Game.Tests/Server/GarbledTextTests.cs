using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Blackjack.Game.Tests;

// A text member of a reply that comes as a record, a list or a flag, or a name that comes as a number, is a member that
// does not read: the reply is refused as for any other, and no screen shows it as it came.
public class GarbledTextTests
{
    /// <summary>The reply spoilt once the player has reached a place, then the way to the screen that shows its text.</summary>
    sealed record Case(
        string Path, string Member, Func<GameDriver, GameDriver> Reach, Func<GameDriver, GameDriver> Open, Func<GameDriver, bool> Kept);

    static readonly Dictionary<string, Case> Cases = new()
    {
        ["hourly leaderboard row"] = new(Constant.HourlyLiveTournamentResult, "data/aLeaders/0/sName",
            game => game.AsRegular(), game => game.Tap("leaderboardButton").Wait(2),
            game => !game.Sees("Rival 1") && !UI.hourlyResultPanel.onMyRankObject.IsShown),
        ["last tournament row"] = new(Constant.HourlyLastTournamnetResult, "lastTournamentResult/0/sName",
            game => game.AsRegular().Tap("leaderboardButton").See("Last tournament"), game => game.Tap("lastTournamentButton").Wait(2),
            game => !UI.lastWeekLeaderboardPanel.IsShown),
        ["live card's players"] = new(Constant.HourlyLiveTournamentAPI, "data/totalPlayers",
            game => game.AsRegular().See("Players Joined"), game => game.Wait(31),
            game => game.Texts.Where(text => text.Contains("Players Joined")).ToList() is { Count: > 0 } cards
                && cards.All(text => Regex.IsMatch(text, @"^\d+ Players Joined$"))),
        ["single leaderboard row"] = new(Constant.FivedealLeaderBoard, "tournamentPlayers/0/userName",
            game => game.AsRegular().JoinSingle(2), game => game.WinToBonus(10).Tap("Nothanks").WatchAd().Wait(3),
            game => UI.resultSingleTournamentPanel.userRankInfosList.All(row => !row.userName.IsShown)),
        // A history that does not read keeps the list that the lobby fetched before.
        ["single history row"] = new(Constant.FivedealTournamentHistory, "0/tournamentId",
            game => game.AsRegular().FinishSingle(2, bet: 10).LeaveResults(), game => game.Tap("historyButton").Wait(2),
            game => game.Sees("ID: st-") && game.Sees(ServerPlay.ConnectionMessage)),
        ["player's name"] = new(Constant.GetUserDetailsAPI, "user_name",
            game => game.SkipTutorials(), game => game.Tap("cashButton").Wait(2).Back().Wait(1).Tap("profileButton"),
            game => UI.playerProfilePanel.playerName.Text == Account.user_name && Account.user_name.Length > 0),
        // Taken from a number, the id would be another player's, and the scores sent under it would never count.
        ["player's id"] = new(Constant.GetUserDetailsAPI, "_id",
            game => game.SkipTutorials(), game => game.Tap("cashButton").Wait(2).Back().Wait(1).Tap("profileButton"),
            game => Account._id.Length > 0 && Account._id != "7"),
        ["wallet history row"] = new(Constant.CasewalletHistoryAPI, "message/1/sMessage",
            game => game.WinTutorials(), game => game.Tap("cashButton").Wait(2),
            game => game.Sees(ServerPlay.ConnectionMessage) && !game.Sees("Welcome tournament")),
        ["withdrawal's message"] = new(Constant.RequestWithdraw, "message",
            game => game.WinTutorials().Tap("cashButton").Fill("amountInputField", "1").Tap("submitButton")
                .Fill("upiInputField", "sam@example.com"),
            game => game.Tap("submitButton").Wait(2),
            game => game.Sees("did not answer")),
        ["horoscope's reading"] = new("horoscope/Aries", "horoscope/daily",
            game => game.SkipTutorials(), game => game.Tap("Horoscope").Wait(6),
            game => game.Sees("Reading the stars")),
    };

    [Theory]
    [InlineData("hourly leaderboard row", """{"text":"Asha"}""")]
    [InlineData("hourly leaderboard row", """["Asha"]""")]
    [InlineData("hourly leaderboard row", "7")]
    [InlineData("last tournament row", "[]")]
    [InlineData("live card's players", """{"count":7}""")]
    [InlineData("live card's players", "true")]
    [InlineData("single leaderboard row", """{"text":"Asha"}""")]
    [InlineData("single leaderboard row", "7")]
    [InlineData("single history row", """["id"]""")]
    [InlineData("player's name", """{"text":"Asha"}""")]
    [InlineData("player's id", "7")]
    [InlineData("wallet history row", "{}")]
    [InlineData("wallet history row", "7")]
    [InlineData("withdrawal's message", """["Success"]""")]
    [InlineData("horoscope's reading", """{"text":"A fine day"}""")]
    public void A_text_member_that_is_not_a_text_is_refused_with_its_reply_and_never_shown(string kind, string spoilt)
    {
        var (path, member, reach, open, kept) = Cases[kind];
        using var game = reach(TestGame.Start(TestGame.Options.In("US")));
        var spoils = 0;
        game.Network.Intercept = call => call.Url.EndsWith(path, StringComparison.Ordinal) ? Spoil(call) : null;

        open(game);

        Assert.True(spoils > 0, $"No reply to {path} was spoilt.");
        Assert.Null(RawJson.Shown(game.Stage));
        Assert.True(kept(game), $"The screen did not keep what it had: {string.Join(" | ", game.Texts)}");

        async Task<WebReply> Spoil(WebCall call)
        {
            var reply = await game.Network.Forward(call);
            if (reply.Status != 200 || JsonNode.Parse(reply.Text) is not { } body || Replace(body, member) is not { } place)
                return reply;
            place.ReplaceWith(JsonNode.Parse(spoilt));
            spoils++;
            return WebReply.Of(reply.Status, body.ToJsonString());
        }
    }

    /// <summary>The value at a path of names and indexes, or null when the reply has none there.</summary>
    static JsonNode? Replace(JsonNode body, string member) => member.Split('/').Aggregate<string, JsonNode?>(body,
        (node, step) => node switch
        {
            JsonArray items => int.Parse(step) < items.Count ? items[int.Parse(step)] : null,
            JsonObject members => members[step],
            _ => null,
        });
}
