/*
 * Checks the prompts that ask for a rating or an update, and whether they lead to the store
 * listing. The rating depends on stored preferences for the day's deals, the last prompt's date
 * and whether the player has rated, so tests write these directly instead of playing hands. Opened
 * pages are recorded by the fake computer, which shows whether the store was reached.
 */
namespace Blackjack.Game.Tests;

public class PromptTests
{
    const string RateUs = "Enjoying the game?", Listing = "/store/apps/details?id=game.tournament.blackjack";
    const int DealsBeforeRating = 5;

    [Fact]
    public void A_rating_is_asked_for_after_five_deals_once_a_day_and_never_after_a_good_one()
    {
        using var game = TestGame.Start().SkipTutorials();

        Assert.False(AsksAfter(deals: 4));
        Assert.True(AsksAfter(deals: 5));
        game.Tap("star3").Wait(2);
        Assert.False(game.Sees(RateUs) || game.Computer.Opened.Count > 0);
        // Three stars open no store page, but the day's one request is used up, so even six deals
        // do not bring it back until tomorrow.
        Assert.False(AsksAfter(deals: 6));

        Assert.True(AsksAfter(deals: 5, daysAway: 1));
        game.Tap("star4");
        Assert.Equal(Listing, Assert.Single(game.Computer.Opened).PathAndQuery);
        Assert.Single(game.AttributionEvents("sng_rate"));
        Assert.False(AsksAfter(deals: 5, daysAway: 1));

        bool AsksAfter(int deals, int daysAway = 0)
        {
            // The count is written before the restart because the prompt is decided on the way
            // back into the lobby.
            Prefs.SetInt(UIManager.TodayDealCountKey, deals);
            return game.Restart(TimeSpan.FromDays(daysAway)).AwaitLobby().Sees(RateUs);
        }
    }

    [Fact]
    public void A_rating_that_falls_due_over_another_popup_waits_until_it_is_closed()
    {
        using var game = TestGame.Start(TestGame.Options.In("US")).WinTutorials().Tap("cashButton");
        game.Fill("amountInputField", "1").Tap("submitButton").Fill("upiInputField", "sam@example.com").Tap("submitButton");
        game.See("Congratulations!");

        Prefs.SetInt(UIManager.TodayDealCountKey, DealsBeforeRating);
        UI.Run(UI.ShowRateUsPopup);
        game.Wait(3);
        Assert.False(game.Sees(RateUs));
        // The date must stay empty while the prompt waits, or the day would be spent on a prompt
        // nobody saw.
        Assert.Equal("", Prefs.GetString(UIManager.LastPopupDateKey));

        game.Tap("OK").See(RateUs);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_first_tutorial_ends_in_the_lobby_with_or_without_the_rating(int hasRated)
    {
        using var game = TestGame.Start().LogInAsGuest();
        var loads = game.Stage.SceneLoads;
        Prefs.SetInt(UIManager.HasRatedKey, hasRated);
        (Table.current_tournament_id, UI.mainMenuPanel.Active) = ("st-tutorial-1", false);

        Api.RequestUpdateUserTutorialSingleTournament("22.50", "1");
        UI.winningScreenHandler.Active = true;
        game.Tap("collectBTN");
        // The rating comes up only for a player who has not rated, and has to be dismissed before
        // the lobby loads. Either way there is exactly one more scene load.
        if (hasRated == 0) game.Tap("laterButton");

        Assert.Equal(loads + 1, game.AwaitLobby().Stage.SceneLoads);
    }

    [Fact]
    public void The_K_key_asks_for_a_rating_but_not_while_a_name_is_typed()
    {
        using var game = TestGame.Start().SkipTutorials().Tap("profileButton").Tap("editBtn").Tap("playerName");

        // The name field has the focus here, so K is a letter and not a shortcut.
        Assert.False(game.Press(Key.K).Wait(1).Sees(RateUs));

        game.Tap("closeButton").Press(Key.K).See(RateUs);
    }

    [Theory]
    [InlineData("star2", 0)]
    [InlineData("star3", 1)]
    public void The_older_screen_opens_the_store_from_three_stars(string star, int pagesOpened)
    {
        using var game = TestGame.Start().SkipTutorials();
        Ads.Rate_Screen.Active = true;

        // The last star tapped counts: five and then two opens nothing, though five alone would
        // qualify.
        game.Tap("star5").Tap(star).Tap("Submit").Wait(1.2);

        Assert.Equal(pagesOpened, game.Computer.Opened.Count);
        Assert.True(game.CanTap("settingsButton"));
    }

    [Fact]
    public void The_update_prompt_leads_to_the_store_and_Later_closes_it()
    {
        // Version 9.0.0 makes an update available, while the forced version of 0.0.0 leaves it
        // optional, so Later can be tapped.
        const string Newer = """{ "AppVersion": { "CurrentAppVersion": "9.0.0", "ForceUpdateVersion": "0.0.0" } }""";
        using var game = TestGame.Start(TestGame.Options.WithConfig(Newer));

        game.Tap("updatebtn").Wait(0.5).Tap("laterBtn").LogInAsGuest();

        Assert.Equal(Listing, Assert.Single(game.Computer.Opened).PathAndQuery);
    }
}
