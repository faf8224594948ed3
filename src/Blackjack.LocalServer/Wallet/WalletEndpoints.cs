/*
 * Answers the wallet's requests for the balance, the history, a withdrawal and the claim of a
 * credit. Each handler gets the player from the call, works through that player's cash or ledger
 * entries, and turns down a broken rule by throwing a Refusal with a status code. Only Withdraw
 * moves cash: it checks the amount, the limits, the destination and the balance, then posts one
 * negative entry. Stored amounts are hundredths while the game deals in rupees or dollars, so
 * amounts are converted on their way in and out.
 */
namespace Blackjack.LocalServer;

static class WalletEndpoints
{
    // The game celebrates only on this very text.
    const string Accepted =
        "Your payment request is received successfully. it will take 2 to 3 working days to credit your account";

    /// <summary>
    /// In rupees or dollars, not hundredths: at this size an amount becomes 100 billion hundredths,
    /// which needs a long.
    /// </summary>
    const int LargestAmount = 1_000_000_000;

    public static Reply Balance(Call call)
    {
        var player = call.SignedIn(idField: "id");
        // A wallet of 12345 hundredths reads 123.45 as nCashWallet and 11110.5 as tempCoin, at 90
        // coins a unit.
        return Reply.Data(new
        {
            _id = player.Id,
            eCurrency = player.Currency.Code,
            eCashWalletStatus = "active",
            tempCoinFlag = call.Config.IsCoinOnly,
            tempCoin = Currency.Show(player.Cash * Currency.CoinsPerUnit),
            nCashWallet = Currency.Show(player.Cash),
        });
    }

    /// <summary>The rows travel as the envelope's message. A credit reads "S": the game shows a "C" as pending.</summary>
    public static Reply History(Call call) => Reply.Json(new
    {
        status = true,
        statusCode = 200,
        message = Ledger.Of(call.Db, call.SignedIn()).Select(entry => new
        {
            isWithdraw = entry.IsWithdrawal,
            _id = entry.Id,
            nAmount = Currency.Show(Math.Abs(entry.Amount)),
            slink = entry.CanBeClaimed(call.Now) ? $"{call.ServerUrl}pages/claim/{entry.Id}/{Ledger.ClaimTokenOf(call.Db, entry)}" : "",
            eStatus = entry.IsPending(call.Now) ? "P" : "S",
            dCreatedDate = UnixTime.Iso(entry.CreatedAt),
            sMessage = entry.Message,
            email = entry.Email,
            transId = entry.Id[..12].ToUpperInvariant(),
        }),
    });

    public static Reply Withdraw(Call call)
    {
        var player = call.SignedIn();
        if (call.Config.IsCoinOnly) throw new Refusal(403, "Coins cannot be withdrawn.");

        var amount = call.Fields.Number("nReqAmount", LargestAmount);
        // Cash has no unit smaller than a hundredth, so 10.125 is refused. This also makes the
        // cast to long below exact: 250.50 is posted as -25050.
        if (amount != Math.Round(amount, 2)) throw new Refusal(400, "The amount can have two decimals at most.");

        var (least, most) = call.Config.WithdrawalLimits(player.Currency);
        var range = $"{player.Currency.Format(least)} to {player.Currency.Format(most)}";
        // Zero has its own test, so that a lower limit of zero would not let an empty withdrawal
        // through.
        if (amount == 0 || amount < least || amount > most) throw new Refusal(422, $"You can withdraw {range} at a time.");

        var (message, email, productId, paidTo) = ReadDestination(call.Fields, player, amount);
        // This has to come before the entry is posted, because Ledger.Post changes the wallet
        // without looking at what it holds.
        if (amount > Currency.Show(player.Cash)) throw new Refusal(422, "Your wallet does not hold that much.");

        var id = call.Db.NewId();
        // Reason stays null, and nulls do not collide in a unique index, so a second withdrawal is
        // not dropped as a repeated credit would be.
        Ledger.Post(call.Db, new LedgerEntry
        {
            Id = id,
            PlayerId = player.Id,
            Amount = -(long)(amount * 100),
            Message = message,
            Email = email,
            ProductId = productId,
            PaidTo = paidTo,
            ClaimToken = productId == "" ? "" : LedgerEntry.NewClaimToken(),
            CreatedAt = call.Now,
        });
        return Reply.Data(new { _id = id }, Accepted);
    }

    /// <summary>Credits are in the wallet from the start, so a claim is only acknowledged.</summary>
    public static Reply Claim(Call call)
    {
        var player = call.TokenHolder();
        var entry = Ledger.Find(call.Db, call.Fields.Text("recordId"));
        // An unknown id gives a null entry, which matches no player, so a missing record and
        // someone else's get the same answer.
        return entry?.PlayerId == player.Id ? Reply.Done : throw new Refusal(403, "That is not one of your records.");
    }

    /// <summary>The history names where each withdrawal goes, so that the player can see it is the right place.</summary>
    static (string Message, string Email, string ProductId, string PaidTo) ReadDestination(
        Fields fields, Player player, decimal amount)
    {
        var provider = player.Currency == Currency.Rupee ? "UPI" : "PAYPAL";
        if (fields.Text("eProvider") != provider) throw new Refusal(422, $"Payouts in your country go through {provider}.");
        // The var pattern matches whatever it is given and only names the address, so a PayPal
        // request ends here and the rest is for rupee players alone.
        if (provider == "PAYPAL" && fields.Email("sEmail") is var paypal) return ($"Withdrawal to PayPal {paypal}", paypal, "", paypal);

        // A gift card is asked for under the UPI provider as well; without a productId the request
        // is a plain UPI payout.
        if (fields.Optional("productId") is { Length: > 0 } productId)
        {
            var card = GiftCard.Named(productId);
            // The amount is in rupees by now, as are the card's limits, so they compare directly.
            if (amount < card.Least || amount > card.Most)
                throw new Refusal(422, $"{card.Name} cards do not come in that amount.");
            var email = fields.Email("email");
            return ($"{card.Name} gift card", email, card.Id, email);
        }

        var upiId = fields.Optional("sAccountNumber");
        if (upiId == "") throw new Refusal(400, "Please enter your UPI id.");
        if (!UpiId.IsWellFormed(upiId)) throw new Refusal(400, "That is not a UPI id: it reads like name@bank.");
        return ($"Withdrawal to UPI {upiId}", "", "", upiId);
    }
}
