/*
 * Covers the free chips offered to a player, from the ad or its smaller substitute to the balance
 * that reaches the server. AtOffer opens the popup from the lobby, a test earns a reward and taps
 * Collect, and SentBalances reads what was posted. A reward belongs to the player once it is
 * granted, so several tests restart the game to see that it is neither lost nor given twice.
 */
namespace Blackjack.Game.Tests;

public class TopUpTests
{
    [Fact]
    public void A_player_out_of_chips_is_topped_up_for_good()
    {
        using var game = TestGame.Start().Play("top-up.txt");

        // Five losses of 1000 empty the opening 5000, and the top-up then sends 1000.
        Assert.Equal(["4000", "3000", "2000", "1000", "0", "1000"], SentBalances(game));
        Assert.Equal(1000, game.Table.balance);
    }

    [Fact]
    public void Every_counter_at_the_table_shows_the_collected_chips()
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly();
        UI.coinAddPanel.Active = true;

        game.Tap("Watch Video").WatchAd().Tap("Collect").Wait(3).See("6000");

        // A label still showing the old balance would mean that one counter missed the change.
        Assert.DoesNotContain("5000", game.Texts);
    }

    [Fact]
    public void A_double_tap_collects_once_and_the_popup_opens_afresh()
    {
        using var game = AtOffer().Tap("Watch Video").Wait(4).Tap("adCloseButton");
        game.Until(() => game.TryTap("closeBtn") || game.CanTap("Collect"), "the reward");

        // Both taps come with no frame between them, so the first has to block the second by
        // itself.
        Assert.Equal((true, false), (game.TryTap("Collect"), game.TryTap("Collect")));
        game.Wait(3).Tap("coinsButton").See("Free Chips");

        Assert.Equal(["6000"], SentBalances(game));
        Assert.Equal("1000", Assert.Single(game.Events("currency_earned"))["amount"]);
        Assert.True(game.CanTap("Watch Video") && game.CanTap("closeBtn"));
    }

    [Fact]
    public void Without_an_ad_the_smaller_amount_is_given_three_times()
    {
        // The script is set through Prepare, before the game is played, so that no ad loaded
        // earlier can fill the request.
        using var game = AtOffer(stage => stage.Root.Descendants().OfType<DemoAds>().Single().Script = _ => DemoAnswer.NoFill);

        for (var grant = 0; grant < 3; grant++)
            game.Tap("Watch Video").See("on the house").Tap("Collect").Wait(3).Tap("coinsButton");
        // Three grants of 500 take 5000 to 6500. The fourth request gets only the message, and the
        // popup stays usable.
        game.Tap("Watch Video").See("Video Ad not available.").Tap("okButton");

        Assert.Equal(["5500", "6000", "6500"], SentBalances(game));
        Assert.True(game.CanTap("Watch Video"));
    }

    [Fact]
    public void The_popup_can_be_closed_when_the_server_does_not_take_the_coins()
    {
        using var game = AtOffer().Tap("Watch Video").WatchAd();
        game.Network.Answer(Constant.UserCoinAPI, WebReply.Of(500, ""));

        // TryTap, because a message may or may not stand in front of the popup.
        game.Tap("Collect").Wait(1).TryTap("okButton");
        game.Tap("closeBtn");

        Assert.False(UI.coinAddPanel.Active);
    }

    [Theory]
    [InlineData("lobby", "starts again")]
    [InlineData("table", "starts again")]
    [InlineData("lobby", "has its saved login refused")]
    public void Chips_whose_ad_was_watched_are_the_players_even_if_the_game_quits_before_Collect(string at, string next)
    {
        using var game = TestGame.Start().SkipTutorials();
        if (at == "table") game.JoinHourly();
        UI.coinAddPanel.Active = true;
        // Stops with Collect on offer but not tapped, which is the moment at which the game quits.
        game.Tap("Watch Video").WatchAd().See("Collect");

        if (next == "starts again")
        {
            game.Restart();
        }
        else
        {
            game.Network.Answer(Constant.GetUserDetailsAPI, WebReply.Of(401, ""));
            // The refusal is lifted before the new login, which would otherwise be refused too.
            game.Restart().Tap("okButton").Network.Intercept = null;
            game.LogInAsGuest();
        }

        Assert.Equal(6000, game.AwaitLobby().See("6000").Table.balance);
        game.Restart().AwaitLobby();
        Assert.Equal((6000, 6000), (Account.user_coin, game.Server?.Coins(Account._id)));
        // One post over both restarts shows that the chips were granted just once.
        Assert.Equal(["6000"], SentBalances(game));
    }

    [Fact]
    public void A_second_grant_before_Collect_stands_in_for_the_first()
    {
        using var game = AtOffer().Tap("Watch Video").WatchAd().See("Collect");

        UI.coinAddPanel.NoadsGiveReward();
        game.Tap("Collect").Wait(3).Restart().AwaitLobby();

        // The later 500 replaces the waiting 1000: the balance is 5500, not 6000 or 6500.
        Assert.Equal((5500, 5500), (Account.user_coin, game.Server?.Coins(Account._id)));
    }

    [Fact]
    public void Another_placements_reward_changes_nothing()
    {
        using var game = AtOffer();

        Ads.ShowRewardVideo("WinSlider");
        game.WatchAd();

        Assert.False(game.Sees("Collect"));
    }

    [Fact]
    public void Chips_collected_on_the_largest_balance_fill_it_and_the_server_takes_it()
    {
        using var game = AtOffer().Tap("Watch Video").WatchAd();
        // Only 10 chips fit below the limit, so the reward of 1000 is cut to fill the balance
        // exactly.
        game.Table.balance = ChipSum.Largest - 10;

        game.Tap("Collect").Wait(3);

        Assert.Equal([$"{ChipSum.Largest}"], SentBalances(game));
        Assert.Equal(ChipSum.Largest, game.Table.balance);
        Assert.False(game.Sees("OOPS!"));
    }

    static GameDriver AtOffer(Action<Stage>? prepare = null) =>
        TestGame.Start(TestGame.Options with { Prepare = prepare }).SkipTutorials().Tap("coinsButton");

    /// <summary>
    /// Despite its name, incCoin carries the resulting balance and not the gain: 1000 chips on top
    /// of 5000 are sent as 6000.
    /// </summary>
    static IEnumerable<string> SentBalances(GameDriver game) => game.Posts(Constant.UserCoinAPI).Select(post => post["incCoin"]);
}
