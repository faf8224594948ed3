namespace Blackjack.Game;

/// <summary>The game's one scene. Nodes wake, start and update in the order they stand here.</summary>
public static class GameScene
{
    public static void Load(Stage stage) => stage.Load(Build, Survivors());

    /// <summary>Ends every animation and starts the game afresh from its start-up, at the end of this frame.</summary>
    public static void Reload()
    {
        Stage.Current.KillAllTweens();
        Stage.Current.ReloadScene();
    }

    /// <summary>Built once; they outlive every reload.</summary>
    static Node[] Survivors() =>
    [
        new LogViewer(),
        new ProcessFlags(),
        new DynamicFPSManager(),
        new Ads_Manager(),
        new ApiManager(),
        new LocalDataNotice(),
    ];

    static Node Build() => new Node
    {
        // The device and the outside services.
        new BasicGameSettings(),
        new PluginWrapper(),
        new FirebaseRemoteConfigManager(),
        new Firebase_Manager(),
        new InAppNotificationManager(),
        new MobileNotificationManager(),
        new InternetChecker(),
        new WebViewManager(),
        new InAppReviewManager(),

        // The table and the account.
        new SoundManager(),
        new GameManager(),
        new UIManager(),
        new UserManager(),
        new TutorialManager(),
        new CanvasScalerAdjuster(),

        // The lobby, and the ways into a tournament.
        new MainMenuPanel(),
        new GamePlay(),
        new StartPopup(),
        new UnlockTournamentPanel(),
        new PastResultPrompt(),

        // What opens from the lobby's top bar.
        new WalletPanel(),
        new SettingPanel(),
        new PlayerProfilePanel(),
        new EditPlayerProfilePanel(),
        new CoinAddPanel(),

        // Prompts.
        new CrossPramostionalPanel(),
        new RateUsPopupPanel(),
        new UpdatePopupPanel(),

        // Results and prizes.
        new HourlyResultPanel(),
        new LastWeekLeaderboardPanel(),
        new ResultPanelSingleTournament(),
        new WinningScreenHandler(),
        new WinnerBanner(),
        new WinPointSliderPanel(),
        new CoinAnimation(),
        new CoinScoreAnimator(),

        // The daily features, and the older popups.
        new DailyChallengesPopup(),
        new CardAndBackDropPopUp(),
        new DailyHoroscopePopUp(),
        new SelectHoroscopeCardPopUp(),
        new RewardsManager(),
        new LegacyPopups(),

        // What covers everything else.
        new LoginPanel(),
        new Loading_Start(),
        new LoadingPanel(),
        new ConfirmationPanel(),
        new MessagePanel(),
        new InterNetViewPanel(),
        new Notification(),
    }.Named("Scene").FillBoth();
}
