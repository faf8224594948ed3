/*
 * Runs replies that lack a proper yes through two requests that move money: the coin balance,
 * which must be kept and sent again, and the withdrawal, which must not be repeated. Both loops
 * keep one game open across the replies, so later sums and counts build on earlier ones.
 */
using static Blackjack.Game.Tests.ServerPlay;

namespace Blackjack.Game.Tests;

/// <summary>A request counts as taken only when the server says so; every other reply is handled as a failure.</summary>
public class AcknowledgementTests
{
    /// <summary>The end of a tournament answers a score, and nothing else.</summary>
    static readonly WebReply[] Replies = [.. FalseYeses, WebReply.Of(202, """{"status":true,"statusCode":202}""")];

    [Fact]
    public void A_balance_answered_without_a_yes_is_kept_and_goes_again()
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly();

        // Four wins, and losses after them: a fifth win would bring the bonus.
        foreach (var (reply, index) in Replies.Select((reply, index) => (reply, index)))
        {
            game.Network.Answer(Constant.UserCoinAPI, reply);
            if (index < 4) game.WinHand(200);
            else game.Deal(100, "K 9 6 9").Settle();
            game.Wait(3);
            Assert.Equal((Describe(reply), false), (Describe(reply), Api.HasSentAllCoins));
        }

        var kept = Table.balance;
        // Four wins add 4 * 200 to the 5000 and each further reply costs 100. The server still has
        // 5000, because the prepared answers took the place of its own.
        Assert.Equal(5000 + 4 * 200 - (Replies.Length - 4) * 100, kept);
        Assert.Equal(5000, game.Server?.Coins(Account._id));

        game.Network.Intercept = null;
        game.Restart().AwaitLobby().See($"{kept}");
        Assert.True(Api.HasSentAllCoins);
        Assert.Equal(kept, game.Server?.Coins(Account._id));
    }

    [Fact]
    public void A_withdrawal_answered_without_a_yes_says_so_once_asks_the_wallet_again_and_is_not_sent_again()
    {
        using var game = TestGame.Start(TestGame.Options.In("US")).WinTutorials().Tap("cashButton");

        // The first reply must find 1 post, the second 2 and so on: one for each submission, with
        // none repeated from a failure before it.
        foreach (var (reply, sent) in Replies.Select((reply, index) => (reply, index + 1)))
        {
            game.Network.Answer(Constant.RequestWithdraw, reply);
            var asked = game.Network.CallsTo(Constant.CasewalletAPI).Count();
            game.Fill("amountInputField", "1").Tap("submitButton").Fill("upiInputField", "sam@example.com").Tap("submitButton");
            game.See("did not answer").Wait(2);

            Assert.Equal(
                (Describe(reply), false, 0, sent),
                (Describe(reply), game.Sees("Congratulations!"), game.Events("withdraw_request").Count(),
                    game.Posts(Constant.RequestWithdraw).Count));
            // Without a clear answer the client cannot know whether the money went, so it has to
            // ask for the wallet again.
            Assert.True(game.Network.CallsTo(Constant.CasewalletAPI).Count() > asked, Describe(reply));
            game.Tap("OK").See("Step 1 of 2");
        }

        // The money shown is unchanged, since no attempt to withdraw 1 was confirmed.
        Assert.Equal("3.00", UI.walletPanel.moneyText.Text);
    }
}
