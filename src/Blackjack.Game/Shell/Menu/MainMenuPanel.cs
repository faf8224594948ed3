namespace Blackjack.Game;

/// <summary>The lobby: the player's balances over two tabs, the tournaments and the offerwall.</summary>
public sealed partial class MainMenuPanel : MenuPage
{
    static readonly string[] MenuNames = ["BlackJack", "Earn_More"];

    static UIManager Ui => UIManager.instance;
    static PlayerDetails Player => UserManager.instance.playerDetails;
    static FirebaseRemoteConfigManager Remote => FirebaseRemoteConfigManager.Instance;

    public void OnDownPanelButtonClick(int buttonId)
    {
        downButtonObjects[buttonId].Select(true);
        if (UserManager.instance.HasPlayer)
            Remote.LogMenuSelect(UserManager.instance.walletAmount, $"{Player.user_coin}", MenuNames[buttonId]);
        foreach (var tab in downButtonObjects.Where(tab => tab.id != buttonId)) tab.Select(false);
    }

    public void OnPlayerProfileClick() => Open(Ui.playerProfilePanel);

    public void OnSettingButClick() => Open(Ui.settingPanel);

    public void OnCashBtnClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        ApiManager.instance.RequestCashWallet();
        ApiManager.instance.RequestCashWallethistory();
        Ui.walletPanel.loadingPanelHistoryPanel.Active = true;
        Ui.walletPanel.ResetPanel();
        Ui.walletPanel.Active = true;
    }

    /// <summary>Opens the table for the single tournament whose entry has just been paid.</summary>
    public void OnFiveDealAmountPopupPlayClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        GameManager.instance.GenerateDeck();
        Ui.amountFiveDealPanel.Active = Active = false;
        Ui.gamePlay.fiveDealsTournament = true;
        Ui.gamePlay.SetGameData();
        Ui.gamePlay.Active = true;
        if (!TutorialManager.instance.IsTutorialPlayed()) GamePlay.StartTableTutorial();
        Ui.loadingPanel.FadeIn();
    }

    /// <summary>Dresses the cash counter for the player's currency; in coin-only mode it leads nowhere.</summary>
    public void ShowCurrency()
    {
        var hasCash = !Winnings.InCoins;
        cashButton.Interactable = cashButton.ShowsStates = walletIcon.Active = hasCash;
        cashIcone.Sprite = Winnings.Icon;
    }

    protected override void OnEnable()
    {
        TutorialUpdateUi();
        Ui.ClearSpotlight();
        if (Player.isNewForSingleToutorial || Player.isNewForHourlyToutorial) Ui.SingleTutoriaUiUpdate();
        ShowCurrency();
        tournamentPanel.titleText.Text = Remote.singleTournamentDeal?.titletext ?? "";
        foreach (var (index, card) in tutorialFiveDeal.Index()) card.Active = index < TutorialCount;
        StartRoutine(Ui.ShowRateUsPopup);
        StartRoutine(EnableOfferwallHand);

        // The unlock countdown runs only while the lobby is shown.
        if (oferWallPanel.InstallDate.Length > 0) CheckReturnDay();
    }

    void OnCoinsClick() => Open(Ui.coinAddPanel);

    void OnTabClick(int buttonId)
    {
        SoundManager.instance.PlayButtonClickSound();
        OnDownPanelButtonClick(buttonId);
    }

    static void Open(Node screen)
    {
        SoundManager.instance.PlayButtonClickSound();
        screen.Active = true;
    }
}
