namespace Blackjack.Game.Tests;

public class QuitAtResultTests
{
    const string ScorePath = Constant.UpdateScoreForHoulyTournament;

    // Every row starts from the server's 5000 coins, and quits on the frame that first shows the banner.
    [Theory]
    [InlineData(100, "10 6 2 4", "standButton", "You Won 100", 5100)]
    [InlineData(100, "A A K K", "", "Push", 5000)]
    [InlineData(100, "A 9 K 7", "", "Blackjack", 5150)]
    [InlineData(100, "10 A 9 K", "insuranceButton", "Dealer Blackjack", 5000)]
    [InlineData(125, "6 10 5 9 K", "doubleButton", "You Won 250", 5250)]
    // The left hand of a split is paid at its own banner; the right one, walked away from, is lost.
    [InlineData(100, "8 10 8 8 3 K 10", "splitButton doubleButton standButton", "You Won 200", 5100)]
    public void A_payout_reaches_the_server_by_the_time_its_banner_shows(
        int bet, string cards, string taps, string banner, int coins)
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly().Deal(bet, cards);
        foreach (var tap in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries)) game.Tap(tap);

        game.See(banner).Restart().AwaitLobby().Until(() => Api.HasSentAllCoins, "the kept balance to arrive");
        Assert.Equal((coins, coins), (Account.user_coin, game.Server?.Coins(Account._id)));
    }

    // The side bet's chip takes a second to reach the felt; the stake is the server's from the tap.
    [Fact]
    public void Insurance_quit_while_its_chip_travels_is_staked()
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly().Deal(100, "10 A 9 K").Tap("insuranceButton");
        game.Wait(0.3).Restart().AwaitLobby().Until(() => Api.HasSentAllCoins, "the kept balance to arrive");
        Assert.Equal((4850, 4850), (Account.user_coin, game.Server?.Coins(Account._id)));
    }

    [Theory]
    [InlineData("quits at the banner", 100)]
    [InlineData("quits at a split's first banner", 200)]
    [InlineData("loses the reply", 100)]
    [InlineData("cannot reach the server", 100)]
    public void A_hands_score_survives_a_quit_and_counts_once(string player, int score)
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly();
        var (arrived, lost) = (false, WebReply.Failed(WebOutcome.TimedOut));
        game.Network.Intercept = player switch
        {
            "loses the reply" => call => call.Url.EndsWith(ScorePath, StringComparison.Ordinal) ? Lose(call) : null,
            "cannot reach the server" => call =>
                call.Url.EndsWith(ScorePath, StringComparison.Ordinal) ? Wiretap.Deliver(lost) : null,
            _ => null,
        };

        if (player == "quits at a split's first banner")
            game.Deal(100, "8 10 8 8 3 K 10").Tap("splitButton").Tap("doubleButton").Tap("standButton").See("You Won 200");
        else game.Deal(100, "10 6 2 4").Tap("standButton").See("You Won 100");
        if (player == "loses the reply") game.Until(() => arrived, "the score to reach the server").Wait(1);
        game.Network.Intercept = null;

        // The next start sends the kept score, and the one after has nothing left to send.
        game.Restart().AwaitLobby().Until(() => UnsentScore.Of(Account._id).Count == 0, "the kept score to arrive");
        game.Restart().AwaitLobby().Wait(1);
        Assert.Equal(score, LiveHourlyTournament.liveHourly_T_Data.data.nGameWin);
        Assert.All(game.Posts(ScorePath), post => Assert.Equal(($"{score}", "1"), (post["nGameWin"], post["roundNumber"])));

        async Task<WebReply> Lose(WebCall call)
        {
            await game.Network.Forward(call);
            arrived = true;
            return lost;
        }
    }
}
