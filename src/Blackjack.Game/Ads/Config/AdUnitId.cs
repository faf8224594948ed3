namespace Blackjack.Game;

/// <summary>The AppLovin banner groups.</summary>
public sealed class AdUnitId
{
    public string AB_IDENTIFIER = "";

    [Within(0, RemoteLimits.Seconds)]
    public int TIMER;

    public List<Data> adIds = [];

    public sealed class Data
    {
        public string GROUP_NAME = "", BANNER_AD_ID = "";

        [Within(0, RemoteLimits.Retries)]
        public int BANNER_AD_RETRY_COUNT;

        [Within(0, RemoteLimits.Seconds)]
        public int BANNER_AD_RETRY_COOLDOWN_TIME;

        public int bannerLocalRetryCount, BannerLoadAttempt;
    }
}

/// <summary>Handed to the AppLovin SDK, as JSON, before every show.</summary>
public sealed record ApplovinCustomData(string AD_GROUP_IDENTIFIER);
