namespace Blackjack.Game;

/// <summary>Opens the hourly tournament to a new player, for one rewarded ad.</summary>
public sealed partial class UnlockTournamentPanel : Popup
{
    const string Placement = "unlock_tournament", SecondPlacement = "unlock_tournament_SecondAttempt";

    // The tournament that an ad has opened, which stays open until it ends, however the panel was closed.
    const string UnlockedKey = "UnlockedHourlyTournament";

    static string LiveTournamentId => Lobby.liveTOurnamentObject.tournamentid;

    static bool IsUnlocked => LiveTournamentId.Length > 0 && Prefs.GetString(UnlockedKey) == LiveTournamentId;

    public void UnlockNowBtnClick()
    {
        SoundManager.instance.PlayButtonClickSound();
        ShowWaiting(true);
        ShowAds();
    }

    public void ShowAds() => AskForAd(Placement);

    public void ShowAdsSecondAttempt() => StartRoutine(async () =>
    {
        await Wait(4);
        AskForAd(SecondPlacement);
    });

    public void UnlockWithoutAd()
    {
        Prefs.SetString(UnlockedKey, LiveTournamentId);
        ShowCaption(locked: false);
        After(0.1, () => ShowButton(locked: false));
        Api.RequestJoinHourlyTournament();
    }

    protected override void OnEnable()
    {
        ShowPrize();
        ShowCaption(locked: !IsUnlocked);
        ShowButton(locked: !IsUnlocked);
        ShowWaiting(false);
        Ads_Manager.getReward += UnlockTournament;
    }

    protected override void OnDisable() => Ads_Manager.getReward -= UnlockTournament;

    void AskForAd(string placement) => StartRoutine(async () =>
    {
        Ads.ShowRewardVideo(placement);

        // A flow that ends without a reward raises no event.
        await Until(() => !Ads.IsBusy);
        ShowWaiting(false);
    });

    void UnlockTournament()
    {
        var placement = Ads.rewardName;
        if (placement is not (Placement or SecondPlacement)) return;
        Prefs.SetString(UnlockedKey, LiveTournamentId);
        ShowCaption(locked: false);
        ShowButton(locked: false);
        Log.Info(placement);
    }

    void OnPlayClick()
    {
        Dismiss();
        Table.current_tournament_id = Lobby.liveTOurnamentObject.tournamentid;
        Lobby.liveTOurnamentObject.joinhourly();
    }

    // The player has not joined yet, so the live card's button has to lead back here, locked or not.
    void OnCloseClick()
    {
        Dismiss();
        Tutorial.isHourlyTutoralActive = true;
    }

    void ShowPrize()
    {
        toutrnamentText.Active = !Winnings.InCoins;
        toutrnamentText.Text = $"WIN {Winnings.Sign}{PrizeText.Figure(Lobby.liveHourlyTournament.data.sTop)}";
        offlineTournamentPriceObject.Active = Winnings.InCoins;
        offlineTournamentPriceText.Text = Lobby.liveTOurnamentObject.priceValueText.Text;
        cashIcone.Sprite = Winnings.Icon;
    }

    void ShowCaption(bool locked) => (locktext_Object.Active, unLockText_Object.Active) = (locked, !locked);

    // Once unlocked, the table is what its button opens, at once.
    void ShowButton(bool locked)
    {
        (lockButton.Active, playButton.Active) = (locked, !locked);
        if (!locked) GamePlay.DrawTableInBackground();
    }

    void ShowWaiting(bool waiting) => (loadingObject.Active, unlockNowObject.Active) = (waiting, !waiting);
}
