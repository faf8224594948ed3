/*
 * Sends real requests from a running game to the local server and compares each raw JSON reply
 * with the record type that the game reads it into. The Replies table pairs a path with its record
 * and the call that triggers it, and the test runs the rows in order within one game, so a later
 * row can rely on what an earlier one joined or loaded. Gaps walks the record type and the JSON
 * side by side and returns a line of text for each mismatch. These lines are gathered over the
 * whole table before the test fails, so one run shows them together.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Blackjack.Game.Tests;

/// <summary>
/// The local server keeps reply types of its own, and the record reader forgives a missing member, so a name or a kind
/// that differs on one side would only show as an empty text or a zero. Every member the game declares must come back.
/// </summary>
public class ReplyShapeTests
{
    /// <summary>
    /// Order matters, as the rows share one game and server: the lobby's lists are requested before
    /// the rows that index into them, and joins come before the scores sent for them. A new row
    /// belongs after whatever fills the state it reads.
    /// </summary>
    static readonly (string Path, Type Record, Action Request)[] Replies =
    [
        (Constant.GetUserDetailsAPI, typeof(PlayerDetails), () => Api.RequestGetUserData(isonlyLoadData: true)),
        (Constant.HourlyLiveTournamentAPI, typeof(LiveHourlyTournament), Api.RequestHourlyLiveTournament),
        (Constant.HourlyUpCommingTournamentAPI, typeof(UpcomingTournament[]), Api.RequestHourlyUpCommingTournament),
        (Constant.HourlyRegisterTournamentAPI, typeof(UpcomingJoinTournamentResponse),
            () => Api.RequestRegisterForTournament(Lobby.upcomingTournamentsData[0]._id)),
        (Constant.JoinHourlyTournamentAPI, typeof(JoinTournamentResponse), Api.RequestJoinHourlyTournament),
        (Constant.UpdateScoreForHoulyTournament, typeof(RankResponse), () => Api.RequestHourlylUpdateScore(10, "false")),
        (Constant.HourlyLiveTournamentResult, typeof(HourlyLiveTournamentResponse), () => Api.RequestLiveTournamentResult(5)),
        (Constant.HourlyPastTournamentResult, typeof(HourlyLiveTournamentResponse), () =>
        {
            // Takes the id from the lobby's live tournament, so the row for the live tournament
            // has to run earlier.
            User.lastPlayedHourlyTournamentID = Lobby.liveHourlyTournament.data.sSedId;
            Api.RequestPastTournamentResult(5);
        }),
        (Constant.HourlyLastTournamnetResult, typeof(HourlyLeaderWrapper), Api.LastTournamentResult),
        (Constant.FixTournamentAPI, typeof(FixTournamentdata), Api.RequestFixTournament),
        (Constant.JoinFixTournamentAPI, typeof(JoinFixDealTournament), Api.RequestJoinFixDealTournament),
        (Constant.SingleTournamentAPI, typeof(FiveDealTournamentData[]), Api.RequestSingleTournament),
        (Constant.JoinSingleTournamentAPI, typeof(JoinTournamentResponse), () =>
        {
            // Also serves the five-deal leaderboard row further down, which reads its tournament
            // id from this same field.
            User.CurruntFiveDealTournamentData = Lobby.fiveDealTournamentDatas.tournaments[0];
            Api.RequestJoinSingleTournament(User.CurruntFiveDealTournamentData.tournamentId, "prize");
        }),
        (Constant.FivedealUpdateScoreAPI, typeof(BaseClass), () => Api.RequestFivedealUpdateScore(10, 1, 10, false)),
        (Constant.FivedealLeaderBoard, typeof(TournamentDataWrapper),
            () => Api.RequestFivedealLeaderBoardData(User.CurruntFiveDealTournamentData.tournamentId)),
        (Constant.FivedealTournamentHistory, typeof(TournamentHistory[]), () => Api.RewauestFiveDelResultHistory(false)),
        (Constant.GameChipAndBitData, typeof(ChipAmountFormServer), Api.RequestGameChipAndBitAmount),
        (Constant.CasewalletAPI, typeof(CashWalletApiResponse), Api.RequestCashWallet),
        (Constant.CasewalletHistoryAPI, typeof(AllCashTransaction), Api.RequestCashWallethistory),
        (Constant.RequestWithdraw, typeof(WithdrawalReceipt), () =>
        {
            // Set just before the call because the withdrawal's fields depend on the country.
            Account.country_code = "US";
            Api.RequestWithdraw("", "1", "asha@example.org", "PAYPAL", "", "", "");
        }),
        (Constant.ProductsAPI, typeof(WithDraw_ApiResponse), Api.GetProductAPI),
        (Constant.DemoUrl, typeof(RewardResponse), Api.GetOfferwallReward),
        ("blackjackUserGamesComplate", typeof(ApiResponse), Api.SendWinCountToTovanAPI),
        ("getBlackjackUserData", typeof(BjDataWrapper), Api.GetEarnCashAPI),
        (Constant.GuestUserAPI, typeof(UserLoginApiResponse), () => Api.RequestGuestLogin(Device.Current.UniqueId, "Peru", "PE", 1)),
    ];

    /// <summary>Records built member by member, which keep a number's text where they expect text.</summary>
    static readonly Type[] TakeNumbersAsText = [typeof(TournamentHistory)];

    [Fact]
    public void Every_member_of_the_games_records_comes_back_from_the_local_server_in_its_kind()
    {
        // The player starts with the tutorials won and an offer completed on the server, so that
        // the rows about cash and rewards have something to return; an empty list would count as a
        // gap.
        using var game = TestGame.Start(TestGame.Options.In("US")).WinTutorials()
            .TellServer("offerwall/complete", ("offerId", "survey"));
        var replies = new Dictionary<string, Task<WebReply>>();
        // Forwards the call unchanged but keeps its task under the URL, which gives the test the
        // raw text before any record reader has forgiven something. A second call to the same URL
        // replaces the first one's task.
        game.Network.Intercept = call => replies[call.Url] = game.Network.Forward(call);

        var gaps = Replies.SelectMany(row =>
        {
            // Without this, the search below could find a call that an earlier row or the game
            // itself made to the same path.
            game.Network.Calls.Clear();
            row.Request();
            var call = game.Until(() => game.Network.CallsTo(row.Path).Any(), row.Path).Network.CallsTo(row.Path).First();
            var reply = replies[call.Url];
            // The reply is awaited first, then half a second of play passes so the game can take
            // it in before the next row reads the lobby or the user.
            game.Until(() => reply.IsCompleted, row.Path).Wait(0.5);
            Assert.True(reply.Result.IsSuccess, $"{row.Path}: {reply.Result.Status} {reply.Result.Text}");
            using var body = JsonDocument.Parse(reply.Result.Text);
            // Gaps is lazy and reads from the JSON document, which is disposed on return, so the
            // list has to be built here.
            return Gaps(row.Record, body.RootElement, row.Path).ToList();
        }).ToList();

        Assert.True(gaps.Count == 0, string.Join("\n", gaps));
    }

    /// <summary>Where a JSON value lacks a member of its record, or holds one of another kind.</summary>
    static IEnumerable<string> Gaps(Type type, JsonElement json, string at)
    {
        // The checks run from the simplest types to records, and each returns at once. Text has to
        // be settled before the list check, because string is itself an IEnumerable.
        var kind = json.ValueKind;
        if (type == typeof(string)) return kind == JsonValueKind.String ? [] : [$"{at} is {kind}, not text"];
        if (type == typeof(bool)) return kind is JsonValueKind.True or JsonValueKind.False ? [] : [$"{at} is {kind}, not a flag"];
        // The kind is tested first because TryGetInt64 throws on anything but a number. A quoted
        // "3" for an int is therefore reported as not a whole number, although the record reader
        // would accept it.
        if (type == typeof(int) || type == typeof(long))
            return kind == JsonValueKind.Number && json.TryGetInt64(out _) ? [] : [$"{at} is {json}, not a whole number"];
        if (type == typeof(float) || type == typeof(double))
            return kind == JsonValueKind.Number ? [] : [$"{at} is {kind}, not a number"];

        // The element type comes from the array, or from the first type argument of a generic
        // list.
        if (type.IsArray || type.IsAssignableTo(typeof(IEnumerable)))
        {
            if (kind != JsonValueKind.Array) return [$"{at} is {kind}, not a list"];
            var element = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
            // An empty list is a gap too: with no row to look into, a misnamed member of the
            // element type would pass unnoticed.
            if (json.GetArrayLength() == 0) return [$"{at} is empty, so its rows go unchecked"];
            return json.EnumerateArray().SelectMany((item, index) => Gaps(element, item, $"{at}[{index}]"));
        }

        if (kind != JsonValueKind.Object) return [$"{at} is {kind}, not a record"];
        // Goes by the record's public instance fields, so extra JSON members are ignored, and
        // names must match in case. A number in a text field passes only for the types in
        // TakeNumbersAsText. A nullable field is checked as its underlying type, so a JSON null in
        // it is reported. Paths grow as they descend, as in "path[0].rank is missing".
        return type.GetFields(BindingFlags.Public | BindingFlags.Instance).SelectMany(field =>
            json.TryGetProperty(field.Name, out var member)
                ? field.FieldType == typeof(string) && member.ValueKind == JsonValueKind.Number && TakeNumbersAsText.Contains(type)
                    ? []
                    : Gaps(Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType, member, $"{at}.{field.Name}")
                : [$"{at}.{field.Name} is missing"]);
    }
}
