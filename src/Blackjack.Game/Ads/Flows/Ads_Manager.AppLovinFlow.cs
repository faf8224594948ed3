/*
 * Serves a reward or interstitial request from the AppLovin ads already loaded, and turns to AdMob
 * when they do not suffice. Both entry methods collect loaded ads into a candidate list and,
 * unless the top group has one ready, force load the groups, wait and collect again. A reward
 * request then prefers AdMob to AppLovin's lower groups, while an interstitial request takes any
 * AppLovin ad before it asks AdMob. Each path ends by handing the request to a show method or to
 * GiveUp, so a caller must not touch the request afterwards.
 */
namespace Blackjack.Game;

// How a request is served once AppLovin has answered a load: its best-paying ad, with AdMob's top group to fall back on.
public sealed partial class Ads_Manager
{
    const string RewardManual = Applovin + "[REWARD][MANUAL]", InterManual = Applovin + "[INTER][MANUAL]";
    const string GivingUp = " No candidates found after force load attempts, giving up";

    async Task ShowRewardManually(AdRequest request)
    {
        if (SortedApplovinGroups.Count == 0)
        {
            Log(RewardManual + " No groups configured");
            // TryAdMob is called directly here, so without AppLovin groups AdMob is asked once and
            // nothing is force loaded.
            if (TryAdMob(request, "[REWARD][SHOW]")) return;
            GiveUp(request, RewardManual
                + " No Google reward candidates available, Give Reward if isreward given is true, otherwise handle no ads");
            return;
        }

        var candidates = new AdCandidates(AdType.Reward);
        Collect(candidates, AdType.Reward);
        // A reward request can also be served by an interstitial, so both formats share one list.
        Collect(candidates, AdType.Interstitial);
        var found = candidates.Count(AdType.Reward);
        if (found > 0) Log($"{RewardManual} Found {found} reward candidates");
        // Only a reward ad gets past the force load here. If the top group has just an
        // interstitial loaded, the groups are still asked, and that interstitial is considered
        // again in DecideAfterForceLoads.
        if (IsTop(candidates.First(AdType.Reward)))
        {
            Log(RewardManual + " Highest priority reward candidate is from top group, showing it");
            ShowBestForReward(request, candidates);
            return;
        }

        await ForceLoadApplovinGroups(AdType.Reward, AdType.Interstitial);
        // The same list is filled further: ads that arrived during the wait are added, and those
        // already in it are refused by TryAdd and logged.
        Collect(candidates, AdType.Interstitial);
        Collect(candidates, AdType.Reward);
        await DecideAfterForceLoads(request, candidates);
    }

    /// <summary>
    /// Decides in a fixed order: an ad of AppLovin's top group, then AdMob, then AppLovin's lower
    /// groups. If the leading ad comes from the second of three groups, for example, AdMob gets the
    /// request whenever it can show something, and the AppLovin ad is used only when it cannot.
    /// </summary>
    async Task DecideAfterForceLoads(AdRequest request, AdCandidates candidates)
    {
        var (rewards, interstitials) = (candidates.Count(AdType.Reward), candidates.Count(AdType.Interstitial));
        if (rewards > 0)
            Log($"{RewardManual} Found {rewards} reward candidates and {interstitials} inter candidates after force load");
        if (IsTop(Leader()))
        {
            Log(rewards > 0
                ? RewardManual + " Highest priority reward or inter candidate is from top group, showing it"
                : RewardManual + " Highest priority  inter candidate is from top group, showing it");
            ShowBestForReward(request, candidates);
            return;
        }

        if (await FallBackOnAdMob(request, "[SHOW]", AdType.Reward, AdType.Interstitial)) return;
        // Only the leader is tested, and only when the request has cooldowns enabled. Without a
        // leader the test fails, and ShowBestForReward gives up on the empty list.
        if (request.CoolDownEnabled && Leader() is { } leader && IsLowestInShowCooldown(leader))
            GiveUp(request, $"{RewardManual} Lowest group {leader.Type.Noun} is in show cooldown, blocking it");
        else
            ShowBestForReward(request, candidates);

        // The ad whose group decides what happens; which ad is then shown is a matter of revenue.
        AppLovinLoadedAd? Leader() => candidates.First(AdType.Reward) ?? candidates.First(AdType.Interstitial);
    }

    /// <summary>
    /// Unlike a reward request, this one shows whatever AppLovin ad earns most, from any group,
    /// once the force load is over. AdMob is asked only when the list is still empty.
    /// </summary>
    async Task ShowInterstitialManually(AdRequest request)
    {
        if (SortedApplovinGroups.Count == 0)
        {
            Log(InterManual + " No groups configured");
            if (TryAdMob(request, "[INTER][SHOW]")) return;
            GiveUp(request, InterManual + " No Google interstitial candidates available, giving up");
            return;
        }

        var candidates = new AdCandidates(AdType.Interstitial);
        Collect(candidates, AdType.Interstitial);
        var found = candidates.Count(AdType.Interstitial);
        if (found > 0) Log($"{InterManual} Found {found} interstitial candidates");
        if (IsTop(candidates.First(AdType.Interstitial)))
        {
            Log(InterManual + " Highest priority interstitial candidate is from top group, showing it");
        }
        else
        {
            await ForceLoadApplovinGroups(AdType.Interstitial);
            Collect(candidates, AdType.Interstitial);
        }

        // Reached both with a top group ad in hand and after the force load, so the choice by
        // revenue is made in one place.
        if (candidates.HighestRevenue is { } ad)
            ShowApplovinInterstitialInternal(request, ad);
        else if (!await FallBackOnAdMob(request, "[INTERSTITIAL][SHOW]", AdType.Interstitial))
            GiveUp(request, Applovin + "[INTERSTITIAL][MANUAL]" + GivingUp);
    }

    void Collect(AdCandidates candidates, AdType type)
    {
        foreach (var unit in applovin.Units(type)) CollectOrForce(unit, type, candidates);
    }

    /// <summary>Only collects: the force loads come later, for all groups at once.</summary>
    void CollectOrForce(AppLovinAdUnitConfig unit, AdType type, AdCandidates candidates)
    {
        if (LoadedAds(type).Find(loaded => loaded.Config == unit) is not { } ad)
            Log($"{Applovin}[MANUAL] No loaded ad for {applovin.Key(unit)}, force loading it");
        else if (!candidates.TryAdd(ad))
            Log($"{Applovin}[MANUAL] Candidate {applovin.Key(unit)} already in list, skip");
    }

    /// <summary>
    /// Both conditions must hold: a unit in show cooldown that belongs to a higher group is not
    /// blocked by this test.
    /// </summary>
    bool IsLowestInShowCooldown(AppLovinLoadedAd ad) =>
        ad.Config == applovin.Lowest(ad.Type) && applovin.IsInShowCooldown(ad.Config);

    /// <summary>Asks every group for an ad, sparing the lowest of several, and gives them their time to answer.</summary>
    async Task ForceLoadApplovinGroups(params AdType[] types)
    {
        // With three groups and two formats, the first two groups are asked, for up to four units.
        // A single group is not spared, or nothing would be loaded.
        var sparesLowest = SortedApplovinGroups.Count > 1;
        foreach (var group in SortedApplovinGroups.SkipLast(sparesLowest ? 1 : 0))
            foreach (var type in types) ForceLoad(group.UnitOf(type), type);
        if (sparesLowest) Log("Not load Group 0");
        // No result is returned, so callers find out what arrived by collecting again.
        await Wait(Remote.ForceAdLoadTime);
    }

    /// <summary>Whether AdMob's top group took the request over, at once or after a force load.</summary>
    async Task<bool> FallBackOnAdMob(AdRequest request, string logTag, params AdType[] types)
    {
        if (TryAdMob(request, logTag)) return true;
        if (!Remote.IsGoogleForceLoad) return false;
        Log(Applovin + "[Google][FORCE] Force load started");
        // The formats are loaded one after another, each awaited before the next. A failed load
        // does not end the loop, and the final TryAdMob runs whatever the outcome.
        foreach (var type in types)
        {
            if (admob.Top(type) is not { } unit) continue;
            var tag = $"{Applovin}[Google]{type.LogTag}[FORCE]";
            Log($"{tag} Trying {admob.Key(unit)}");
            if (await ForceLoadAdMob(type, unit)) Log($"{tag}[SUCCESS] Force loaded {type.Noun} ad {admob.Key(unit)}");
        }

        return TryAdMob(request, logTag);
    }

    /// <summary>
    /// True means that the request has been handed to an AdMob show method. False leaves it
    /// untouched and still open, so the caller must go on to serve or end it.
    /// </summary>
    bool TryAdMob(AdRequest request, string logTag)
    {
        var selected = $"{Applovin}{logTag}Google Ads  Candidate selected: ";
        if (request.IsForReward)
        {
            if (GetBestRewardCandidate(ignoreCooldown: false, groupIndex: 0) is not { } candidate) return false;
            Log(selected + admob.Key(candidate.Config));
            ShowRewardCandidate(request, candidate);
        }
        else
        {
            if (GetBestInterstitialCandidate(ignoreCooldown: false) is not { } unit) return false;
            Log(selected + admob.Key(unit));
            ShowInterstitialInternal(request, unit, respectCooldown: true);
        }

        return true;
    }

    void ShowBestForReward(AdRequest request, AdCandidates candidates)
    {
        if (candidates.HighestRevenue is { } ad) ShowApplovinAd(request, ad);
        else GiveUp(request, RewardManual + GivingUp);
    }

    void GiveUp(AdRequest request, string reason)
    {
        Log(reason);
        EndWithoutApplovin(request);
        // ConnectingCount returns a reference, so this raises the stored number of the format.
        // AdReport.Numbered reads it, so it goes up only after the request has been ended here.
        ConnectingCount(request.Type)++;
    }
}
