namespace Blackjack.Game;

/// <summary>The lobby: the player's balances over two tabs, the tournaments and the offerwall.</summary>
public sealed partial class MainMenuPanel : MenuPage
{
    static readonly string[] MenuNames = ["BlackJack", "Earn_More"];

    public void OnDownPanelButtonClick(int buttonId)
    {
        downButtonObjects[buttonId].Select(true);
        if (User.HasPlayer)
            Remote.LogMenuSelect(User.walletAmount, $"{Account.user_coin}", MenuNames[buttonId]);
        foreach (var tab in downButtonObjects.Where(tab => tab.id != buttonId)) tab.Select(false);
    }

    public void OnPlayerProfileClick() => Open(UI.playerProfilePanel);

    public void OnSettingButClick() => Open(UI.settingPanel);

    public void OnCashBtnClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        Api.RequestCashWallet();
        Api.RequestCashWallethistory();
        UI.walletPanel.loadingPanelHistoryPanel.Active = true;
        UI.walletPanel.ResetPanel();
        UI.walletPanel.Active = true;
    }

    /// <summary>Opens the table for the single tournament whose entry has just been paid.</summary>
    public void OnFiveDealAmountPopupPlayClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        Table.GenerateDeck();
        UI.amountFiveDealPanel.Active = Active = false;
        UI.gamePlay.fiveDealsTournament = true;
        UI.gamePlay.SetGameData();
        UI.gamePlay.Active = true;
        if (!Tutorial.IsTutorialPlayed()) GamePlay.StartTableTutorial();
        UI.loadingPanel.FadeIn();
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
        UI.ClearSpotlight();
        if (Account.isNewForSingleToutorial || Account.isNewForHourlyToutorial) UI.SingleTutoriaUiUpdate();
        ShowCurrency();
        tournamentPanel.titleText.Text = Remote.singleTournamentDeal?.titletext ?? "";
        foreach (var (index, card) in tutorialFiveDeal.Index()) card.Active = index < TutorialCount;
        StartRoutine(UI.ShowRateUsPopup);
        StartRoutine(EnableOfferwallHand);

        // The unlock countdown runs only while the lobby is shown.
        if (oferWallPanel.InstallDate.Length > 0) CheckReturnDay();

        // Now with the player's avatar and currency.
        Stage.Current.KeepArt(this);
    }

    void OnCoinsClick() => Open(UI.coinAddPanel);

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
