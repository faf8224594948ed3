/*
 * Opens screens by tapping or by setting panels active, presses back and checks what can then be
 * tapped or seen. Open builds the situations that have no way out, from a server configuration or
 * at an hourly table. The question in Leave serves as the sign that a press went past the screen
 * in front.
 */
namespace Blackjack.Game.Tests;

/// <summary>The back key acts on what is in front, as its close or back button would; what has no way out keeps it.</summary>
public class BackKeyTests
{
    const string Leave = "Leave the table?";

    [Theory]
    [InlineData("profileButton", "editBtn")]
    [InlineData("settingsButton")]
    [InlineData("cashButton")]
    [InlineData("coinsButton")]
    [InlineData("historyButton")]
    public void In_the_lobby_each_back_closes_the_screen_in_front(params string[] openers)
    {
        using var game = TestGame.Start().AsRegular();
        // An opener counts as covered once it can't be tapped, so the next one is tapped on the
        // screen just opened, and the backs below can check that it is uncovered again.
        foreach (var opener in openers) game.Tap(opener).Until(() => !game.CanTap(opener), $"'{opener}' to be covered");

        // Last opened closes first: for the profile, one back must free editBtn and the next one
        // profileButton.
        foreach (var opener in openers.Reverse())
        {
            game.Back().Wait(1);
            Assert.True(game.CanTap(opener), game.Describe());
        }

        game.Back().Wait(1);
        Assert.True(game.CanTap("settingsButton") && !game.Sees(Leave));
    }

    [Fact]
    public void At_the_table_back_closes_the_leaderboard_before_it_asks_to_leave()
    {
        using var game = TestGame.Start().AsRegular().JoinHourly().Tap("rankButton").See("Leaderboard");

        game.Back().Wait(1);
        Assert.True(game.CanTap("rankButton") && !game.Sees(Leave), game.Describe());

        // The first back raises the question and the second closes it, with the player still at
        // the table.
        game.Back().See(Leave).Back().Wait(1);
        Assert.True(game.CanTap("chip0") && !game.Sees(Leave), game.Describe());
    }

    [Theory]
    [InlineData("the top-up's reward", "Collect")]
    [InlineData("a forced update", "updatebtn")]
    [InlineData("maintenance", "Game Under Maintenance")]
    [InlineData("the ad break", "Ad Break")]
    public void What_has_no_way_out_keeps_the_back_key(string popup, string stays)
    {
        using var game = Open(popup);

        game.Back().Wait(1).Back().Wait(1);

        // stays is a button's name in some rows and a shown text in others, hence the two checks.
        Assert.True((game.CanTap(stays) || game.Sees(stays)) && !game.Sees(Leave), game.Describe());
    }

    [Fact]
    public void The_tutorial_prize_stays_until_it_is_collected_and_is_paid()
    {
        using var game = TestGame.Start().LogInAsGuest().JoinSingle(1).PlayTutorialOut().Tap("closeButton").See("You Won!");

        game.Back().Wait(1).Back().Wait(1);
        Assert.True(game.CanTap("collectBTN") && !game.Sees(Leave), game.Describe());

        game.Tap("collectBTN").Tap("laterButton").AwaitLobby();
        // The prize is 0.25, which a float holds exactly, so plain equality works.
        Assert.Equal(0.25f, User.walletAmount);
    }

    static GameDriver Open(string popup)
    {
        const string Forced = """
            { "AppVersion": { "CurrentAppVersion": "9.0.0", "ForceUpdateVersion": "9.0.0" }, "IsAndroidUpdate": "true" }
            """;
        switch (popup)
        {
            case "a forced update": return TestGame.Start(TestGame.Options.WithConfig(Forced)).See("Update available");
            case "maintenance":
                return TestGame.Start(TestGame.Options.WithConfig("""{ "Is_Server_Maintenance": true }""")).See("Maintenance");
        }

        // The remaining two popups are raised at a table. The reward also needs a watched ad
        // before Collect can appear.
        var game = TestGame.Start().AsRegular().JoinHourly();
        if (popup == "the ad break") UI.adsBreakPanel.Active = true;
        else UI.coinAddPanel.Active = true;
        return popup == "the ad break" ? game.See("Ad Break") : game.Tap("Watch Video").WatchAd();
    }
}
