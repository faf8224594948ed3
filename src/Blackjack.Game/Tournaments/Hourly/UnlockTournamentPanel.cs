namespace Blackjack.Game;

/// <summary>Opens the hourly tournament to a new player, for one rewarded ad.</summary>
public sealed partial class UnlockTournamentPanel : Popup
{
    const string Placement = "unlock_tournament", SecondPlacement = "unlock_tournament_SecondAttempt";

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
        ShowCaption(locked: false);
        After(0.1, () => ShowButton(locked: false));
        Api.RequestJoinHourlyTournament();
    }

    protected override void OnEnable()
    {
        ShowPrize();
        ShowCaption(locked: true);
        ShowButton(locked: true);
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

    // The tournament is still locked, so the live card's button has to lead back here.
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

    void ShowButton(bool locked) => (lockButton.Active, playButton.Active) = (locked, !locked);

    void ShowWaiting(bool waiting) => (loadingObject.Active, unlockNowObject.Active) = (waiting, !waiting);
}
