namespace Blackjack.Game.Tests;

public class HistoryTests
{
    const string Link = "https://example.com/claim";

    [Fact]
    public void A_record_is_reported_once_as_pending_and_once_as_final()
    {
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

            Assert.Equal((id, true, shown == "Check Status"), (id, game.Sees(shown), game.CanTap("statusBtn")));
            var reports = game.Events("withdraw_status_update").Where(report => report["id"] == id);
            Assert.Equal((id, reported), (id, string.Join(" ", reports.Select(report => report["status"]))));
        }

        var last = game.Events("withdraw_status_update")[^1];
        Assert.Equal(("12.50", "0.25$", "PAYPAL"), (last["amount"], last["service_fee"], last["payment_provider"]));
    }

    [Fact]
    public void A_link_is_opened_and_only_a_credit_is_claimed()
    {
        using var game = TestGame.Start().SkipTutorials();

        Show(game, Record("out", "S", Link, isWithdraw: true), Record("in", "C", Link)).Tap("Check Status").Tap("Claim");

        Assert.Equal([new Uri(Link), new Uri(Link)], game.Computer.Opened);
        Assert.Equal([("recordId", "in")], Assert.Single(game.Network.CallsTo(Constant.ClamedGameWidhrawal)).Form);
    }

    [Fact]
    public void Dates_are_local_and_a_bad_one_costs_only_itself()
    {
        using var game = TestGame.Start().SkipTutorials();
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5.5), "East", "East"));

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

    static GameDriver Show(GameDriver game, params AllCashTransaction.Data[] records)
    {
        game.Network.Answer(Constant.CasewalletHistoryAPI, WebReply.Of(200, RecordReader.Write(new { message = records })));
        game.TryTap("backButton");
        return game.Tap("cashButton").Wait(0.2);
    }
}
