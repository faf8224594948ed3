/*
 * Serves rewarded and interstitial requests with AdMob ads. ShowRewardAd and ShowInterstitialAd
 * first look for a held ad with the top group's unit id; without one they start a force load,
 * which goes through the groups until one has an ad. A rewarded request that finds none goes on to
 * the interstitial force load before it ends without an ad. The two showing flags turn away a
 * second show and are checked again after a load, since another request may have started one
 * meanwhile. When an ad closes, its flag is cleared and ReplaceShownAd loads another.
 */
namespace Blackjack.Game;

// How a request is served until AppLovin has answered a load, and what the AppLovin-first flows fall back on.
public sealed partial class Ads_Manager
{
    /// <summary>An AdMob ad, of either format, is on screen for a rewarded request.</summary>
    public bool isRewardShowing { get; private set; }

    /// <summary>
    /// Also true when a rewarded request has fallen back to the interstitial force load. An
    /// interstitial picked by GetBestRewardCandidate sets isRewardShowing instead.
    /// </summary>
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
            // A load in progress does not refuse the request, as a running show does: it ends at
            // once, with the reward if IsRewardGiven is set.
            EndWithoutAdMob(request, AdType.Reward);
        }
        else if (GetBestRewardCandidate(ignoreCooldown: false, groupIndex: 0) is { } candidate)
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
        else if (GetBestInterstitialCandidate(ignoreCooldown: false) is { } unit)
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
    AdShowCandidate? GetBestRewardCandidate(bool ignoreCooldown, int groupIndex)
    {
        foreach (var group in SortedAdmobGroups)
        {
            // The first group with an eligible unit decides, even if a later group has a higher
            // ShowPriority. With priorities 2 for the rewarded ad and 3 for the interstitial, the
            // interstitial is chosen; at 3 and 3 the rewarded ad is.
            switch (Eligible(group, AdType.Reward), Eligible(group, AdType.Interstitial))
            {
                case ({ } reward, { } interstitial):
                    Log($"{Google}[REWARD][SELECT] Both eligible → RewardPriority={reward.ShowPriority} "
                        + $"InterPriority={interstitial.ShowPriority}");
                    return reward.ShowPriority >= interstitial.ShowPriority
                        ? new(AdType.Reward, reward)
                        : new(AdType.Interstitial, interstitial);
                case ({ } reward, null):
                    return new(AdType.Reward, reward);
                case (null, { } interstitial):
                    return new(AdType.Interstitial, interstitial);
            }

            Log(Google + "[REWARD][SELECT] Group skipped: nothing eligible");
        }

        Log(Google + "[REWARD][SELECT] No candidate found in any group");
        return null;

        AdUnitConfig? Eligible(AdmobGroupConfig group, AdType type) =>
            group.UnitOf(type) is { } unit && IsEligible(type, unit, ignoreCooldown, groupIndex) ? unit : null;
    }

    /// <summary>The top group's interstitial; a lower group's is only ever shown by a force load.</summary>
    AdUnitConfig? GetBestInterstitialCandidate(bool ignoreCooldown)
    {
        var best = admob.Units(AdType.Interstitial)
            .FirstOrDefault(unit => IsEligible(AdType.Interstitial, unit, ignoreCooldown, groupIndex: 0));
        if (best != null) Log($"{Google}[INTER][SELECT] Selected {admob.Key(best)}");
        return best;
    }

    /// <summary>
    /// The unit must be the very object that HeldUnit returns, so at most one unit per format
    /// passes. Its id must also match that of the group at groupIndex, which lets a lower group's
    /// unit pass for index 0 if it shares the top group's id.
    /// </summary>
    bool IsEligible(AdType type, AdUnitConfig unit, bool ignoreCooldown, int groupIndex) =>
        unit == HeldUnit(type)
        && (ignoreCooldown || !adStates[unit].IsInCooldown)
        && unit.SharesIdWith(SortedAdmobGroups[groupIndex].UnitOf(type));

    async Task ForceLoadAndShowReward(AdRequest request)
    {
        AdUnitConfig? unit;
        try
        {
            unit = await ForceFirstThatLoads(AdType.Reward);
        }
        catch (Exception exception)
        {
            Engine.Log.Error($"{Google} Exception while starting ForceLoadAndShowReward: {exception}");
            // If this stayed true after an exception, the next ShowRewardAd would end in its
            // loading branch.
            isRewardLoading = false;
            Close(request);
            return;
        }

        if (unit != null)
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
            // Only a held unit whose id differs from the top group's is returned directly. One
            // with the top group's id goes through ForceLoadAdMob like a unit that is not held.
            if (HeldUnit(type) == unit && !unit.SharesIdWith(admob.Top(type)))
            {
                Log($"{tag} AlreadyLoaded  show direct {admob.Key(unit)}");
                return unit;
            }

            // The groups are tried one after another: the third is asked only when the first two
            // have given no ad.
            if (!await ForceLoadAdMob(type, unit)) continue;
            Log($"{tag} Showing forced {type.Noun} {admob.Key(unit)}");
            return unit;
        }

        return null;
    }

    /// <summary>Shows a force-loaded unit, or its group's interstitial if that has the higher show priority.</summary>
    void ShowRewardInternal(AdRequest request, AdUnitConfig unit)
    {
        if (isRewardShowing)
        {
            Refuse(request, Google + "[REWARD][SHOW] Blocked (null or already showing)");
        }
        else if (request.CoolDownEnabled && IsLowestInShowCooldown(AdType.Reward, unit))
        {
            EndInShowCooldown(request, AdType.Reward, unit);
        }
        else
        {
            // Selection runs again with the index of the unit's own group, so that this group's
            // held interstitial can compete. If nothing is eligible, for instance because the unit
            // is in cooldown, the unit is shown as a rewarded ad anyway.
            var best = GetBestRewardCandidate(ignoreCooldown: false, admob.GetGroupPriority(unit));
            ShowRewardCandidate(request, best ?? new(AdType.Reward, unit));
        }
    }

    void ShowRewardCandidate(AdRequest request, AdShowCandidate candidate)
    {
        if (isRewardShowing)
        {
            Refuse(request, Google + "[REWARD][SHOW] Blocked: already showing");
            return;
        }

        Log($"{Google}[REWARD][SHOW] Showing {candidate.Type} of {admob.Key(candidate.Config)}: {candidate.Config.AdUnitId}");
        // Set before the adapter is called, so a request that arrives during the show is refused.
        // OnClosed is what clears it.
        isRewardShowing = true;
        BeginShow(request);
        if (candidate.Type == AdType.Reward)
        {
            RewardedAdapter.ShowAd(request, onEarned: () => Log(Google + "[REWARD][SHOW][REWARDED] Reward granted"), OnClosed);
        }
        else
        {
            Log(Google + "[REWARD][SHOW] INTERSTITIAL used in reward flow → reward MUST be granted manually");
            InterstitialAdapter.ShowAd(request, OnClosed);
        }

        void OnClosed()
        {
            isRewardShowing = false;
            // Replaces the format that was shown, which for a rewarded request can be the
            // interstitial.
            ReplaceShownAd(candidate.Type);
        }
    }

    /// <summary>
    /// With respectCooldown false, the lowest group's show cooldown is not looked at. The showing
    /// flag is checked in either case.
    /// </summary>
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
            isInterstitialShowing = true;
            BeginShow(request);
            InterstitialAdapter.ShowAd(request, onClosed: () =>
            {
                isInterstitialShowing = false;
                ReplaceShownAd(AdType.Interstitial);
            });
        }
    }

    void ReplaceShownAd(AdType type)
    {
        // Emptied before the load, so the ad just shown no longer occupies the slot of its format.
        CurrentConfig(type) = null;
        LoadAdMob(type);
    }

    /// <summary>
    /// A unit with any other id than the lowest group's is never held back. For the lowest rewarded
    /// unit, a show cooldown on the lowest interstitial is enough to block it, even if its own has
    /// passed.
    /// </summary>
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

    /// <summary>
    /// An interstitial request goes to GiverinterDelay. A rewarded one goes to GiverewardDelay if
    /// IsRewardGiven is set, and otherwise to HandleNoAdsAvailable.
    /// </summary>
    void EndWithoutAdMob(AdRequest request, AdType lastTried)
    {
        if (!request.IsForReward) GiverinterDelay(request);
        else if (request.IsRewardGiven) GiverewardDelay(request);
        else HandleNoAdsAvailable(request);
        // Counted under the format tried last: a rewarded request that also failed the
        // interstitial force load adds to the interstitial count.
        ConnectingCount(lastTried)++;
    }
}
