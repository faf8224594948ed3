/*
 * Gives the screens one place to reach each other, with read-only properties that mostly look
 * their target up by type through Find. No property here stores its result, so each read repeats
 * the lookup. A few go through another property to a part that its screen owns, and one reads a
 * shared sprite without any lookup.
 */
namespace Blackjack.Game;

// The registry through which every screen reaches the others.
public sealed partial class UIManager
{
    // The lobby.
    public MainMenuPanel mainMenuPanel => Find<MainMenuPanel>();
    /// <summary>
    /// Taken from the main menu panel, so that panel must be found before this can be read.
    /// </summary>
    public Node blackfadeScreen => mainMenuPanel.blackfadeScreen;
    public UnlockTournamentPanel unlockTournamentPanel => Find<UnlockTournamentPanel>();
    /// <summary>
    /// The lookup goes by the type alone; the property's name differs from it and matters only to
    /// callers.
    /// </summary>
    public PastResultPrompt checkreslutPanel => Find<PastResultPrompt>();
    public StartPopup amountFiveDealPanel => Find<StartPopup>();
    /// <summary>
    /// This label and the next belong to the same StartPopup, and each read finds that popup first.
    /// </summary>
    public Label amountFiveDealcount => amountFiveDealPanel.amountFiveDealcount;
    public Label infoFiveDeal => amountFiveDealPanel.infoFiveDeal;

    // Over the table.
    public GamePlay gamePlay => Find<GamePlay>();
    /// <summary>
    /// Owned by the GamePlay screen and read from it, not searched for by type.
    /// </summary>
    public AdsBreakPanel adsBreakPanel => gamePlay.adsBreakPanel;
    public WinPointSliderPanel winPointSliderPanel => Find<WinPointSliderPanel>();
    public CoinAnimation coinAnimation => Find<CoinAnimation>();
    public CoinScoreAnimator coinScoreAnimator => Find<CoinScoreAnimator>();

    // Results.
    public HourlyResultPanel hourlyResultPanel => Find<HourlyResultPanel>();
    public LastWeekLeaderboardPanel lastWeekLeaderboardPanel => Find<LastWeekLeaderboardPanel>();
    public ResultPanelSingleTournament resultSingleTournamentPanel => Find<ResultPanelSingleTournament>();
    public SingleTHistoryPanel singleTHistoryPanel => Find<SingleTHistoryPanel>();
    public WinningScreenHandler winningScreenHandler => Find<WinningScreenHandler>();

    // Cash and coins.
    public WalletPanel walletPanel => Find<WalletPanel>();
    /// <summary>
    /// Reached through the wallet panel, which holds the reference.
    /// </summary>
    public WithdrawProductHandler withdrawProductHandler => walletPanel.withdrawProductHandler;
    public CoinAddPanel coinAddPanel => Find<CoinAddPanel>();
    /// <summary>
    /// Comes from Emblems rather than from a screen, so it needs no panel to exist.
    /// </summary>
    public Sprite offlineCoinIcon => Emblems.Coin;

    // The account.
    public LoginPanel loginPanel => Find<LoginPanel>();
    public SettingPanel settingPanel => Find<SettingPanel>();
    public PlayerProfilePanel playerProfilePanel => Find<PlayerProfilePanel>();
    public EditPlayerProfilePanel editPlayerProfilePanel => Find<EditPlayerProfilePanel>();
    public ConfirmationPanel confirmationPanel => Find<ConfirmationPanel>();

    // Prompts and messages.
    public RateUsPopupPanel rateUsPopupPanel => Find<RateUsPopupPanel>();
    public UpdatePopupPanel updatePopupPanel => Find<UpdatePopupPanel>();
    public CrossPramostionalPanel crossPromotionalPanel => Find<CrossPramostionalPanel>();
    public LoadingPanel loadingPanel => Find<LoadingPanel>();
    public MessagePanel messagePanel => Find<MessagePanel>();
    public InterNetViewPanel interNetViewPanel => Find<InterNetViewPanel>();
}
