/*
 * Drives the popups listed under the log viewer's Testers tab and checks what each does to the
 * coin balance, the preferences, the server's record, the sounds and the lobby beneath. A test
 * gets its game from StartAsTester, which opens the log viewer and backs out of it with two taps,
 * and then calls Open for each popup. Open begins at the logTab button, so the popup before it is
 * closed first. Balances are static state, so the payouts are measured against a value read at the
 * start of the test.
 */
namespace Blackjack.Game.Tests;

public class LegacyPopupTests
{
    static int Balance => Table.balance;

    static GameDriver StartAsTester() => TestGame.Start().SkipTutorials().OpenLogViewer().Tap("backButton").Tap("backButton");

    static GameDriver Open(GameDriver game, string tile) => game.Tap("logTab").Tap("Testers").Tap(tile).Wait(0.7);

    [Fact]
    public void Every_one_opens_from_the_testers_page_and_closes_again()
    {
        using var game = StartAsTester();
        string[] tiles = ["Splash", "Daily bonus", "Free coins", "Shop", "Reset game", "Notifications", "Rooms", "Old settings"];

        foreach (var tile in tiles)
        {
            // An untappable settings button is the sign that the popup covers the lobby. The
            // tile's name is the failure message, since the loop would otherwise not tell which
            // popup failed.
            Assert.False(Open(game, tile).CanTap("settingsButton"), tile);
            Assert.True(game.Tap("closeButton").Wait(0.4).CanTap("settingsButton"), tile);
        }

        Assert.True(Open(game, "Survey").Tap("adsButton").CanTap("settingsButton"));
        Assert.True(Open(game, "Old rating").CanTap("Submit"));
    }

    [Theory]
    [InlineData("Splash", 0)]
    [InlineData("Daily bonus", 0)]
    [InlineData("Free coins", 0)]
    [InlineData("Shop", 2)]
    public void Only_some_click_as_they_open_and_close(string tile, int clicks)
    {
        using var game = StartAsTester();
        // Drops the sounds of starting up. The count still takes in Open's own taps on the tab and
        // tile, so a row of 0 needs those to be silent as well.
        game.Audio.Heard.Clear();

        Open(game, tile).Tap("closeButton").Wait(0.4);

        Assert.Equal(clicks, game.Audio.Heard.Count(clip => clip == Sounds.ButtonClick));
    }

    [Theory]
    [InlineData("claimButton", 75)]
    [InlineData("closeButton", 75)]
    [InlineData("doubleRewardsButton", 0)]
    public void A_level_pays_once_unless_it_is_doubled(string button, int paid)
    {
        using var game = StartAsTester();
        Table.level = 3;
        var before = Balance;

        // The second tap uses TryTap because the button may already be gone, and it must not pay
        // again. Level 3 is worth 75, and closing pays the same as claiming.
        Open(game, "Level up").See("75").Tap(button).TryTap(button);
        game.Wait(4);
        Assert.Equal(before + paid, Balance);

        // The server has the reward: a new start takes the balance from there.
        game.Restart().AwaitLobby();
        Assert.Equal(before + paid, Account.user_coin);
    }

    [Fact]
    public void A_level_pays_each_player_once_whatever_the_device_forgets()
    {
        using var game = StartAsTester();
        var before = Balance;
        Table.level = 3;
        Open(game, "Level up").Tap("claimButton");
        Open(game, "Level up").See("Claimed").Tap("closeButton").Wait(4);
        Assert.Equal(before + 75, Balance);

        // Wipes the device, logs in again and repeats the taps of StartAsTester, because Open
        // needs the logTab button back. "Claimed" at level 3 must survive this.
        game.Tap("settingsButton").Tap("resetButton").Tap("yesButton").LogInAsGuest().OpenLogViewer().Tap("backButton").Tap("backButton");
        Table.level = 3;
        Open(game, "Level up").See("Claimed").Tap("closeButton").Wait(4);
        Table.level = 4;
        Open(game, "Level up").See("100").Tap("claimButton").Wait(4);
        // 75 for level 3 and 100 for level 4 make 175, read from the server under the player's id.
        Assert.Equal(before + 175, game.Restart().AwaitLobby().Server?.Coins(Account._id));
    }

    [Fact]
    public void Free_coins_go_to_their_own_purse_and_a_purchase_sets_the_balance()
    {
        using var game = StartAsTester();
        var before = Balance;

        for (var claims = 0; claims < 2; claims++) Open(game, "Free coins").See("Get 50").Tap("claimButton").Wait(0.4);
        // Two claims of 50 land in the currency_balance preference, and Table.balance stays where
        // it was.
        Assert.Equal((100, before), (Prefs.GetInt("currency_balance"), Balance));

        // The purchase builds on this stored value: 1000 + 500 gives 1500, whatever Table.balance
        // held before.
        Prefs.SetInt("balance", 1000);
        Open(game, "Shop").Tap("+500");
        Assert.Equal(1500, Balance);
    }

    [Fact]
    public void The_splash_leads_to_the_signs_once_it_has_closed_and_its_cross_makes_no_sound()
    {
        using var game = StartAsTester();
        Open(game, "Splash").Audio.Heard.Clear();
        Assert.Empty(game.Tap("closeButton").Wait(0.4).Audio.Heard);

        Open(game, "Splash").Tap("playButton").Wait(0.15);
        // At 0.15 after the tap the splash is still on its way out, so the signs must not be up
        // yet.
        Assert.False(SelectHoroscopeCardPopUp.instance.mainContentGameobject.IsShown);
        Assert.True(game.Wait(0.8).CanTap("signCard6"));
    }

    [Fact]
    public void The_daily_bonus_is_claimed_once()
    {
        using var game = StartAsTester();

        Open(game, "Daily bonus").Tap("claimButton").Wait(0.4);

        Assert.Equal(1, Prefs.GetInt("PICKED_CARD_BACK_TEXTURE"));
        Assert.False(Open(game, "Daily bonus").CanTap("claimButton"));
    }
}
