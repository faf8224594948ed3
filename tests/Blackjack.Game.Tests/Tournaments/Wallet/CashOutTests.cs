/*
 * Drives the wallet's withdrawal form in a running game and checks both what the screen shows and
 * what is posted. In India the form has three steps, amount, e-mail and then a gift card or UPI
 * id; in the US it has two, amount and PayPal address. InWallet opens the form after the tutorials
 * are won, which leaves 270 rupees or 3.00 dollars, and many cases are built around those two
 * balances. FillPayPal fills both dollar steps, and Requests reads back the withdrawals that were
 * posted.
 */
using System.Globalization;

namespace Blackjack.Game.Tests;

public class CashOutTests
{
    const string NumbersOnly = "Please enter numbers only", RupeeRange = "Enter an amount from ₹100 to ₹1000";
    const string TwoDecimals = "Please enter at most two decimals", Unaffordable = "does not hold that much";

    /// <summary>
    /// Ten thousand digits, tried as an amount, as the front of an e-mail address and as the front
    /// of a UPI id; all three must be refused like other bad input.
    /// </summary>
    static readonly string Flood = new('9', 10_000);
    /// <summary>
    /// The message in this reply is what the alert has to show, so the tests look for "Not today."
    /// on the screen.
    /// </summary>
    static readonly WebReply Refusal = WebReply.Of(422, """{ "status": false, "message": "Not today." }""");

    [Fact]
    public void In_India_a_gift_card_goes_to_the_e_mail_and_a_UPI_payout_to_the_id_that_its_history_row_names()
    {
        using var game = TestGame.Start(TestGame.Options.In("IN")).Play("cash-out-india.txt");

        // The two kinds of payout fill different fields: a gift card posts its product and e-mail
        // with "unknown" as the account, while UPI posts the account and leaves the other two
        // empty. Together they take 250 of the 270 rupees, hence the 20 left below.
        Assert.Equal(
            [("150", "chai-lane", "asha@example.com", "unknown"), ("100", "", "", "asha@bank")],
            Requests(game).Select(form => (form["nReqAmount"], form["productId"], form["email"], form["sAccountNumber"])));
        Assert.StartsWith("/pages/claim/", Assert.Single(game.Computer.Opened).AbsolutePath);
        Assert.Equal(20, User.walletAmount);
    }

    [Fact]
    public void Elsewhere_the_payout_goes_to_PayPal()
    {
        using var game = TestGame.Start(TestGame.Options.In("US")).Play("cash-out-paypal.txt");

        var form = Assert.Single(Requests(game));
        Assert.Equal(("1.25", "PAYPAL", "sam@example.com"), (form["nReqAmount"], form["eProvider"], form["sEmail"]));
        Assert.False(game.Wait(1).Sees("Pending"));
    }

    /// <summary>
    /// Limits are inclusive and are checked before the balance: 1000.5 breaks both rules and gets
    /// the range message, while 1000 passes the range and fails on the 270 held. Trailing zeros are
    /// not extra decimals, so 150.500 passes and 150.505 does not. A blank field keeps the limits
    /// hint and shows no error, yet cannot be submitted.
    /// </summary>
    [Fact]
    public void Only_a_plain_number_to_the_paisa_within_the_limits_and_the_balance_can_be_submitted()
    {
        using var game = InWallet("IN").Tap("Got it");
        (string Amount, string Line, bool Accepted)[] cases =
        [
            ("100", "*Min", true), ("270", "*Min", true), (" 150.5 ", "*Min", true), ("150.500", "*Min", true), ("  ", "*Min", false),
            ("99.5", RupeeRange, false), ("1000.5", RupeeRange, false), ("-150", RupeeRange, false),
            ("150.505", TwoDecimals, false), ("100.001", TwoDecimals, false),
            ("270.01", Unaffordable, false), ("1000", Unaffordable, false),
            ("15o", NumbersOnly, false), ("1e2", NumbersOnly, false), ("150,5", NumbersOnly, false),
            ("NaN", NumbersOnly, false), ("Infinity", NumbersOnly, false), (Flood, NumbersOnly, false),
        ];

        foreach (var (amount, line, accepted) in cases)
        {
            game.Fill("amountInputField", amount);
            // The amount stands on both sides so that a failing comparison names the case it
            // belongs to.
            Assert.Equal((amount, true, accepted), (amount, game.Sees(line), game.CanTap("submitButton")));
            // Enter has to obey the same rule as the button, or the keyboard would be a way past
            // the checks.
            game.Press(Key.Enter);
            Assert.Equal((amount, accepted), (amount, game.Sees("Step 2 of 3")));
            // TryTap, because a refused amount has stayed at the first step, with no later step to
            // go back from.
            game.TryTap("Start over");
        }

        Assert.Empty(Requests(game));
    }

    [Fact]
    public void A_balance_that_falls_while_the_amount_waits_keeps_the_form_at_the_amount()
    {
        using var game = InWallet("US").Fill("amountInputField", "3");
        // Changing the balance without refreshing the panel leaves the button enabled for the 3
        // that was checked earlier. The tap must therefore compare again, now with 2.5.
        User.walletAmount = 2.5f;

        game.Tap("submitButton").See(Unaffordable).See("Step 1 of 2");
        Assert.False(game.CanTap("submitButton"));
    }

    [Theory]
    [InlineData("US", "2", "upiInputField", "Enter a valid UPI or PayPal ID")]
    [InlineData("IN", "100", "EmailInputField", "Enter a valid e-mail address")]
    public void A_malformed_address_keeps_the_form_at_its_step(string country, string amount, string field, string message)
    {
        using var game = InWallet(country);
        // The alert comes up in India but not in the US, so the tap is optional.
        game.TryTap("Got it");
        game.Fill("amountInputField", amount).Tap("submitButton");

        foreach (var address in (string[])["sam@example", "sam@@example.com", "sam @example.com", Flood + "@example.com"])
        {
            game.Fill(field, address);
            // Filling the field must clear the message of the previous address; otherwise the next
            // See could pass on the old one.
            Assert.False(game.Sees(message));
            // The text is cut short because the form has three steps in India and two in the US.
            game.Tap("submitButton").See(message).See("Step 2 of");
        }

        Assert.Empty(Requests(game));
    }

    /// <summary>
    /// Null, missing, empty and blank wordings must all fall back to the built-in sentence. Limits
    /// are read apart from the words: with 200 and 800 configured and no text given, the built-in
    /// sentence names 200 and 800.
    /// </summary>
    [Theory]
    [InlineData("IN", "null", "Enter an amount from ₹100 to ₹1000")]
    [InlineData("IN", """{ "amountLimit": { "india": { "min": 200, "max": 800 } } }""", "Enter an amount from ₹200 to ₹800")]
    [InlineData("IN", """{ "errors": { "amount": { "insufficientFunds": "", "indiaRange": " " }, "email": { "invalid": "" } } }""",
        RupeeRange)]
    [InlineData("US", "null", "Enter an amount from $1.00 to $50.00")]
    [InlineData("US", """{ "errors": { "amount": { "usRange": "" }, "payment": { "upiOrPaypal": "" } } }""",
        "Enter an amount from $1.00 to $50.00")]
    public void A_refusal_that_the_configuration_gives_no_words_says_the_built_in_ones(
        string country, string messages, string range)
    {
        var options = TestGame.Options.In(country).WithConfig($$"""{ "Error_messages": {{messages}} }""");
        using var game = TestGame.Start(options).WinTutorials().Tap("cashButton");
        game.TryTap("Got it");
        // Each trio hits one rule at a time. In India 5000 is over either upper limit, 750 fits
        // 200 to 800 but not the 270 held, and 250 passes even with the raised minimum. In the US
        // 60 is over 50, 40 is over the 3.00 held, and 1 passes.
        var (tooMuch, unaffordable, payable) = country == "IN" ? ("5000", "750", "250") : ("60", "40", "1");

        game.Fill("amountInputField", tooMuch).See(range);
        game.Fill("amountInputField", unaffordable).See("Your wallet does not hold that much");
        game.Fill("amountInputField", payable).Tap("submitButton");
        if (country == "IN") game.Fill("EmailInputField", "sam@example").Tap("submitButton").See("Enter a valid e-mail address");
        else game.Fill("upiInputField", "sam@example").Tap("submitButton").See("Enter a valid UPI or PayPal ID");
    }

    /// <summary>
    /// The accepted ids show that dots, hyphens, digits and underscores may stand before the sign.
    /// The refused ones show that a leading hyphen, a second sign, a space, an empty half or a bank
    /// part starting with a digit may not.
    /// </summary>
    [Fact]
    public void A_UPI_id_is_taken_only_in_its_shape()
    {
        using var game = InWallet("IN").Tap("Got it");
        // A refused withdrawal leaves the balance alone, so 100 can be asked for three times out
        // of 270; if these were paid, the third would fail on the amount.
        game.Network.Answer(Constant.RequestWithdraw, Refusal);
        (string Id, bool Accepted)[] cases =
        [
            ("name.k@okbank", true), ("98765-43210@upi", true), ("user_1@ybl", true),
            ("abc", false), ("-1", false), ("@bank", false), ("a@", false), ("a@b@c", false), ("a b@upi", false),
            ("ab@ok bank", false), ("-x@upi", false), ("ab@1bank", false), (Flood + "@upi", false),
        ];

        foreach (var (id, accepted) in cases)
        {
            game.Fill("amountInputField", "100").Tap("submitButton").Fill("EmailInputField", "a@b.c").Tap("submitButton");
            game.Tap("UPIButton").Fill("upiInputField", id).Tap("submitButton");
            if (accepted) game.See("Not today.").Tap("OK").Wait(0.5);
            else game.See("Enter a Vaild UPI ID").Tap("Start over");
        }

        // Comparing the whole sequence also proves that none of the malformed ids was posted.
        Assert.Equal(
            cases.Where(each => each.Accepted).Select(each => each.Id),
            Requests(game).Select(form => form["sAccountNumber"]));
    }

    [Fact]
    public void A_double_tap_sends_one_request_and_each_result_has_its_own_look()
    {
        using var game = InWallet("US");

        FillPayPal(game, "1");
        // No time passes between the two taps, so the button has to go dead on the first one
        // rather than when the reply arrives.
        Assert.Equal((true, false), (game.TryTap("submitButton"), game.TryTap("submitButton")));
        game.See("Congratulations!").Tap("OK").Wait(1);
        Assert.Single(Requests(game));

        // From here the server's answer is replaced, so the same form ends in a refusal and must
        // not show the success look.
        game.Network.Answer(Constant.RequestWithdraw, Refusal);
        FillPayPal(game, "1").Tap("submitButton").See("Not today.");
        Assert.False(game.Sees("Congratulations!"));
        game.Tap("OK").Wait(1);
    }

    [Fact]
    public void A_withdrawal_whose_reply_is_lost_says_so_once_and_then_shows_what_the_server_holds()
    {
        using var game = InWallet("US");
        // Other calls get null and are left alone, so the balance and history can still be fetched
        // after the withdrawal's reply is lost.
        game.Network.Intercept = call => call.Url.EndsWith(Constant.RequestWithdraw, StringComparison.Ordinal) ? Lose(call) : null;

        FillPayPal(game, "1").Tap("submitButton").See("did not answer").Wait(2);

        // The general connection alert must not follow the withdrawal's own message, even after
        // two more seconds.
        Assert.False(game.Sees("Check internet connection"));
        // The server did take the 1.00 from 3.00, so the wallet has to reload to show 2.00 and the
        // new history row.
        Assert.Equal((true, "2.00"), (game.Sees("Withdrawal to PayPal"), UI.walletPanel.moneyText.Text));
        game.Tap("OK").See("Step 1 of 2").Tap("amountInputField");

        // The request reached the server; only its answer went missing.
        async Task<WebReply> Lose(WebCall call)
        {
            await game.Network.Forward(call);
            return WebReply.Failed(WebOutcome.TimedOut);
        }
    }

    [Fact]
    public void A_machine_that_writes_a_decimal_comma_reads_and_shows_amounts_with_a_point()
    {
        // The culture is kept and put back in the finally block, since it would otherwise leak
        // into whatever runs next in this context. Under de-DE a culture-bound parse reads "1.25"
        // as 125, and formatting writes it as "1,25".
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo("de-DE");
        try
        {
            using var game = InWallet("US").See("*Min-$1.00 USD, Max-$50.00 USD");
            game.Fill("amountInputField", "1,25").See(NumbersOnly);
            Assert.False(game.CanTap("submitButton"));

            // 3.00 less 1.25 leaves 1.75, written with a point despite the culture.
            FillPayPal(game, "1.25").Tap("submitButton").See("Congratulations!").Tap("OK").See("1.75");

            Assert.Equal("1.25", Assert.Single(Requests(game))["nReqAmount"]);
            Assert.Equal("1.25", Assert.Single(game.Events("cashout_request"))["user_value"]);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
        }
    }

    [Fact]
    public void The_keyboard_moves_on_with_the_form_and_cannot_change_an_amount_that_was_checked()
    {
        using var game = InWallet("US").Fill("amountInputField", "1").Press(Key.Enter);

        // No field is tapped first: the typed text reaches the address because Enter moved the
        // focus there. Had the focus stayed behind, the text would have landed in the amount.
        game.Type("sam@example.com").Press(Key.Enter).See("Congratulations!");

        var form = Assert.Single(Requests(game));
        Assert.Equal(("1.00", "sam@example.com"), (form["nReqAmount"], form["sEmail"]));
        // With the focus gone, further typing cannot reach a form that has already been sent.
        Assert.Null(game.Stage.Input.Focus);
    }

    /// <summary>
    /// The typed text is normalized before it is shown or sent: "0100.5" becomes 100.50 and " 01.5"
    /// becomes 1.50. Whole rupees go without decimals, as in "150", while dollars keep both, as in
    /// "1.00".
    /// </summary>
    [Fact]
    public void An_amount_goes_on_and_is_sent_as_the_balance_writes_it()
    {
        using (var india = InWallet("IN").Tap("Got it"))
            india.Fill("amountInputField", "0100.5").Press(Key.Enter).See("Step 2 of 3").See("100.50");

        using var game = InWallet("US");
        FillPayPal(game, " 01.5").Tap("submitButton").See("Congratulations!");
        Assert.Equal("1.50", Assert.Single(Requests(game))["nReqAmount"]);
    }

    [Fact]
    public void The_alert_comes_until_it_is_acknowledged_and_then_hides_behind_the_info_button()
    {
        using var game = InWallet("IN");
        // At a balance of 100 neither the alert nor its button is offered, so both depend on what
        // the wallet holds.
        User.walletAmount = 100;
        UI.walletPanel.ResetPanel();
        Assert.False(game.Sees("Before you withdraw") || game.CanTap("InfoButton"));

        // The first visit ended without "Got it", so the alert must return after a restart.
        // Tapping it now has to be remembered across the second restart.
        game.Tap("backButton").Restart().AwaitLobby().Tap("cashButton").Tap("Got it");
        game.Restart().AwaitLobby().Tap("cashButton");

        Assert.False(game.Sees("Before you withdraw"));
        game.Tap("InfoButton").See("Before you withdraw");
    }

    [Fact]
    public void One_gift_card_is_ticked_at_a_time()
    {
        using var game = InWallet("IN").Tap("Got it");
        game.Fill("amountInputField", "150").Tap("submitButton").Fill("EmailInputField", "a@b.c").Tap("submitButton");

        game.Tap("Mango Mart").Tap("Chai Lane");

        var cards = UI.withdrawProductHandler.withdrawProductObjsList;
        // Counting shown ticks over all the cards catches a first card that stays ticked after the
        // second is tapped; hidden tick images do not count.
        var ticked = Assert.Single(cards, card => card.Descendants().OfType<Image>().Any(IsTick));
        Assert.Equal("Chai Lane", ticked.ProductName);

        static bool IsTick(Image image) => image.IsShown && image.Sprite == Icons.Check;
    }

    [Fact]
    public void The_gift_cards_are_those_whose_ranges_hold_the_amount()
    {
        using var game = TestGame.Start(TestGame.Options.In("IN").WithConfig("""{ "isUPI": false }""")).WinTutorials();
        // A page that is no picture makes the logo fail to load, which must be logged while the
        // card itself stays usable.
        var noPicture = Settings.Current.Address("pages/terms");
        // Gapped covers 10 to 100 and 200 to 500, so 100 and 200 test the inclusive ends and 150
        // falls between. Rangeless has no range to match. Withheld covers all three amounts and
        // must still stay out of the list.
        game.Network.Answer(Constant.ProductsAPI, WebReply.Of(200, $$"""
            { "data": { "products": [
              { "id": "a", "name": "Gapped", "skus": [{ "min": 10, "max": 100 }, { "min": 200, "max": 500 }],
                "images": [{ "type": "card", "src": "x" }, { "type": "logo", "src": "{{noPicture}}" }] },
              { "id": "b", "name": "Rangeless" },
              { "id": "1K59NO78GDCA", "name": "Withheld", "skus": [{ "min": 1, "max": 999 }] }
            ] } }
            """));
        game.Tap("cashButton").Tap("Got it");

        foreach (var (amount, fits) in new[] { ("100", true), ("150", false), ("200", true) })
        {
            game.Fill("amountInputField", amount).Tap("submitButton").Fill("EmailInputField", "a@b.c").Tap("submitButton");
            Assert.Equal((fits, !fits), (game.CanTap("Gapped"), game.Sees("No gift card comes in this amount")));
            Assert.DoesNotContain((string[])["Rangeless", "Withheld", "UPIButton", "submitButton"], game.CanTap);
            // Picking the card before starting over makes the next round check that the choice was
            // dropped, because submitButton must be out of reach again.
            game.TryTap("Gapped");
            game.Tap("Start over");
        }

        Assert.True(game.Logged("Image Load Failed: "));
    }

    /// <summary>
    /// In India the alert may still cover the form when this returns, so those callers tap "Got it"
    /// themselves.
    /// </summary>
    static GameDriver InWallet(string country) => TestGame.Start(TestGame.Options.In(country)).WinTutorials().Tap("cashButton");

    /// <summary>
    /// Stops before the last submit, so the caller decides how and when the request is sent.
    /// </summary>
    static GameDriver FillPayPal(GameDriver game, string amount) =>
        game.Fill("amountInputField", amount).Tap("submitButton").Fill("upiInputField", "sam@example.com");

    /// <summary>
    /// Holds refused withdrawals as well as paid ones, because it looks at what was posted and not
    /// at the outcome.
    /// </summary>
    static IEnumerable<Dictionary<string, string>> Requests(GameDriver game) => game.Posts(Constant.RequestWithdraw);
}
