/*
 * Covers a player's account on the server from guest login and sign-in through renaming and
 * deletion to the money paid by the tutorial. Tests log in through TestServer and then act as the
 * TestPlayer they get back, reading the outcome from Details, Cash and Transactions. The tutorial
 * tests take the prizes from the server's configuration, or replace it, so that the amount claimed
 * and the amount credited can be compared.
 */
using static Blackjack.LocalServer.Tests.TestPlayer;

namespace Blackjack.LocalServer.Tests;

public class AccountTests
{
    [Fact]
    public async Task A_guest_belongs_to_the_device_until_signing_in_binds_the_account_to_an_address()
    {
        using var server = new TestServer();
        var guest = await server.Guest();
        Assert.Equal(5000, (await guest.Details()).Number("user_coin"));
        // The same device without a sign-in leads back to the same guest.
        Assert.Equal(guest.Id, (await server.Guest()).Id);

        var signedIn = await SignIn("phone", "ada@example.com");
        var details = await signedIn.Details();
        Assert.Equal(guest.Id, signedIn.Id);
        // A picture address of "unknown" is stored as empty text.
        Assert.Equal(
            ("Ada", "Google", ""),
            (details.Text("user_name"), details.Text("login_type"), details.Text("profile_picurl")));

        // The address decides from now on, whatever its letter case or the device.
        Assert.Equal(guest.Id, (await SignIn("tablet", "ADA@example.com")).Id);
        // The phone's guest is already bound to Ada, so a new address, and likewise a new guest
        // login, must get an account of its own.
        Assert.NotEqual(guest.Id, (await SignIn("phone", "bob@example.com")).Id);
        Assert.NotEqual(guest.Id, (await server.Guest()).Id);

        Task<TestPlayer> SignIn(string device, string email) => server.LogIn(
            "user/googleUserLogin",
            $"device_id={device}&user_email={email}&disp_name=Ada&profile_picurl=unknown&country=India&country_code=IN");
    }

    /// <summary>
    /// Direction marks are taken out and the rest trimmed, but the zero-width joiners in the last
    /// row stay, since without them the family breaks into three separate figures. The quote and
    /// semicolons of the first row must come back as plain text.
    /// </summary>
    [Theory]
    [InlineData("आशा'); DROP TABLE Players; --", "आशा'); DROP TABLE Players; --")]
    [InlineData("\u202Enimda", "nimda")]
    [InlineData("\u2067Ada\u2069 \u200F\u202A\u202C", "Ada")]
    [InlineData("Kim \U0001F468\u200D\U0001F469\u200D\U0001F467", "Kim \U0001F468\u200D\U0001F469\u200D\U0001F467")]
    public async Task A_name_is_stored_as_given_less_what_would_reorder_it_on_screen(string given, string stored)
    {
        using var server = new TestServer();
        var player = await server.Guest();
        var name = Uri.EscapeDataString(given);

        // Names arrive by two routes, renaming and signing in, and both must clean them alike.
        await player.Do("POST user/updateUserName", $"newUserName={name}&user_dp_id=11");
        var signedIn = await server.LogIn(
            "user/googleUserLogin", $"device_id=tablet&user_email=a@b.co&disp_name={name}&country=India&country_code=IN");

        var details = await player.Details();
        Assert.Equal((stored, 11), (details.Text("user_name"), details.Number("user_dp_id")));
        Assert.Equal(stored, (await signedIn.Details()).Text("user_name"));
    }

    [Fact]
    public async Task Deleting_an_account_ends_its_token_and_its_tournaments()
    {
        using var server = new TestServer();
        var player = await server.Guest();
        await player.Earn(90);
        await player.JoinHourly();
        await player.JoinSingle();

        await player.Do("POST user/deleteuser");
        // An hour takes the server past the end of the joined hourly tournament, which must cope
        // with a player who is gone.
        server.Wait(minutes: 60);

        (await player.Try("POST user/getUserDetails")).Refused(401);
        // The same device gets a fresh guest, so neither the token nor the 90 earned carries over.
        Assert.Equal(0, await (await server.Guest()).Cash());
    }

    /// <summary>
    /// Germany uses the USA prices and dollar limits. The claim is sent multiplied by the rate, so
    /// a prize of 1 goes out as money=90.00, while the wallet is credited with 1.
    /// </summary>
    [Theory]
    [InlineData("IN", "IN", "india", 1)]
    [InlineData("DE", "USA", "us", 90)]
    public async Task The_tutorial_pays_each_step_once_and_enough_to_withdraw(
        string country, string region, string limits, int rate)
    {
        using var server = new TestServer();
        var (player, config) = (await server.Guest(country), (await server.Send("GET config")).Ok());
        var promised = 0m;

        foreach (var (index, name) in new[] { "first_single", "second_single", "third_single" }.Index())
        {
            Assert.True((await player.Details()).Flag("isNewForSingleToutorial"));
            var tier = config.At($"tutorial_tournament_prices.{name}");
            var prize = tier.Number($"user_win_price.{region}");
            // The prize the player is shown winning has to occur in the list of prizes for the
            // tournament as well.
            Assert.Contains(prize, tier.Rows($"other_win_price.{region}").Select(rival => (decimal)rival));

            var step = $"money={prize * rate:F2}&toutorialCount={index + 1}";
            // Both copies of the claim run at once and both must succeed, yet the total may grow
            // by one prize.
            await Task.WhenAll(player.Do(Tutorial, step), player.Do(Tutorial, step));
            // The assignment inside the assertion adds this prize to the running total before
            // comparing.
            Assert.Equal(promised += prize, await player.Cash());
        }

        Assert.True(promised > config.Number($"Error_messages.amountLimit.{limits}.min"));
        Assert.Equal((3, false, true), await Progress());

        // The fourth step pays nothing and closes the hourly tutorial, so there are still three
        // transactions at the end.
        await player.Do(Tutorial, "money=0&toutorialCount=4");
        (await player.Try(Tutorial, "money=500&toutorialCount=2")).Refused(422);
        Assert.Equal((4, false, false), await Progress());
        Assert.Equal(3, (await player.Transactions()).Length);

        async Task<(decimal, bool, bool)> Progress()
        {
            var now = await player.Details();
            return (now.Number("singleToutorialCount"), now.Flag("isNewForSingleToutorial"), now.Flag("isNewForHourlyToutorial"));
        }
    }

    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(2, 3, 1)]
    [InlineData(3, 2, 1)]
    public async Task A_tutorial_step_claimed_out_of_order_is_paid_once_all_the_same(params int[] order)
    {
        using var server = new TestServer();
        var (player, config) = (await server.Guest("IN"), (await server.Send("GET config")).Ok());
        var prizes = new[] { "first_single", "second_single", "third_single" }
            .Select(name => config.Number($"tutorial_tournament_prices.{name}.user_win_price.IN"))
            .ToArray();

        // The order is walked twice, so every step is claimed again after all have been paid; the
        // repeats succeed without adding money.
        foreach (var step in order.Concat(order))
            await player.Do(Tutorial, $"money={prizes[step - 1]}&toutorialCount={step}");

        Assert.Equal(prizes.Sum(), await player.Cash());
        Assert.Equal(3, (await player.Transactions()).Length);
        // The count is the furthest step reached, not the latest claimed: the orders ending in 1
        // or 2 still give 3.
        Assert.Equal(3, (await player.Details()).Number("singleToutorialCount"));
    }

    // The game reads a number given as text, so the server must too.
    [Theory]
    [InlineData("IN", 1, false)]
    [InlineData("US", 90, false)]
    [InlineData("US", 90, true)]
    public async Task The_tutorial_pays_a_large_configured_prize_and_none_that_no_screen_could_show(
        string country, int rate, bool asText)
    {
        using var server = new TestServer();
        var player = await server.Guest(country);
        // The first prize is large but payable; the other two are too big to be shown, so a claim
        // of 0 is accepted for them and nothing is credited.
        server.Configure("tutorial_tournament_prices", new JsonObject
        {
            ["first_single"] = Prize(2500),
            ["second_single"] = Prize(100_000_000),
            ["third_single"] = Prize(1e27m),
        });

        await player.Do(Tutorial, $"money={2500 * rate}&toutorialCount=1");
        await player.Do(Tutorial, "money=0&toutorialCount=2");
        await player.Do(Tutorial, "money=0&toutorialCount=3");

        Assert.Equal(2500, await player.Cash());
        // Steps that pay nothing still move the tutorial forward.
        Assert.Equal(3, (await player.Details()).Number("singleToutorialCount"));

        JsonObject Prize(decimal amount)
        {
            var named = asText ? JsonValue.Create($"{amount}") : JsonValue.Create(amount);
            // A JsonNode can have only one parent, so one of the two regions needs a clone; adding
            // the same node twice would throw.
            return new() { ["user_win_price"] = new JsonObject { ["IN"] = named.DeepClone(), ["USA"] = named } };
        }
    }
}
