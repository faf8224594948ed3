namespace Blackjack.Game;

/// <summary>The one entry into the ad kit. It outlives scene reloads, and so do its loaded ads and its counters.</summary>
public sealed partial class Ads_Manager : Node
{
    public delegate void ONGetReward();

    public readonly Ads_Button_CoolDown AdsButtonCooldown = new();
    public readonly AdmobGroupStorage admobGroupStorage = new();
    public readonly ApplovinGroupStorage applovinGroupStorage = new();

    /// <summary>This process has already started its ad services.</summary>
    public bool isAdsInitialize;

    /// <summary>The start-up screen's own flags, kept here so that they outlive reloads.</summary>
    public bool IsPopup, IsLoadingContinues, IsLoadingDone;

    /// <summary>The placement of the flow in progress; empty between flows.</summary>
    public string rewardName = "";

    /// <summary>While set, the kind and value of each ad shown are kept for the join analytics.</summary>
    public bool isRememberLastAd;

    public string LastWatchAd = "";
    public double LastAdvalue;

    ONGetReward? rewardHandlers;

    /// <summary>A flow ended in the player's favour; <see cref="rewardName"/> says whose it was.</summary>
    public static event ONGetReward getReward
    {
        add => Instance.rewardHandlers += value;
        remove => Stage.Current.TryFind<Ads_Manager>()?.rewardHandlers -= value;
    }

    public static Ads_Manager Instance => Find<Ads_Manager>();

    public void ShowRewardVideo(string placement) { }

    public void ShowInterastital(string placement) { }

    public void SetAdIdJsonToClass(string json) { }

    public void InitAdmobGroups() { }
}
