/*
 * Answers the cash wallet call with a fixed balance and checks how the main menu, the wallet panel
 * and the withdrawal progress write it in each unit.
 */
namespace Blackjack.Game.Tests;

public class BalanceTests
{
    [Theory]
    [InlineData("dollars", "1.10", "$1.10 / $1.00", "*Min-$1.00 USD, Max-$50.00 USD")]
    [InlineData("rupees", "110.50", "₹110.50 / ₹100", "*Min-₹100 INR, Max-₹1000 INR")]
    [InlineData("coins", "99", null, null)]
    public void Dollars_show_their_cents_rupees_their_paise_if_any_and_coins_stay_as_they_come(
        string units, string balance, string? progress, string? limits)
    {
        using var game = TestGame.Start(TestGame.PaidIn(units)).SkipTutorials();
        // The coins case sends 110.5 as well, so seeing 99 there shows that its balance comes from
        // tempCoin and not from nCashWallet.
        var cash = units == "dollars" ? "1.1" : "110.5";
        game.Network.Answer(Constant.CasewalletAPI, WebReply.Of(200, $$"""
            { "status": true, "data": { "nCashWallet": {{cash}}, "tempCoin": 99 } }
            """));
        Api.RequestCashWallet();
        game.Wait(1);
        Assert.Equal(balance, UI.mainMenuPanel.ruppe_Text.Text);
        // Coins have no withdrawal limits to show, so that case ends at the main menu.
        if (progress == null || limits == null) return;

        game.Tap("cashButton").See(limits);
        Assert.Equal(balance, UI.walletPanel.moneyText.Text);
        game.TryTap("Got it");
        game.Tap("backButton").Tap("Earn More").See(progress);
    }
}
