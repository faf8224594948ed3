/*
 * Saves what surrounds the play: start-up screens, notifications, the offline notice and the
 * testers' tools in the log viewer. StartUp uses a short-lived game for each way of starting.
 * Notices and Testers then share one game, so Notices must bring the network back before it hands
 * over.
 */
namespace Blackjack.Playtest;

sealed class ServicesTour : TourLeg
{
    protected override void Walk(DriverOptions options)
    {
        StartUp(options);
        using var game = new GameDriver(options).SkipTutorials();
        Notices(game);
        Testers(game);
    }

    void StartUp(DriverOptions options)
    {
        using (var game = new GameDriver(options))
        {
            // Holds each call for 14 before passing it on, longer than the settle of 13 below, so
            // the save catches start-up still waiting. Keep the settle under the delay.
            game.Network.Intercept = async call =>
            {
                await Node.Wait(14);
                return await game.Network.Forward(call);
            };
            Save(game, "start-up", settle: 13);
        }

        SaveStartWith(options, "start-up-maintenance", """
            { "Is_Server_Maintenance": true, "ServerMaintenanceMessage": "We are shuffling the decks. Back in an hour!" }
            """);
        SaveStartWith(options, "start-up-forced-update", """
            { "IsAndroidUpdate": true, "AppVersion": { "CurrentAppVersion": "9.0", "ForceUpdateVersion": "8.0" } }
            """);
    }

    void SaveStartWith(DriverOptions options, string name, string config)
    {
        using var game = new GameDriver(options.WithConfig(config));
        Save(game, name, settle: 2);
    }

    void Notices(GameDriver game)
    {
        InAppNotificationManager.Instance.SafeScheduleNotifications();
        game.Wait(5);
        // Stays away just until the earliest notification is due: with one at 10:30 and the clock
        // at 10:00, that is 1800 seconds. Min throws when nothing is pending, so the scheduling
        // above must come first.
        game.StayInBackground((game.PendingNotifications.Min(sent => sent.Notification.FireTime) - Time.LocalNow).TotalSeconds);
        Notification.instance.ShowHideAdsNotAvailable(true);
        Save(game, "notices");

        game.Wait(20).Computer.IsOnline = false;
        Save(game.See("No Internet Connection"), "offline");
        game.Computer.IsOnline = true;
        game.Wait(3);
    }

    void Testers(GameDriver game)
    {
        Save(game.OpenLogViewer(), "log-console");
        Save(game.Tap("Testers"), "log-testers");
        Save(game.Tap("Widgets"), "testers-widgets", settle: 9);
        Save(game.Tap("Animations"), "testers-animations");
        // Steps back out of the nested screens to the log tab, from which the loop below goes in
        // again for each popup.
        game.Tap("closeButton").Tap("backButton").Tap("backButton").Tap("backButton").Tap("backButton");
        Save(game, "log-tab");

        string[] popups =
        [
            "Splash", "Level up", "Daily bonus", "Free coins", "Shop",
            "Reset game", "Notifications", "Rooms", "Old settings", "Survey",
        ];
        foreach (var popup in popups)
        {
            // The name comes from the button's text: "Level up" is saved as testers-level-up.
            Save(game.Tap("logTab").Tap("Testers").Tap(popup), "testers-" + popup.ToLowerInvariant().Replace(' ', '-'));
            game.Tap("closeButton");
            // The reward shows once the popup has closed, so it is saved here, ahead of the wait
            // of 3.
            if (popup == "Level up") Save(game, "testers-level-up-reward", settle: 0.6);
            game.Wait(3);
        }

        // Stands last and outside the loop, as it is left open when the leg ends.
        Save(game.Tap("logTab").Tap("Testers").Tap("Old rating"), "testers-old-rating");
    }
}
