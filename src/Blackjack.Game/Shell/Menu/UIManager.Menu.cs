/*
 * Gives the lobby's panels and some of their inner nodes short names on UIManager. Each property
 * runs its lookup again on every read, so nothing is held here that could go stale.
 */
namespace Blackjack.Game;

public sealed partial class UIManager
{
    /// <summary>The hourly leaderboard was opened by the table's own button.</summary>
    public bool isShowLeaderboard;

    public MainMenuPanel mainMenuPanel => Find<MainMenuPanel>();
    public GamePlay gamePlay => Find<GamePlay>();
    public UnlockTournamentPanel unlockTournamentPanel => Find<UnlockTournamentPanel>();
    public PastResultPrompt checkreslutPanel => Find<PastResultPrompt>();
    public StartPopup amountFiveDealPanel => Find<StartPopup>();
    /// <summary>
    /// Reaches through the StartPopup, so it needs that popup to be found first.
    /// </summary>
    public Label amountFiveDealcount => amountFiveDealPanel.amountFiveDealcount;
    public Label infoFiveDeal => amountFiveDealPanel.infoFiveDeal;
    public AdsBreakPanel adsBreakPanel => gamePlay.adsBreakPanel;
    public Node blackfadeScreen => mainMenuPanel.blackfadeScreen;
    public Sprite offlineCoinIcon => Emblems.Coin;
}
