namespace Blackjack.Game;

/// <summary>The AppLovin ads that a request of the given kind may choose from, in the order it found them.</summary>
sealed class AdCandidates(AdType requested)
{
    readonly List<AppLovinLoadedAd> found = [];

    /// <summary>The ad that pays most, of either format; of equals, the one found first.</summary>
    public AppLovinLoadedAd? HighestRevenue => Available.MaxBy(ad => ad.Revenue);

    // Another request may have taken an ad. One of the requested kind still counts while it shows: it turns this request away.
    IEnumerable<AppLovinLoadedAd> Available => found.Where(ad => ad.TakenBy == null || (ad.Type == requested && !ad.IsSpent));

    public AppLovinLoadedAd? First(AdType type) => Available.FirstOrDefault(ad => ad.Type == type);

    public int Count(AdType type) => Available.Count(ad => ad.Type == type);

    public bool TryAdd(AppLovinLoadedAd ad)
    {
        if (found.Contains(ad)) return false;
        found.Add(ad);
        return true;
    }
}
