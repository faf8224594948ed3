/*
 * Walks the wallet, the offerwall and the coin top-up, once as a player in India and once as one
 * in the United States, because the payout forms differ. Each country gets its own driver, and its
 * steps build on one another: money has to be earned before it can be withdrawn. Replies the local
 * server would not give are forged just before the tap that asks for them.
 */
namespace Blackjack.Playtest;

sealed class WalletTour : TourLeg
{
    // The local server never fails a payout, so the whole range of rows has to be forged.
    const string EveryStatus = """
        { "message": [
          { "_id": "1", "nAmount": 250, "eStatus": "P", "isWithdraw": true, "sMessage": "Withdrawal to UPI asha@okbank",
            "dCreatedDate": "2027-03-10T11:40:00Z" },
          { "_id": "2", "nAmount": 100, "eStatus": "S", "isWithdraw": true, "slink": "https://example.com/a",
            "email": "asha@example.com",
            "dCreatedDate": "2027-03-09T18:05:00Z" },
          { "_id": "3", "nAmount": 12.5, "eStatus": "C", "slink": "https://example.com/b", "sMessage": "Hourly tournament prize",
            "dCreatedDate": "2027-03-09T09:00:00Z" },
          { "_id": "4", "nAmount": 1000, "eStatus": "R", "isWithdraw": true,
            "sMessage": "The bank did not know this UPI ID, and sent the money back",
            "dCreatedDate": "2027-03-08T20:30:00Z" },
          { "_id": "5", "nAmount": 50, "eStatus": "S", "sMessage": "Single tournament prize",
            "dCreatedDate": "2027-03-07T08:15:00Z" }
        ] }
        """;

    protected override void Walk(DriverOptions options)
    {
        InIndia(options.In("IN"));
        InTheStates(options.In("US"));
    }

    void InIndia(DriverOptions options)
    {
        using var game = new GameDriver(options).WinTutorials();
        Save(game.Tap("Earn More"), "offerwall-closed", settle: 1.3);
        Save(game.Tap("cashButton"), "wallet-alert");
        // 12 is turned down with an error on the form, so the next step fills in 150 to get past
        // it.
        Save(game.Tap("Got it").Fill("amountInputField", "12"), "wallet-amount-error");
        game.Fill("amountInputField", "150").Tap("submitButton");
        Save(game.Fill("EmailInputField", "asha@example.com"), "wallet-email");
        Save(game.Tap("submitButton").Tap("Chai Lane"), "wallet-gift-cards");
        Save(game.Tap("submitButton"), "wallet-accepted", settle: 0.5);

        // The forged reply has to be in place before OK is tapped, since that tap opens the
        // history. Its rows mix four status codes, withdrawals and prizes, and entries with and
        // without a link or message.
        game.Network.Answer(Constant.CasewalletHistoryAPI, WebReply.Of(200, EveryStatus));
        Save(game.Tap("OK"), "wallet-history");
    }

    void InTheStates(DriverOptions options)
    {
        using var game = new GameDriver(options).SkipTutorials();
        Save(game, "offerwall-hint");
        Save(game.Tap("cashButton"), "wallet-empty");
        Save(game.Tap("backButton").Tap("Earn More").Tap("OfferwallBtn"), "offerwall-demo");
        // The demo offer pays into the wallet pictured empty above, which gives the withdrawal
        // below something to draw on.
        Save(game.Tap("farm"), "offerwall-paid", settle: 1.7);

        // 1.005 has three decimals, one more than cents allow; the amount is then replaced by 1.
        Save(game.Wait(2).Tap("cashButton").Fill("amountInputField", "1.005"), "wallet-decimals");
        game.Fill("amountInputField", "1").Tap("submitButton");
        // The address lacks its ending, so the form stops it and no request is sent.
        Save(game.Fill("upiInputField", "sam@example").Tap("submitButton"), "wallet-paypal");

        // The form stops all that the local server would refuse, so a refusal is played in its place.
        game.Network.Answer(Constant.RequestWithdraw, WebReply.Of(422, """
            { "status": false, "statusCode": 422, "message": "Payouts are paused for today. Please try again tomorrow." }
            """));
        // With the address complete the request goes out, and meets the forged 422.
        Save(game.Fill("upiInputField", "sam@example.com").Tap("submitButton"), "wallet-refused");

        Save(game.Tap("OK").Wait(1).Tap("backButton").Tap("BlackJack").Tap("coinsButton"), "top-up-offer");
        Save(game.Tap("addCoinButton").WatchAd(), "top-up-collect", settle: 1.6);
    }
}
