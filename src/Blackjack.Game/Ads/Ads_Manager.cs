using System.Globalization;

namespace Blackjack.Game;

/// <summary>The one entry into the ad kit. It outlives scene reloads, and so do its loaded ads and its counters.</summary>
public sealed partial class Ads_Manager : Node
{
    public delegate void ONGetReward();

    const string Google = "ADSP_Google", Applovin = "ADSP_Applovin";

    public readonly Ads_Button_CoolDown AdsButtonCooldown = new();
    public readonly AdmobGroupStorage admobGroupStorage = new();
    public readonly ApplovinGroupStorage applovinGroupStorage = new();
    public readonly AdConfig adConfig = new();
    public AdUnitId adUnidId = new();
    public AdsProviderEnum eAdsProvider = AdsProviderEnum.appLovin;

    /// <summary>This process has already started its ad services.</summary>
    public bool isAdsInitialize;

    /// <summary>The start-up screen's own flags, kept here so that they outlive reloads.</summary>
    public bool IsPopup, IsLoadingContinues, IsLoadingDone;

    /// <summary>The placement of the flow in progress; empty between flows.</summary>
    public string rewardName = "";

    public int tempRewardAmount;
    public bool isRewardAdPlay;

    /// <summary>The ad on screen stands for a reward, whatever its format.</summary>
    public bool _isfromreward;

    /// <summary>While set, the kind and value of each ad shown are kept for the join analytics.</summary>
    public bool isRememberLastAd;

    public string LastWatchAd = "";
    public double LastAdvalue;

    /// <summary>The numbers of the current requests, as the analytics know them.</summary>
    public int Inter_Connecting_Count = 1, Reward_Connecting_Count = 1;

    readonly List<AdRequest> openRequests = [];
    ONGetReward? rewardHandlers;

    /// <summary>A flow ended in the player's favour; <see cref="rewardName"/> says whose it was.</summary>
    public static event ONGetReward getReward
    {
        add => Instance.rewardHandlers += value;
        remove => Stage.Current.TryFind<Ads_Manager>()?.rewardHandlers -= value;
    }

    public static Ads_Manager Instance => Find<Ads_Manager>();

    /// <summary>Some request has not ended yet.</summary>
    public bool IsBusy => openRequests.Count > 0;

    /// <summary>Numbers the AdMob interstitial loads, across processes.</summary>
    public static int AdNumber
    {
        get => Prefs.GetInt(nameof(AdNumber));
        set
        {
            Prefs.SetInt(nameof(AdNumber), value);
            Prefs.Save();
        }
    }

    int InterstitialCoolDownSeconds => int.Parse(adConfig.interstitial_CoolDownTime, CultureInfo.InvariantCulture);

    /// <summary>Writes only while the remote configuration asks for the kit's routine lines.</summary>
    public static void Log(string text)
    {
        if (Remote.IsAdsDebugLog) Engine.Log.Info(text);
    }

    public void ShowRewardVideo(string placement)
    {
        var request = Open(placement, AdType.Reward);
        if (IsApplovinLoadedOnce) StartRoutine(() => ShowRewardManually(request));
        else ShowRewardAd(request);
    }

    public void ShowInterastital(string placement)
    {
        var request = Open(placement, AdType.Interstitial);
        if (IsApplovinLoadedOnce) StartRoutine(() => ShowInterstitialManually(request));
        else ShowInterstitialAd(request);
    }

    public ButtonState? GetButtonState(string placement)
    {
        var rule = AdsButtonCooldown.buttonstate?.GetValueOrDefault(placement);
        if (rule == null) Engine.Log.Error("Missing config for key: " + placement);
        return rule;
    }

    /// <summary>Takes the AppLovin banner groups, and with them starts that network.</summary>
    public void SetAdIdJsonToClass(string json)
    {
        if (RecordReader.TryRead<AdUnitId>(json, out var banners)) adUnidId = banners;
        else Engine.Log.Error("The AppLovin banner groups cannot be read.");
        Log("APPLOVIN_ADID_GROUP Data Save In Class: " + json);
        _appLovinAdController.applovinCustomData = new ApplovinCustomData(adUnidId.AB_IDENTIFIER);
        InitializedAdSdk();
    }

    internal ref int ConnectingCount(AdType type) =>
        ref type == AdType.Reward ? ref Reward_Connecting_Count : ref Inter_Connecting_Count;

    /// <summary>Requests may overlap, and what is reported of an ad must name the one it was shown for.</summary>
    internal void MakeCurrent(AdRequest request)
    {
        if (openRequests.Contains(request)) (rewardName, _isfromreward) = (request.Placement, request.IsForReward);
    }

    protected override void Update()
    {
        admob.HandleCooldowns();
        HandleApplovinShowCooldowns();
    }

    void InitializedAdSdk()
    {
        if (eAdsProvider != AdsProviderEnum.appLovin) return;
        Log("Enter in InitializedAdSdk");
        _appLovinAdController.InitializeAppLovinSdk(isAdInitilize: true);
        coolDownTimeRemainingInterstitial = InterstitialCoolDownSeconds;
    }

    AdRequest Open(string placement, AdType type)
    {
        var request = new AdRequest(placement, type, GetButtonState(placement) ?? new ButtonState());
        openRequests.Add(request);
        rewardName = openRequests[0].Placement;
        isRewardAdPlay = true;
        AdBreakPanel.Active = true;
        return request;
    }

    /// <summary>What every show of either network begins with.</summary>
    void BeginShow(AdRequest request)
    {
        MakeCurrent(request);
        StartCoolDownForLastGroup();
    }

    /// <summary>Only marks the lowest groups. What that blocks is up to the show flows.</summary>
    void StartCoolDownForLastGroup()
    {
        if (SortedAdmobGroups.Count >= 2) StartAdMobShowCooldowns();
        else Log(Google + "[SHOW COOLDOWN] Group is only one we need atleast 2 groups to start cooldown for last group");
        foreach (var unit in applovin.LowestUnits) applovinAdStates[unit].StartShowCooldown();
    }
}
