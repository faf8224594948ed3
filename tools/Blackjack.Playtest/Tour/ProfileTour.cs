/*
 * Saves the settings, the profile and its editor, then the prompts to rate, to update and to see a
 * sibling app. The last needs its own settings file and a first hourly hand, so it gets a second
 * game.
 */
namespace Blackjack.Playtest;

sealed class ProfileTour : TourLeg
{
    protected override void Walk(DriverOptions options)
    {
        InTheLobby(options);
        AtTheTable(options.WithFile("settings.json", """{ "SiblingAppInstalled": true }"""));
    }

    void InTheLobby(DriverOptions options)
    {
        using var game = new GameDriver(options).SkipTutorials();
        Save(game.Tap("settingsButton"), "settings");
        Save(game.Tap("backButton").Tap("profileButton"), "profile");
        Save(game.Tap("editBtn").Fill("playerName", "Asha").Tap("avatar6"), "profile-editor");

        game.Tap("closeButton").Tap("backButton");
        // The K key brings up this prompt; the two after it are opened straight from code.
        Save(game.Press(Key.K), "prompt-rate-us");
        game.Tap("laterButton").Wait(1);

        Ads_Manager.Instance.Rate_Screen.Active = true;
        Save(game.Tap("star3"), "prompt-rating-screen");
        game.Tap("Close").Wait(1);

        UIManager.instance.updatePopupPanel.ShowMessage("Update available", "A new version is ready.");
        Save(game, "prompt-update");
    }

    void AtTheTable(DriverOptions options)
    {
        using var game = new GameDriver(options).PlayFirstHourlyHand();
        // The prompt follows the closing of the rank panel, and the settle gives it time to
        // appear.
        Save(game.Tap("rankButton").Tap("closeButton"), "prompt-sibling-app", settle: 2.5);
    }
}
