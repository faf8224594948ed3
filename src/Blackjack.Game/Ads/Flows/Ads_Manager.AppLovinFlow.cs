namespace Blackjack.Game;

// How a request is served once AppLovin has answered a load: its best-paying ad, with AdMob's top group to fall back on.
public sealed partial class Ads_Manager
{
    const string RewardManual = Applovin + "[REWARD][MANUAL]", InterManual = Applovin + "[INTER][MANUAL]";

    public bool isRewardFlowActive { get; private set; }
    public bool isApplovinRewardShowing => applovinReward.IsShowing;
    public bool isApplovinInterstitialShowing => applovinInterstitial.IsShowing;

    /// <summary>Pays however much of the ad was watched.</summary>
    internal void OnApplovinRewardClosed(string adUnitId)
    {
        if (Retire(AdType.Reward, adUnitId) is not { } request) return;
        HideOverlay(request);
        PerformRewardPendingTask(request);
    }

    internal void OnApplovinInterstitialClosed(string adUnitId)
    {
        if (Retire(AdType.Interstitial, adUnitId) is { } request) GiverinterDelay(request);
    }

    /// <summary>The ad failed to display, or was no longer ready.</summary>
    internal void OnApplovinNotShown(AdType type, string adUnitId)
    {
        if (Retire(type, adUnitId) is not { } request) return;
        if (type == AdType.Interstitial) SetNextScreenForAdCloseAndAdNotLoaded(request, isAdShow: true);
        else EndWithoutApplovin(request);
    }

    async Task ShowRewardManually(AdRequest request)
    {
        if (ServeWithoutGroups(request)) return;
        var candidates = new AdCandidates();
        candidates.Collect(loadedApplovinRewardAds);
        candidates.Collect(loadedApplovinInterstitialAds);
        Log($"{RewardManual} Found {candidates.Count(AdType.Reward)} reward candidates");
        if (IsTop(candidates.First(AdType.Reward)))
        {
            Log(RewardManual + " Highest priority reward candidate is from top group, showing it");
            ShowBest(request, candidates);
            return;
        }

        await ForceLoadApplovinGroups(AdType.Reward, AdType.Interstitial);
        candidates.Collect(loadedApplovinInterstitialAds);
        candidates.Collect(loadedApplovinRewardAds);
        Log($"{RewardManual} Found {candidates.Count(AdType.Reward)} reward candidates "
            + $"and {candidates.Count(AdType.Interstitial)} inter candidates after force load");
        if (IsTop(Leader()))
        {
            Log(RewardManual + " Highest priority reward or inter candidate is from top group, showing it");
            ShowBest(request, candidates);
            return;
        }

        if (await FallBackOnAdMob(request, AdType.Reward, AdType.Interstitial)) return;
        if (request.CoolDownEnabled && Leader() is { } leader && IsLowestInShowCooldown(leader))
        {
            Log($"{RewardManual} Lowest group {leader.Type.Noun} is in show cooldown, blocking it");
            GiveUp(request);
            return;
        }

        ShowBest(request, candidates);

        // The ad whose group decides what happens; which ad is then shown is a matter of revenue.
        AppLovinLoadedAd? Leader() => candidates.First(AdType.Reward) ?? candidates.First(AdType.Interstitial);
    }

    async Task ShowInterstitialManually(AdRequest request)
    {
        if (ServeWithoutGroups(request)) return;
        var candidates = new AdCandidates();
        candidates.Collect(loadedApplovinInterstitialAds);
        Log($"{InterManual} Found {candidates.Count(AdType.Interstitial)} interstitial candidates");
        if (IsTop(candidates.First(AdType.Interstitial)))
        {
            Log(InterManual + " Highest priority interstitial candidate is from top group, showing it");
        }
        else
        {
            await ForceLoadApplovinGroups(AdType.Interstitial);
            candidates.Collect(loadedApplovinInterstitialAds);
            if (candidates.HighestRevenue == null && await FallBackOnAdMob(request, AdType.Interstitial)) return;
        }

        ShowBest(request, candidates);
    }

    /// <summary>Whether AppLovin has no groups at all, which leaves the request to what AdMob has in hand.</summary>
    bool ServeWithoutGroups(AdRequest request)
    {
        if (SortedApplovinGroups.Count > 0) return false;
        Log($"{Applovin}{request.Type.LogTag}[MANUAL] No groups configured");
        if (!TryAdMob(request)) GiveUp(request);
        return true;
    }

    bool IsTop(AppLovinLoadedAd? ad) => ad != null && ad.Config == applovin.Top(ad.Type);

    bool IsLowestInShowCooldown(AppLovinLoadedAd ad) => ad.Config == applovin.Lowest(ad.Type) && applovin.IsInShowCooldown(ad.Config);

    /// <summary>Asks every group for an ad, sparing the lowest of several, and gives them their time to answer.</summary>
    async Task ForceLoadApplovinGroups(params AdType[] types)
    {
        var sparesLowest = SortedApplovinGroups.Count > 1;
        foreach (var group in SortedApplovinGroups.SkipLast(sparesLowest ? 1 : 0))
            foreach (var type in types) ForceLoad(group.UnitOf(type), type);
        if (sparesLowest) Log("Not load Group 0");
        await Wait(FirebaseRemoteConfigManager.Instance.ForceAdLoadTime);
    }

    /// <summary>Whether AdMob's top group took the request over, at once or after a force load.</summary>
    async Task<bool> FallBackOnAdMob(AdRequest request, params AdType[] types)
    {
        if (TryAdMob(request)) return true;
        if (!FirebaseRemoteConfigManager.Instance.IsGoogleForceLoad) return false;
        Log(Applovin + "[Google][FORCE] Force load started");
        foreach (var type in types)
        {
            if (admob.Top(type) is not { } unit) continue;
            var tag = $"{Applovin}[Google]{type.LogTag}[FORCE]";
            Log($"{tag} Trying {admob.Key(unit)}");
            if (await ForceLoadAdMob(type, unit)) Log($"{tag}[SUCCESS] Force loaded {type.Noun} ad {admob.Key(unit)}");
        }

        return TryAdMob(request);
    }

    bool TryAdMob(AdRequest request)
    {
        if (request.IsForReward)
        {
            if (GetBestRewardCandidate(groupIndex: 0) is not { } candidate) return false;
            Log($"{Applovin}[SHOW]Google Ads  Candidate selected: {admob.Key(candidate.Config)}");
            ShowRewardCandidate(request, candidate);
        }
        else
        {
            if (GetBestInterstitialCandidate() is not { } unit) return false;
            Log($"{Applovin}[INTERSTITIAL][SHOW]Google Ads  Candidate selected: {admob.Key(unit)}");
            ShowInterstitialInternal(request, unit, respectCooldown: true);
        }

        return true;
    }

    void ShowBest(AdRequest request, AdCandidates candidates)
    {
        if (candidates.HighestRevenue is not { } ad)
        {
            Log($"{Applovin}{request.Type.LogTag}[MANUAL] No candidates found after force load attempts, giving up");
            GiveUp(request);
        }
        else if (ApplovinLaneOf(request.Type).IsShowing)
        {
            Refuse(request, $"{Applovin}[SHOW] Blocked: {request.Type.Noun} already showing");
        }
        else
        {
            ShowApplovinAd(request, ad);
        }
    }

    void ShowApplovinAd(AdRequest request, AppLovinLoadedAd ad)
    {
        Log($"{Applovin}[SHOW] Showing {applovin.Key(ad.Config)} Type={ad.Type}");
        isRewardFlowActive |= request.IsForReward;
        ad.TakenBy = request;
        BeginShow(request);
        ApplovinLaneOf(ad.Type).Show(ad.Config.AdUnitId);
    }

    /// <summary>Drops a spent ad and loads the next; gives the request that had taken it.</summary>
    AdRequest? Retire(AdType type, string adUnitId)
    {
        Log($"{Applovin}{type.LogTag}[CLOSED]  Group={GetApplovinGroupKeyForAdUnit(adUnitId)}");
        var lane = ApplovinLaneOf(type);
        var request = lane.Find(adUnitId)?.TakenBy;
        if (type == AdType.Reward) isRewardFlowActive = false;
        lane.Loaded.RemoveAll(ad => ad.Config.AdUnitId == adUnitId);
        LoadApplovin(type);
        return request;
    }

    void GiveUp(AdRequest request)
    {
        EndWithoutApplovin(request);
        ConnectingCount(request.Type)++;
    }

    void EndWithoutApplovin(AdRequest request)
    {
        if (!request.IsForReward) GiverinterDelay(request);
        else if (request.IsRewardGiven) PerformRewardPendingTask(request);
        else HandleNoAdsAvailable(request);
    }
}
