namespace Blackjack.Game;

/// <summary>The AppLovin ads that one request may choose from, in the order it found them.</summary>
sealed class AdCandidates
{
    readonly List<AppLovinLoadedAd> found = [];

    /// <summary>The ad that pays most, of either format; of equals, the one found first.</summary>
    public AppLovinLoadedAd? HighestRevenue => Available.MaxBy(ad => ad.Revenue);

    // Another request may take an ad while this one waits for its force loads.
    IEnumerable<AppLovinLoadedAd> Available => found.Where(ad => ad.TakenBy == null);

    public AppLovinLoadedAd? First(AdType type) => Available.FirstOrDefault(ad => ad.Type == type);

    public int Count(AdType type) => Available.Count(ad => ad.Type == type);

    /// <summary>Adds the loaded ads that are new to this request, best group first.</summary>
    public void Collect(IEnumerable<AppLovinLoadedAd> loaded) =>
        found.AddRange([.. loaded.Where(ad => !found.Contains(ad)).OrderBy(ad => ad.GroupPriority)]);
}
