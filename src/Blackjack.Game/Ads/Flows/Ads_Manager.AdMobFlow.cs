namespace Blackjack.Game;

public sealed record AdShowCandidate(AdType Type, AdUnitConfig Config);

// How a request is served until AppLovin has answered a load, and what the AppLovin-first flows fall back on.
public sealed partial class Ads_Manager
{
    /// <summary>An AdMob ad, of either format, is on screen for a rewarded request.</summary>
    public bool isRewardShowing { get; private set; }

    public bool isInterstitialShowing { get; private set; }

    void ShowRewardAd(AdRequest request)
    {
        Log($"{Google}[STATE] isRewardShowing={isRewardShowing}, isRewardLoading={isRewardLoading}");
        if (isRewardShowing)
        {
            Refuse(request, Google + " EXIT ShowRewardAd → isRewardShowing = true");
        }
        else if (isRewardLoading)
        {
            if (!request.IsRewardGiven)
                Log(Google + "[INTER][FORCE] No reward available, not granting reward due to IsGiveReward=false");
            EndWithoutAdMob(request, AdType.Reward);
        }
        else if (GetBestRewardCandidate(groupIndex: 0) is { } candidate)
        {
            ShowRewardCandidate(request, candidate);
        }
        else
        {
            StartRoutine(() => ForceLoadAndShowReward(request));
        }
    }

    void ShowInterstitialAd(AdRequest request)
    {
        Log(Google + "[INTER][SHOW] Request received");
        if (isInterstitialShowing)
        {
            Refuse(request, Google + "[INTER][SHOW] Blocked: already showing");
        }
        else if (isInterstitialLoading)
        {
            Refuse(request, Google + "[INTER][SHOW] Blocked: loading in progress");
        }
        else if (GetBestInterstitialCandidate() is { } unit)
        {
            ShowInterstitialInternal(request, unit, request.CoolDownEnabled);
        }
        else
        {
            Log(Google + "[INTER][SHOW] No candidate → force load");
            StartRoutine(() => ForceLoadAndShowInterstitial(request));
        }
    }

    /// <summary>The better of one group's loaded ads.</summary>
    AdShowCandidate? GetBestRewardCandidate(int groupIndex)
    {
        var (reward, interstitial) = (HeldUnitOf(groupIndex, AdType.Reward), HeldUnitOf(groupIndex, AdType.Interstitial));
        if (reward != null && interstitial != null)
        {
            Log($"{Google}[REWARD][SELECT] Both eligible → RewardPriority={reward.ShowPriority} "
                + $"InterPriority={interstitial.ShowPriority}");
        }

        if (reward != null && !(interstitial?.ShowPriority > reward.ShowPriority)) return new AdShowCandidate(AdType.Reward, reward);
        if (interstitial != null) return new AdShowCandidate(AdType.Interstitial, interstitial);
        Log(Google + "[REWARD][SELECT] No candidate found in any group");
        return null;
    }

    /// <summary>The top group's interstitial; a lower group's is only ever shown by a force load.</summary>
    AdUnitConfig? GetBestInterstitialCandidate()
    {
        var unit = HeldUnitOf(groupIndex: 0, AdType.Interstitial);
        if (unit != null) Log($"{Google}[INTER][SELECT] Selected {admob.Key(unit)}");
        return unit;
    }

    AdUnitConfig? HeldUnitOf(int groupIndex, AdType type) =>
        AdMobLaneOf(type).Held is { } unit
        && unit.SharesIdWith(SortedAdmobGroups.ElementAtOrDefault(groupIndex)?.UnitOf(type))
        && !adStates[unit].IsInCooldown
            ? unit
            : null;

    async Task ForceLoadAndShowReward(AdRequest request)
    {
        if (await ForceFirstThatLoads(AdType.Reward) is { } unit)
        {
            ShowRewardInternal(request, unit);
            return;
        }

        Log(Google + "[REWARD][FORCE] No reward ad available");
        await ForceLoadAndShowInterstitial(request);
    }

    async Task ForceLoadAndShowInterstitial(AdRequest request)
    {
        if (await ForceFirstThatLoads(AdType.Interstitial) is { } unit)
        {
            ShowInterstitialInternal(request, unit, request.CoolDownEnabled);
            return;
        }

        Log(Google + "[INTER][FORCE] No interstitial available, continue without ad");
        EndWithoutAdMob(request, AdType.Interstitial);
    }

    /// <summary>Tries each group in turn. A lower group's ad that is already in hand needs no load.</summary>
    async Task<AdUnitConfig?> ForceFirstThatLoads(AdType type)
    {
        var tag = $"{Google}{type.LogTag}[FORCE]";
        Log($"{tag} Force load started");
        foreach (var unit in admob.Units(type))
        {
            Log($"{tag} Trying {admob.Key(unit)}");
            if (AdMobLaneOf(type).Held == unit && !unit.SharesIdWith(admob.Top(type)))
            {
                Log($"{tag} AlreadyLoaded  show direct {admob.Key(unit)}");
                return unit;
            }

            if (!await ForceLoadAdMob(type, unit)) continue;
            Log($"{tag} Showing forced {type.Noun} {admob.Key(unit)}");
            return unit;
        }

        return null;
    }

    /// <summary>Shows a force-loaded unit, or its group's interstitial if that has the higher show priority.</summary>
    void ShowRewardInternal(AdRequest request, AdUnitConfig unit)
    {
        if (request.CoolDownEnabled && IsLowestInShowCooldown(AdType.Reward, unit)) EndInShowCooldown(request, AdType.Reward, unit);
        else ShowRewardCandidate(request, GetBestRewardCandidate(admob.GetGroupPriority(unit)) ?? new(AdType.Reward, unit));
    }

    void ShowRewardCandidate(AdRequest request, AdShowCandidate candidate)
    {
        if (isRewardShowing)
        {
            Refuse(request, Google + "[REWARD][SHOW] Blocked: already showing");
            return;
        }

        Log($"{Google}[REWARD][SHOW] Showing {candidate.Type} of {admob.Key(candidate.Config)}: {candidate.Config.AdUnitId}");
        if (candidate.Type == AdType.Interstitial)
            Log(Google + "[REWARD][SHOW] INTERSTITIAL used in reward flow → reward MUST be granted manually");
        ShowAdMob(request, candidate.Type, showing => isRewardShowing = showing);
    }

    void ShowInterstitialInternal(AdRequest request, AdUnitConfig unit, bool respectCooldown)
    {
        if (isInterstitialShowing)
        {
            Refuse(request, Google + "[INTER][SHOW] Blocked: already showing");
        }
        else if (respectCooldown && IsLowestInShowCooldown(AdType.Interstitial, unit))
        {
            EndInShowCooldown(request, AdType.Interstitial, unit);
        }
        else
        {
            Log($"{Google}[INTER][SHOW] Showing {admob.Key(unit)}");
            ShowAdMob(request, AdType.Interstitial, showing => isInterstitialShowing = showing);
        }
    }

    void ShowAdMob(AdRequest request, AdType type, Action<bool> setShowing)
    {
        var lane = AdMobLaneOf(type);
        setShowing(true);
        BeginShow(request);
        lane.Adapter.ShowAd(request, onClosed: () =>
        {
            setShowing(false);
            lane.Current = null;
            LoadAdMob(type);
        });
    }

    bool IsLowestInShowCooldown(AdType type, AdUnitConfig unit) =>
        unit.SharesIdWith(admob.Lowest(type))
        && (admob.IsInShowCooldown(unit) || admob.IsInShowCooldown(admob.Lowest(AdType.Interstitial)));

    void EndInShowCooldown(AdRequest request, AdType type, AdUnitConfig unit)
    {
        Log(request is { IsForReward: true, IsRewardGiven: false }
            ? $"{Google}{type.LogTag}[FORCE] Show cooldown active for {admob.Key(unit)}. Cannot show ad."
            : $"{Google}{type.LogTag}[FORCE] Granting reward during show cooldown for {admob.Key(unit)}");
        EndWithoutAdMob(request, type);
    }

    void EndWithoutAdMob(AdRequest request, AdType lastTried)
    {
        if (!request.IsForReward) GiverinterDelay(request);
        else if (request.IsRewardGiven) GiverewardDelay(request);
        else HandleNoAdsAvailable(request);
        ConnectingCount(lastTried)++;
    }
}
