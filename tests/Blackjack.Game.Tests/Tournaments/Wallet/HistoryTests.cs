/*
 * Feeds made-up transaction records to the wallet's history and checks the rows, the status
 * reports, the links and the dates. Show serves a list and reopens the wallet so that it is loaded
 * again, which makes a series of Show calls play out a record's life. The game remembers pending
 * records in its preferences between loads, and that memory decides what is reported.
 */
namespace Blackjack.Game.Tests;

public class HistoryTests
{
    const string Link = "https://example.com/claim";

    [Fact]
    public void A_record_is_reported_once_as_pending_and_once_as_final()
    {
        // Reports follow changes, not loads: P, P, S, S gives "Pending Success". A record first
        // seen when final reports nothing, as no pending state was remembered. D counts as
        // pending, so two loads of it give one "Pending".
        using var game = TestGame.Start().SkipTutorials();
        (string Id, string[] Statuses, string Link, string Shown, string Reported)[] cases =
        [
            ("paid", ["P", "P", "S", "S"], Link, "Check Status", "Pending Success"),
            ("rejected", ["P", "R", "R"], "", "Rejected", "Pending Faild"),
            ("failed-with-link", ["P", "F"], Link, "Faild", "Pending Faild"),
            ("never-pending", ["R"], Link, "Rejected", ""),
            ("plain", ["S"], "", "Success", ""),
            ("debit", ["D", "D"], "", "Debit", "Pending"),
        ];

        foreach (var (id, statuses, link, shown, reported) in cases)
        {
            foreach (var status in statuses) Show(game, Record(id, status, status == "P" ? "" : link, isWithdraw: true));

            // A link alone is not enough for the button: it takes status S with a link, while R
            // and F with one show plain text.
            Assert.Equal((id, true, shown == "Check Status"), (id, game.Sees(shown), game.CanTap("statusBtn")));
            Assert.Equal((id, reported), (id, string.Join(" ", Reports(game, id))));
        }

        var last = game.Events("withdraw_status_update")[^1];
        Assert.Equal(("12.50", "0.25$", "PAYPAL"), (last["amount"], last["service_fee"], last["payment_provider"]));
    }

    [Fact]
    public void A_record_is_remembered_only_while_it_is_pending_and_in_the_history()
    {
        using var game = TestGame.Start().SkipTutorials();
        // One record below uses this preference's own key as its id, to prove that remembering and
        // forgetting records leaves the login setting alone.
        var login = Prefs.GetInt(Constant.PREFS_LOGINWITH, -1);
        var loads = Enumerable.Range(0, 3).Select(load => Enumerable.Range(0, 200).Select(row => $"{load}-{row}").ToArray()).ToArray();

        // A server that names its pending records anew on every load.
        foreach (var ids in loads) Show(game, [.. ids.Select(id => Record(id, "P")), Record(Constant.PREFS_LOGINWITH, "P")]);
        // Of the 600 ids the 400 from the first two loads must be gone, or the preferences would
        // grow with every load.
        Assert.Equal((0, 200), (loads[..2].SelectMany(ids => ids).Count(Prefs.HasKey), loads[2].Count(Prefs.HasKey)));

        Show(game, Record("2-0", "S", Link, isWithdraw: true), Record("2-1", "S"), Record("2-2", "R"), Record("2-3", "D"));
        // S and R end the pending state and drop the key, while D keeps it.
        Assert.Equal([false, false, false, true], loads[2][..4].Select(Prefs.HasKey));
        Show(game, Record("2-0", "S", Link, isWithdraw: true), Record("2-3", "C"));
        // An empty history must clear whatever is left, and 2-0, seen twice as S, must still have
        // been reported as final once.
        Show(game);

        Assert.DoesNotContain(loads[2], Prefs.HasKey);
        Assert.Equal("Pending Success", string.Join(" ", Reports(game, "2-0")));
        Assert.Equal(["Pending"], Reports(game, "2-3"));
        Assert.Equal((true, login), (login >= 0, Prefs.GetInt(Constant.PREFS_LOGINWITH, -1)));
    }

    [Fact]
    public void A_link_is_opened_and_only_a_credit_is_claimed()
    {
        using var game = TestGame.Start().SkipTutorials();

        Show(game, Record("out", "S", Link, isWithdraw: true), Record("in", "C", Link)).Tap("Check Status").Tap("Claim");

        // Both records open the link, but the claim is posted for the credit alone.
        Assert.Equal([new Uri(Link), new Uri(Link)], game.Computer.Opened);
        Assert.Equal([("recordId", "in")], Assert.Single(game.Network.CallsTo(Constant.ClamedGameWidhrawal)).Form);
    }

    [Fact]
    public void Dates_are_local_and_a_bad_one_costs_only_itself()
    {
        using var game = TestGame.Start().SkipTutorials();
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5.5), "East", "East"));

        // The stored time is UTC: 20:00 on 9 March plus 5:30 gives 01:30 on the 10th. "soon"
        // cannot be parsed, and its row must still appear.
        Show(game, Record("first", "S", at: "soon"), Record("second", "S", at: "2027-03-09T20:00:00"));
        game.See("first").See("second").See("10-Mar-2027 01:30 AM");

        Show(game).See("No records found");
        Assert.False(game.Sees("first"));
    }

    static AllCashTransaction.Data Record(string id, string status, string link = "", bool isWithdraw = false, string at = "") =>
        new()
        {
            _id = id,
            sMessage = id,
            eStatus = status,
            slink = link,
            isWithdraw = isWithdraw,
            nAmount = 12.5f,
            dCreatedDate = at,
        };

    static IEnumerable<string> Reports(GameDriver game, string id) =>
        game.Events("withdraw_status_update").Where(report => report["id"] == id).Select(report => report["status"]);

    static GameDriver Show(GameDriver game, params AllCashTransaction.Data[] records)
    {
        game.Network.Answer(Constant.CasewalletHistoryAPI, WebReply.Of(200, RecordReader.Write(new { message = records })));
        // Leaves the wallet if a former call left it open, because the history is fetched on
        // opening.
        game.TryTap("backButton");
        return game.Tap("cashButton").Wait(0.2);
    }
}
