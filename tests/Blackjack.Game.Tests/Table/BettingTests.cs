namespace Blackjack.Game.Tests.Table;

public class BettingTests
{
    [Fact]
    public void A_chip_over_the_maximum_is_refused_and_Deal_comes_back_even_after_a_double()
    {
        using var game = TablePlay.Sit(balance: 5000).Deal(500, "6 10 5 9 K").Tap("doubleButton").Settle();
        game.Stack("10", "10", "9", "9").Tap("chip4").Wait(0.5).Tap("chip0").See("MAX BET AMOUNT REACHED");
        game.Tap("dealButton").AwaitTurn();
        Assert.Equal(1000, game.Table.betAmount);
    }

    [Fact]
    public void A_chip_in_the_air_counts_for_Deal_and_is_taken_back_by_Clear()
    {
        using var game = TablePlay.Sit().Tap("chip3").Tap("clearButton").Wait(1);
        Assert.Equal((0, 0), (game.Table.player.bet, game.Table.player.handChips.Count));

        game.Table.uiManager.Deal();
        game.See("Tap a Chip To Place Your Bet").Wait(3);
        Assert.False(game.CanTap("dealButton"));

        game.Stack("10", "10", "9", "9").Tap("chip2").Tap("dealButton").AwaitTurn();
        Assert.Equal((50, 950), (game.Table.betAmount, game.Table.balance));
    }

    [Fact]
    public void Auto_deal_repeats_the_bet_until_the_chips_run_out_and_then_offers_more()
    {
        using var game = TablePlay.Sit(balance: 210).Bet(100).Stack("10 10 7 9 10 10 7 9".Split(' ')).Tap("autoDealButton");
        game.Tap("standButton").AwaitTurn();
        Assert.Equal((10, true), (game.Table.balance, game.Table.uiManager.bottomHUDDown));

        game.Settle().Until(() => game.Table.uiManager.coinAddPanel.IsShown, "the top-up");
        Assert.Equal((false, 0), (game.Table.isAutoDealOn, game.Table.player.bet));
    }

    [Fact]
    public void Nothing_deals_after_the_hourly_cut_off()
    {
        using var game = TablePlay.Sit().Bet(100).Stack("10", "10", "K", "9").Tap("autoDealButton").AwaitTurn();
        game.Clock.Advance(TimeSpan.FromMinutes(53));
        game.Wait(35).Tap("standButton").See("Tournament Ending Soon");
        game.Table.uiManager.Deal();
        game.Wait(5);
        Assert.Equal((1100, 2), (game.Table.balance, game.Table.player.handCards.Count));
        Assert.Single(game.Posts(Constant.UpdateScoreForHoulyTournament));
    }

    [Fact]
    public void A_hint_names_a_move_that_is_on_offer_and_lasts_until_the_next_move()
    {
        using var game = TablePlay.Sit().Deal(100, "A 5 4 9 3").Tap("hintButton");
        Assert.Equal(["DOUBLE"], Highlighted());
        game.Tap("hitButton").AwaitTurn();
        Assert.Empty(Highlighted());
        game.Tap("hintButton");
        Assert.Equal(["STAND"], Highlighted());

        game.Settle().Table.allowAutoHint = true;
        game.Deal(100, "8 9 8 9").AwaitTurn();
        Assert.Equal(["SPLIT"], Highlighted());

        IEnumerable<string?> Highlighted() =>
            game.Stage.Root.ShownNodes().OfType<Hint>().Select(hint => hint.Closest<Button>()?.Text);
    }

    [Fact]
    public void Only_an_unlocked_room_changes_the_chips_and_the_shoe_and_never_during_a_hand()
    {
        using var game = TablePlay.Sit().Bet(100);
        var lounge = game.Table.roomManager.rooms[2];
        RoomsPopup.instance.OpenPopUp();
        game.See("???");
        lounge.SetRoom();
        Assert.Equal(100, game.Tap("closeButton").Table.player.bet);

        game.Table.level = lounge.roomUnlockLevel;
        ChooseLounge(game.Deal(100, "10 10 K 9").AwaitTurn());
        Assert.Equal(1100, game.Settle().Table.balance);

        ChooseLounge(game).See("100K");
        Assert.Equal((0, 4 * 52), (game.Table.player.bet, game.Table.shoe?.Count));

        GameDriver ChooseLounge(GameDriver player)
        {
            RoomsPopup.instance.OpenPopUp();
            return player.Tap(lounge.roomName).Wait(0.5);
        }
    }

    [Fact]
    public void A_deal_that_cuts_a_banner_short_brings_the_rules_print_back()
    {
        using var game = TablePlay.Sit().Bet(1000).Stack("10", "10", "K", "9").Tap("chip0").Wait(1.5);
        var ui = game.Table.uiManager;
        Assert.Equal(0, ui.tableRules.Opacity);
        game.Tap("autoDealButton").AwaitTurn();
        Assert.Equal(1, ui.tableRules.Opacity);
    }

    [Fact]
    public void With_sound_effects_off_only_the_result_of_a_hand_is_heard()
    {
        using var game = TablePlay.Sit();
        game.Table.uiManager.soundEffectsToggle.IsOn = false;
        game.Audio.Heard.Clear();
        game.Deal(100, "10 10 K 9").Settle();
        Assert.Equal([Sounds.Win, Sounds.CoinMove], game.Audio.Heard);
    }

    [Fact]
    public void The_music_switch_is_remembered()
    {
        using var game = TestGame.Start().LogInAsGuest();
        Assert.Equal([Sounds.RoomTone, Sounds.Music], game.Audio.Looping);
        UIManager.instance.musicToggle.IsOn = false;
        game.Restart().AwaitLobby();
        Assert.Equal([Sounds.RoomTone], game.Audio.Looping);
        Assert.False(UIManager.instance.musicToggle.IsOn);
    }
}
