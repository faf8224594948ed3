/*
 * Drives the game from launch to lobby under good, missing and broken configurations, and checks
 * what is kept, what falls back and what is still sent. StartWith serves a configuration and waits
 * for it to be taken in. Tests that need a fault in place before the first step build the driver
 * themselves or swap a service through Prepare. Restart begins a new run on the same installation,
 * while GameScene.Reload loads the scene again within the same run.
 */
namespace Blackjack.Game.Tests;

public class StartUpTests
{
    static readonly WebReply Unavailable = WebReply.Of(503, "");

    /// <summary>
    /// Two seconds are enough for the values to be fetched and activated, so tests can read them
    /// straight away.
    /// </summary>
    static GameDriver StartWith(string config) => TestGame.Start(TestGame.Options.WithConfig(config)).Wait(2);

    [Fact]
    public void Start_up_events_go_once_a_run_and_the_launch_event_once_an_installation()
    {
        using var game = TestGame.Start().LogInAsGuest();
        // The reload belongs to the first run and must add no event. With the restart there are
        // two runs, so two loading events, but a single launch event for the installation.
        GameScene.Reload();
        game.Wait(2).Restart().Wait(2);

        Assert.Single(game.Events("app_launch"));
        Assert.Equal(2, game.Events("loading_start").Count);
        Assert.Equal(["success", "success"], game.Events("singular_SDK_initialised").Select(sent => sent["status"]));
        Assert.Equal(2, game.Log.Count(entry => entry.Message == "AdMob groups cached successfully"));
    }

    [Fact]
    public void A_first_start_without_the_configuration_tries_three_times_and_goes_on_with_the_defaults()
    {
        // Built directly so that the failing answer is in place before the first request goes out.
        using var game = new GameDriver(TestGame.Options);
        game.Network.Answer("config", Unavailable);

        game.Until(() => game.Logged("Remote Config failed after retries"), "the last attempt");

        // The range covers all three attempts with the pauses between them. A fourth attempt or a
        // missing pause would fall outside it.
        Assert.InRange(Time.Real, 4.5, 4.8);
        Assert.Equal(3, game.Network.CallsTo("config").Count());
        Assert.Equal(("", "default_version_client"), (Remote.live_API, Remote.current_string));
        Assert.Equal((3, "5"), (Remote.Offerwall_Days, Remote.ActiveOffers));
        // Plain values have built-in defaults, but a record has none and stays null. Code that
        // uses one must allow for that.
        Assert.Null(Remote.tournamentConfig);
    }

    /// <summary>
    /// Both replies come with status 200. What makes them failures is the content, a sign-in page
    /// and a list, neither of which is a JSON object.
    /// </summary>
    [Theory]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("[1, 2]")]
    public void A_later_start_falls_back_on_the_values_last_activated(string reply)
    {
        using var game = StartWith("""{ "CoinValueAfterWatchVideo": 777 }""");
        game.Network.Answer("config", WebReply.Of(200, reply));

        game.Restart().Until(() => game.Logged("Remote Config failed after retries"), "the last attempt");

        // 777 was activated by the first run and outlives the restart, so the built-in value is
        // not used.
        Assert.Equal(777, Remote.coinValueAfterWatchVideo);
        Assert.NotNull(Remote.tournamentConfig);
    }

    [Fact]
    public void A_record_that_does_not_parse_is_absent_and_spoils_nothing_else()
    {
        // The records may be sent as text holding JSON, which is why a broken one can sit in a
        // valid reply. "TRUE" and "90" show that flags and numbers are read from text as well.
        using var game = StartWith("""
            { "RewardAmounts": "{ broken", "AppVersion": [1], "Ads_Button_CoolDown": "?", "isUPI": "TRUE", "AdsTime": "90" }
            """);

        Assert.Null(Remote.screenReward);
        Assert.True(game.Logged("RewardAmounts does not parse"));
        Assert.Equal((true, 90), (Remote.isUPI, Remote.adsBreakTime));
        Assert.True(Ads.admobGroupStorage.IsReady);
    }

    [Fact]
    public void The_game_plays_on_without_any_of_its_records()
    {
        // An empty text makes a record absent.
        using var game = StartWith("""
            {
                "AppVersion": "", "single_tournament_dealcount": "", "RewardAmounts": "", "Error_messages": "",
                "tutorial_tournament_prices": "", "HourlyTournamentRedirectHome": "", "Upto_EarnCash": ""
            }
            """);

        // The path visits the screens that use these records: the earnings and wallet pages, the
        // bonus after an hourly win, the leaderboard and a single table.
        game.AsRegular().Tap("Earn More").Tap("BlackJack").Tap("cashButton").Tap("backButton");
        game.JoinHourly().WinToBonus(100).Tap("ClaimButton").WatchAd().See("Leaderboard").Wait(3).Tap("closeButton");
        game.LeaveTable().JoinSingle(1).WinHand(100);

        Assert.Null(Remote.screenReward);
        // A single table starts with 2000 chips, and the hand won adds 100.
        Assert.Equal(2100, game.Table.balance);
    }

    [Fact]
    public void Maintenance_cannot_be_dismissed_and_the_ads_still_start()
    {
        using var game = StartWith("""{ "Is_Server_Maintenance": true, "ServerMaintenanceMessage": "Back at noon" }""");

        game.See("Game Under Maintenance").See("Back at noon");

        // Neither the popup's own button nor the guest log-in behind it can be tapped.
        Assert.False(game.CanTap("okButton") || game.CanTap("guestButton"));
        Assert.True(Ads.isAdsInitialize);
    }

    /// <summary>
    /// The third row is the counterpart: brackets and braces inside a real text are no sign of a
    /// record, so it is shown as sent.
    /// </summary>
    [Theory]
    [InlineData("ServerMaintenanceMessage", """{ "text": "Back at noon" }""", "")]
    [InlineData("ServerMaintenanceMessage", """["Back", "at noon"]""", "")]
    [InlineData("ServerMaintenanceMessage", "\"[Back] at {noon\"", "[Back] at {noon")]
    [InlineData("AndroidNote_UpdateTime", """{ "note": "Faster shuffles" }""", "default_version_client")]
    [InlineData("AndroidNote_UpdateTime", "[]", "default_version_client")]
    public void A_text_sent_as_a_record_or_a_list_shows_as_its_built_in_one(string key, string value, string shown)
    {
        // Version 2.0.0 is there so that the update popup gets its text as well.
        using var game = StartWith($$"""
            { "Is_Server_Maintenance": true, "AppVersion": { "CurrentAppVersion": "2.0.0" }, "{{key}}": {{value}} }
            """);

        game.See("Game Under Maintenance");
        // Read from the panel itself, so the update text can be checked while the maintenance
        // popup is showing.
        var popup = key == "ServerMaintenanceMessage" ? UI.messagePanel.messageText : UI.updatePopupPanel.messageText;

        Assert.Equal(shown, popup.Text);
        Assert.False(game.Sees("noon\"") || game.Sees("Faster shuffles"));
    }

    [Fact]
    public void A_text_of_a_record_sent_as_a_record_or_a_list_keeps_its_built_in_one_and_its_neighbours_as_sent()
    {
        using var game = StartWith("""
            { "single_tournament_dealcount": { "titletext": ["Single"], "tournaments": { "tournament_1": 4 } },
              "AppVersion": { "CurrentAppVersion": { "major": 2 }, "ForceUpdateVersion": "0.9" } }
            """).SkipTutorials();

        // The list ["Single"] is not unwrapped to its one text; the title is empty and the deal
        // count beside it is still 4.
        Assert.Equal(("", 4), (Remote.singleTournamentDeal!.titletext, Remote.singleTournamentDeal.tournaments.tournament_1));
        Assert.Equal(("", "0.9"), (Remote.appVersion!.CurrentAppVersion, Remote.appVersion.ForceUpdateVersion));
        Assert.False(game.Sees("[\"Single\"]"));
    }

    /// <summary>
    /// The last column is null for no offer, false for a forced update and true for one that can
    /// wait. "1.1" is newer than 1.0.0 part by part, though it would fold into 101 against 10000.
    /// It is forced because 1.0.0 is not above the 1.0 demanded. In the fourth row it is above
    /// 0.9.9, and in the last the force switch is off, so both may wait.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", "1.0.0", true, null)]
    [InlineData("0.100", "0.100", true, null)]
    [InlineData("1.1", "1.0", true, false)]
    [InlineData("1.0.1", "0.9.9", true, true)]
    [InlineData("1.0.1", "1.0.0", false, true)]
    public void Version_1_0_0_is_offered_a_newer_one_and_may_put_it_off_unless_forced(
        string current, string forced, bool force, bool? later)
    {
        using var game = StartWith($$"""
            {
                "AppVersion": { "CurrentAppVersion": "{{current}}", "ForceUpdateVersion": "{{forced}}" },
                "IsAndroidUpdate": "{{force}}", "AndroidNote_UpdateTime": "Faster shuffles"
            }
            """);

        // An offer shows both the note and the update button, and both must be missing when there
        // is none.
        Assert.Equal(later != null, game.Sees("Faster shuffles") && game.CanTap("updatebtn"));
        Assert.Equal(later == true, game.CanTap("laterBtn"));
    }

    [Fact]
    public void Versions_fold_into_two_digits_a_part_but_compare_part_by_part()
    {
        using var game = TestGame.Start();
        // 1.2.3 folds into 1 * 10000 + 2 * 100 + 3 = 10203, and a leading V is ignored. An empty
        // part, a part too large for an int, an empty text and null all give 0.
        string?[] versions = ["1.2.3", "V1.0.12", "2.0", "1.10", "1..2", "1.99999999999", "", null];

        Assert.Equal([10203, 10012, 200, 110, 0, 0, 0, 0], versions.Select(FirebaseRemoteConfigManager.ConvertVersion));
        // Folded, 1.10 would be 110 and lose to 10909 for 1.9.9. Compared part by part, the second
        // part decides, 10 against 9.
        Assert.True(VersionText.Compare([1, 10], [1, 9, 9]) > 0);
    }

    /// <summary>
    /// Halves go to the nearest even number, as .NET rounds by default: 2.5 gives 2 and 3.5 gives
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    public void The_ad_kit_gets_the_enabled_groups_and_keeps_its_switches_across_a_reload(double loadTime, int rounded)
    {
        using var game = StartWith($$"""
            {
                "ForceAdLoadTime": {{loadTime}},
                "Google_Ads_Group": { "b": { "IsEnabled": true }, "off": { "IsEnabled": false }, "a": { "IsEnabled": true } }
            }
            """);
        GameScene.Reload();
        game.Step();

        // The groups keep the order in which they were sent, b before a, and the disabled one is
        // gone.
        Assert.Equal(["b", "a"], Ads.admobGroupStorage.Groups!.Keys);
        Assert.Equal(rounded, Remote.ForceAdLoadTime);
    }

    [Fact]
    public void The_second_ad_network_starts_without_a_first_that_never_does_even_across_a_reload()
    {
        // The failure has to be set before the first step, so the driver is built directly.
        using var game = new GameDriver(TestGame.Options);
        game.Ads.AdMob.FailsToStart = true;
        game.Wait(5);
        GameScene.Reload();

        // The second network starts between 10 and 12 seconds after the reload.
        Assert.False(game.Wait(10).Logged("APPLOVIN_ADID_GROUP"));
        Assert.True(game.Wait(2).Logged("APPLOVIN_ADID_GROUP"));
    }

    [Fact]
    public void Without_its_dependencies_the_start_up_stops_and_guarded_events_stay_unsent()
    {
        var cloud = new BrokenCloud();
        using var game = TestGame.Start(TestGame.Options with { Prepare = stage => stage.Provide<ICloudServices>(cloud) });

        // Of these three calls only one sends an event. No player is known, so it carries
        // "unknown" as the user id.
        Remote.LoginStart("guest");
        Remote.CheckPersistence();
        Remote.LogMatchExit("m1", "Exit From GamePlay");
        game.Wait(2);

        Assert.True(game.Logged("Firebase not available"));
        // The start-up stops before the configuration is even asked for.
        Assert.Empty(game.Network.CallsTo("config"));
        Assert.Equal("unknown", Assert.Single(game.Events())["user_id"]);
    }

    [Fact]
    public void An_exception_becomes_a_fatal_crash_report()
    {
        using var game = TestGame.Start();
        // Thrown from inside a frame, as an unexpected error in play would be. The driver passes
        // it on as a PlaytestException, but the report must already be on disk by then.
        game.Stage.Root.After(0, () => throw new InvalidOperationException("The shoe is on fire"));

        Assert.Throws<PlaytestException>(() => game.Wait(1));

        var report = File.ReadAllText(ReportFile.PathOf(game.DataFolder, "crashes"));
        Assert.Contains("\"fatal\":true", report);
        Assert.Contains("The shoe is on fire", report);
    }

    [Fact]
    public void The_start_up_switches_erase_every_preference_and_silence_all_but_exceptions()
    {
        // The switches are read from settings.json, so that file has to exist before the start.
        using var game = TestGame.Start(TestGame.Options.WithFile("settings.json", """{ "ErasePreferencesOnStart": true, "Log": false }"""));
        string[] switches = ["soundEffects", "ambientNoise", "music", "insurance", "dealerHitsOnSoft17", "handCount"];
        game.LogInAsGuest();
        Assert.All(switches, key => Assert.Equal(1, Prefs.GetInt(key, -1)));
        // Every switch is turned from its default 1 to 0. Finding 1 again after the restart shows
        // that the stored values were erased.
        foreach (var key in switches) Prefs.SetInt(key, 0);

        game.Restart().LogInAsGuest();

        Assert.All(switches, key => Assert.Equal(1, Prefs.GetInt(key, -1)));
        Assert.True(game.Table.allowInsurance && game.Table.allowMusic);
        // With the log switched off, entries of any level but Exception fail here; an empty log
        // passes.
        Assert.All(game.Log, entry => Assert.Equal(LogLevel.Exception, entry.Level));
    }

    /// <summary>
    /// Compares the keys that the game asks for while it runs with those in the local server's
    /// reply, so a key added to the game but not to the server is found here.
    /// </summary>
    [Fact]
    public void The_local_server_has_a_value_for_every_key_that_the_game_reads()
    {
        HashSet<string> read = [];
        using var game = TestGame.Start(TestGame.Options with
        {
            Prepare = stage => stage.Provide<IRemoteConfig>(new ReadKeys(stage.Service<IRemoteConfig>(), read)),
        });
        game.LogInAsGuest().Wait(3);

        var reply = "";
        // Asks the address that the game itself uses, so the reply is the one that it gets.
        game.Await(async () => reply = (await WebCall.Get(Settings.Current.RemoteConfigUrl).Send()).Text);
        var served = System.Text.Json.JsonDocument.Parse(reply).RootElement.EnumerateObject().Select(member => member.Name);
        // Without this, the check below would also pass if nothing had been recorded.
        Assert.Contains("Google_Banner_GROUP", read);
        Assert.Empty(read.Except(served));
    }

    /// <summary>
    /// Wraps the real configuration and hands every call on to it, noting only the keys that are
    /// read.
    /// </summary>
    sealed class ReadKeys(IRemoteConfig config, HashSet<string> read) : IRemoteConfig
    {
        public RemoteValue this[string key]
        {
            get
            {
                // Noted before the lookup, so a key that has no value is recorded too.
                read.Add(key);
                return config[key];
            }
        }

        public Task SetDefaults(IReadOnlyDictionary<string, object> defaults) => config.SetDefaults(defaults);

        public Task Fetch(TimeSpan cacheExpiration) => config.Fetch(cacheExpiration);

        public Task Activate() => config.Activate();
    }

    /// <summary>
    /// Reports its dependencies as missing, which is what stops the start-up.
    /// </summary>
    sealed class BrokenCloud : ICloudServices
    {
        public bool ReportUncaughtExceptionsAsFatal { get; set; }

        public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.UnavailableOther);

        /// <summary>
        /// Fails through the task and not at the call, so the error appears only where the id is
        /// awaited.
        /// </summary>
        public Task<string> GetInstallationId() => Task.FromException<string>(new IOException());
    }
}
