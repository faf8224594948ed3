/*
 * Exercises withdrawals, gift-card links and offers over HTTP against a real server. Each test
 * starts its own TestServer and logs in a guest, and most then fill the wallet with Earn. Try
 * hands back an answer of any status for checking, while Do goes on only with a successful one.
 * The server runs on a fake clock, so a payout falls due only when a test calls Wait. Disposing
 * the server compares the wallets with the ledger, so each test ends with that check too.
 */
using Microsoft.Data.Sqlite;
using static Blackjack.LocalServer.Tests.TestPlayer;

namespace Blackjack.LocalServer.Tests;

public class WalletTests
{
    const string PayPal = "eProvider=PAYPAL&sEmail=ada@example.com", Upi = "eProvider=UPI&sAccountNumber=ada@bank";

    [Fact]
    public async Task Fifty_withdrawals_at_once_take_no_more_than_the_balance()
    {
        using var server = new TestServer();
        var player = await server.Guest();
        // For a US player the prize is 900 / 90 = $10.
        await player.Earn(rupees: 900);

        var answers = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => player.Try(Withdrawal, $"{PayPal}&nReqAmount=1.1")));

        // Nine withdrawals take 9 × 1.1 = $9.90 and a tenth would need $11, so 41 of the 50 must
        // be refused however the requests interleave.
        Assert.Equal((9, 41), (answers.Count(answer => answer.Status == 200), answers.Count(answer => answer.Status == 422)));
        Assert.Equal(0.1m, await player.Cash());
    }

    /// <summary>
    /// Each row breaks one rule and names words that its refusal must contain. The wallet holds $10
    /// or ₹900: $10.01 lies inside the limits and fails only for the balance, while ₹1001 exceeds
    /// both and must be answered with the limits. $1.005 is also within the limits, so its third
    /// decimal is what refuses it.
    /// </summary>
    [Theory]
    [InlineData("US", PayPal + "&nReqAmount=0.99", 422, "$1 to $50")]
    [InlineData("US", PayPal + "&nReqAmount=1.005", 400, "two decimals")]
    [InlineData("US", PayPal + "&nReqAmount=10.01", 422, "does not hold")]
    [InlineData("US", Upi + "&nReqAmount=5", 422, "PAYPAL")]
    [InlineData("US", "eProvider=PAYPAL&sEmail=unknown&nReqAmount=5", 400, "e-mail")]
    [InlineData("IN", Upi + "&nReqAmount=1001", 422, "₹100 to ₹1000")]
    [InlineData("IN", "eProvider=UPI&sAccountNumber=unknown&nReqAmount=100", 400, "UPI id")]
    [InlineData("IN", "eProvider=UPI&productId=peak-trail&email=a@b.co&nReqAmount=499", 422, "that amount")]
    [InlineData("IN", "eProvider=UPI&productId=peak-trail&nReqAmount=500", 400, "e-mail")]
    [InlineData("IN", "eProvider=UPI&productId=nothing&email=a@b.co&nReqAmount=500", 404, "gift card")]
    public async Task A_refused_withdrawal_says_why_and_takes_nothing(string country, string form, int status, string reason)
    {
        using var server = new TestServer();
        var player = await server.Guest(country);
        await player.Earn(rupees: 900);

        Assert.Contains(reason, (await player.Try(Withdrawal, form)).Refused(status));

        // The one row is the prize from Earn, so the refusal left no record of its own.
        Assert.Single(await player.Transactions());
    }

    /// <summary>
    /// The first five rows must fall back to the built-in ₹100: a word for a number, limits out of
    /// range, a minimum above the maximum, a list for an object, and a bare string. The last two
    /// are usable: "150" counts as a number, and 150.7 loses its fraction. The maximum stays ₹1000
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData("""{ "india": { "min": "abc" } }""", 100)]
    [InlineData("""{ "india": { "min": -5, "max": 99999999999 } }""", 100)]
    [InlineData("""{ "india": { "min": 2000, "max": 1000 } }""", 100)]
    [InlineData("""{ "india": [] }""", 100)]
    [InlineData("\"abc\"", 100)]
    [InlineData("""{ "india": { "min": "150" } }""", 150)]
    [InlineData("""{ "india": { "min": 150.7 } }""", 150)]
    public async Task A_senseless_limit_takes_the_built_in_one_as_the_game_does(string limits, int least)
    {
        using var server = new TestServer();
        var player = await server.Guest("IN");
        await player.Earn(rupees: 900);
        var config = JsonNode.Parse(limits)!;
        // An object becomes the amountLimit inside Error_messages, but the bare string replaces
        // Error_messages whole, so nonsense is tried at both levels.
        server.Configure("Error_messages", config is JsonObject ? new JsonObject { ["amountLimit"] = config } : config);

        // The two requests pin the limit from both sides: with a least of 150, ₹149 is refused and
        // ₹150 goes through.
        Assert.Contains($"₹{least} to ₹1000", (await player.Try(Withdrawal, $"{Upi}&nReqAmount={least - 1}")).Refused(422));
        await player.Do(Withdrawal, $"{Upi}&nReqAmount={least}");
    }

    [Fact]
    public async Task A_UPI_payout_goes_only_to_an_id_of_the_right_shape()
    {
        using var server = new TestServer();
        var player = await server.Guest("IN");
        await player.Earn(rupees: 900);
        (string Id, bool Accepted)[] cases =
        [
            ("name.k@okbank", true), ("98765-43210@upi", true), ("user_1@ybl", true),
            ("abc", false), ("-1", false), ("@bank", false), ("a@", false), ("a@b@c", false), ("a b@upi", false),
            ("ab@ok bank", false), ("-x@upi", false), ("ab@1bank", false),
        ];

        foreach (var (id, accepted) in cases)
        {
            // Escaping makes the spaces and signs reach the server as part of the id, not as form
            // syntax.
            var answer = await player.Try(Withdrawal, $"eProvider=UPI&sAccountNumber={Uri.EscapeDataString(id)}&nReqAmount=100");
            // The id stands on both sides of the comparison only so that a failure shows which
            // case it was.
            Assert.Equal((id, accepted ? 200 : 400), (id, answer.Status));
            if (!accepted) Assert.Contains("UPI id", answer.Refused(400));
        }

        // Three accepted ids at ₹100 each leave 900 - 300 = 600, so the nine refused ones took
        // nothing.
        Assert.Equal(600, await player.Cash());
    }

    [Theory]
    [InlineData("IN", Upi + "&nReqAmount=100", "Withdrawal to UPI ada@bank", "ada@bank")]
    [InlineData("IN", "eProvider=UPI&productId=chai-lane&email=ada@example.com&nReqAmount=100", "Chai Lane gift card", "ada@example.com")]
    [InlineData("US", PayPal + "&nReqAmount=1", "Withdrawal to PayPal ada@example.com", "ada@example.com")]
    public async Task A_withdrawal_keeps_where_it_goes_and_its_history_names_it(
        string country, string form, string message, string paidTo)
    {
        using var server = new TestServer();
        var player = await server.Guest(country);
        await player.Earn(rupees: 900);

        var id = (await player.Do(Withdrawal, form)).Text("data._id");

        // The history lists the newest first, so row 0 is the withdrawal and the prize comes after
        // it.
        Assert.Equal(message, (await player.Transactions())[0].Text("sMessage"));
        // Reads the ledger from the file beside the running server. Without pooling, disposing the
        // connection really closes the file, which must happen before the server's Dispose deletes
        // the folder.
        using var db = new SqliteConnection($"Data Source={Path.Combine(server.Folder, "server.db")};Pooling=False");
        db.Open();
        using var read = new SqliteCommand("SELECT PaidTo FROM Ledger WHERE Id = $id", db);
        read.Parameters.AddWithValue("$id", id);
        Assert.Equal(paidTo, read.ExecuteScalar());
    }

    [Fact]
    public async Task A_gift_card_is_pending_for_a_minute_and_then_has_a_link_that_follows_the_port()
    {
        using var server = new TestServer();
        var player = await server.Guest("IN");
        await player.Earn(rupees: 100);

        // In a form a plus stands for a space, so the amount arrives as " 100 " and must still be
        // read as 100. The markup in the address is there for the claim page to escape.
        var accepted = await player.Do(Withdrawal, "eProvider=UPI&productId=chai-lane&email=<script>@b.co&nReqAmount=+100+");

        var pending = (await player.Transactions())[0];
        Assert.Equal(
            "Your payment request is received successfully. it will take 2 to 3 working days to credit your account",
            accepted.Text("message"));
        // While pending, the record has status P and an empty link, yet the money has already left
        // the wallet.
        Assert.Equal((accepted.Text("data._id"), "P", ""), (pending.Text("_id"), pending.Text("eStatus"), pending.Text("slink")));
        Assert.Equal((true, 100, 0), (pending.Flag("isWithdraw"), pending.Number("nAmount"), await player.Cash()));
        (await server.Send($"GET pages/claim/{pending.Text("_id")}")).Refused(404);

        // The minute passes while no server is running, so the payout has to follow from the
        // stored record and the clock, not from a timer in memory. The history is read again
        // afterwards because the restarted server may have another address.
        server.Restart(() => server.Wait(minutes: 1));

        var paid = (await player.Transactions())[0];
        var page = (await server.Send($"GET {paid.Text("slink")}")).Body;
        Assert.Equal("S", paid.Text("eStatus"));
        Assert.Contains("&lt;script&gt;@b.co", page);
        Assert.DoesNotContain("<script>", page);
    }

    // The ids follow one another, so a link opens only with the random token that the history gave its own record.
    [Fact]
    public async Task A_claim_link_opens_only_with_its_own_token()
    {
        using var server = new TestServer();
        var player = await server.Guest("IN");
        await player.Earn(rupees: 200);
        await player.Do(Withdrawal, "eProvider=UPI&productId=chai-lane&email=asha@b.co&nReqAmount=100");
        await player.Do(Withdrawal, "eProvider=UPI&productId=chai-lane&email=ravi@b.co&nReqAmount=100");
        server.Restart(() => server.Wait(minutes: 1));

        var links = await Links();
        // Asking twice must give the same links: a token is kept with its record, not drawn at
        // each reading.
        Assert.Equal(links, await Links());
        // Ravi's card was bought last, so it comes first in the history.
        var ((ravi, raviToken), (asha, ashaToken)) = ((links[0][0], links[0][1]), (links[1][0], links[1][1]));
        Assert.Matches("^[0-9a-f]{32}$", raviToken);
        Assert.NotEqual(raviToken, ashaToken);
        Assert.Contains("ravi@b.co", (await server.Send($"GET pages/claim/{ravi}/{raviToken}")).Body);

        // Near misses: the id alone, an empty token, the other card's token, one character too few
        // or too many, the wrong case, an extra path segment, and this token on the other card's
        // id. All must get the same 404.
        string[] wrong =
        [
            ravi, $"{ravi}/", $"{ravi}/{ashaToken}", $"{ravi}/{raviToken[..^1]}", $"{ravi}/{raviToken}0",
            $"{ravi}/{raviToken.ToUpperInvariant()}", $"{ravi}/{raviToken}/more", $"{asha}/{raviToken}",
        ];
        foreach (var link in wrong) Assert.Equal(404, (await server.Send($"GET pages/claim/{link}")).Status);

        // The prize has no link and is dropped. Of each remaining link the last two segments are
        // kept, so one ending in claim/7/ab gives "7" and "ab".
        async Task<string[][]> Links() => [.. (await player.Transactions())
            .Select(row => row.Text("slink")).Where(link => link != "").Select(link => link.Split('/')[^2..])];
    }

    // A gift card bought before links carried a token is given one: its id alone opens nothing.
    [Fact]
    public async Task A_gift_card_of_an_older_database_gets_a_token_of_its_own()
    {
        using var server = new TestServer();
        var player = await server.Guest("IN");
        await player.Earn(rupees: 100);
        var id = (await player.Do(Withdrawal, "eProvider=UPI&productId=chai-lane&email=asha@b.co&nReqAmount=100")).Text("data._id");
        // The change is made after the old host is disposed and before the new one opens the
        // database, so the new host starts on a ledger whose tokens are all empty. The minute's
        // wait makes the card due, without which it would show no link.
        server.Restart(() =>
        {
            server.Wait(minutes: 1);
            using var db = new SqliteConnection($"Data Source={Path.Combine(server.Folder, "server.db")};Pooling=False");
            db.Open();
            using var forget = new SqliteCommand("UPDATE Ledger SET ClaimToken = ''", db);
            forget.ExecuteNonQuery();
        });

        var link = (await player.Transactions())[0].Text("slink");

        Assert.Matches($"/pages/claim/{id}/[0-9a-f]{{32}}$", link);
        // The second reading shows that the new token was stored and is not made afresh each time.
        Assert.Equal(link, (await player.Transactions())[0].Text("slink"));
        Assert.Contains("asha@b.co", (await server.Send($"GET {link}")).Body);
        Assert.Equal(404, (await server.Send($"GET pages/claim/{id}")).Status);
    }

    /// <summary>
    /// The same limits, once as an object and once as a string that holds the JSON; both forms must
    /// work.
    /// </summary>
    [Theory]
    [InlineData("""{ "Error_messages": { "amountLimit": { "us": { "min": 0.25, "max": 2 } } } }""")]
    [InlineData("""{ "Error_messages": "{ \"amountLimit\": { \"us\": { \"min\": 0.25, \"max\": 2 } } }" }""")]
    public async Task The_limits_are_those_of_the_configuration(string overrides)
    {
        using var server = new TestServer();
        server.Configure(overrides);
        var player = await server.Guest();
        await player.Earn(rupees: 900);

        await player.Do(Withdrawal, $"{PayPal}&nReqAmount=0.25");
        // After this $7.75 of the $10 is left, so the $2.01 below is within the balance and the
        // built-in $50, and only the configured maximum can refuse it.
        await player.Do(Withdrawal, $"{PayPal}&nReqAmount=2");
        (await player.Try(Withdrawal, $"{PayPal}&nReqAmount=2.01")).Refused(422);
    }

    [Fact]
    public async Task Coin_only_mode_shows_the_wallet_as_coins_and_pays_nothing_out()
    {
        using var server = new TestServer();
        server.Configure("""{ "CoinOnlyMode": true }""");
        var player = await server.Guest();
        await player.Earn(rupees: 180);

        Assert.True((await player.Details()).Flag("tempCoinFlag"));
        // The prize was 180 / 90 = $2, and the wallet shows it as 180 coins. The $1 asked for next
        // is within limits and balance, so the 403 comes from the mode alone.
        Assert.Equal(180, (await player.Do("GET user/getCashWallet")).Number("data.tempCoin"));
        (await player.Try(Withdrawal, $"{PayPal}&nReqAmount=1")).Refused(403);
    }

    [Fact]
    public async Task Each_offer_pays_once_and_together_they_pay_what_the_card_promises()
    {
        using var server = new TestServer();
        var (player, config) = (await server.Guest(), (await server.Send("GET config")).Ok());
        var offers = await Offers();

        foreach (var offer in offers)
        {
            var form = $"offerId={offer.Text("id")}";
            // Both requests for an offer are sent together; either may win, so the statuses are
            // sorted before they are compared.
            var answers = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => player.Try("POST /offerwall/complete", form)));
            // Exactly one row each time round: neither the doubled request nor an offer completed
            // earlier may add another.
            var latest = Assert.Single((await player.Do("GET mychiprewards/latestprogress")).Rows("data"));
            Assert.Equal([200, 409], answers.Select(answer => answer.Status).Order());
            Assert.Equal(offer.Number("payout"), latest.Number("payout"));
        }

        Assert.All(await Offers(), offer => Assert.True(offer.Flag("completed")));
        Assert.Equal(config.Text("ActiveOffers"), $"{offers.Length}");
        // Nothing else was earned here, so the wallet must equal the sum that the configuration
        // advertises.
        Assert.Equal(config.Number("Upto_EarnCash.USA"), await player.Cash());

        async Task<JsonNode[]> Offers() => (await player.Do("GET /offerwall/offers")).Rows("data");
    }
}
