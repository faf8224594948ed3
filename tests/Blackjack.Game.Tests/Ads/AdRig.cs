namespace Blackjack.Game.Tests;

/// <summary>
/// The real game on scripted networks, with the local server's three groups (high, medium, low) for each of them.
/// A placement's name is its rule; "break" is the interstitial's.
/// </summary>
sealed class AdRig : IDisposable
{
    public const string AdMobOnly = """ "Applovin_Banner": "" """;

    const string Rules = """
        "Ads_Button_CoolDown": {
            "strict": {}, "AddCoin": {}, "generous": { "IsRewardGiven": true }, "break": { "CoolDownEnabled": true },
            "cooled-strict": { "CoolDownEnabled": true }, "cooled-generous": { "CoolDownEnabled": true, "IsRewardGiven": true }
        }
        """;

    int told;

    /// <param name="script">See <see cref="Script"/>.</param>
    /// <param name="remote">Members of the remote configuration to override.</param>
    public AdRig(string script = "", string? remote = null, string country = "US")
    {
        Script = script;
        var members = remote == null ? Rules : $"{Rules},{remote}";
        var options = TestGame.Options.In(country).WithConfig("{" + members + "}");
        Game = TestGame.Start(options with { Prepare = stage => stage.Find<DemoAds>().Script = Answer });
        Game.Until(() => Kit.isAdsInitialize, "the ad settings").Wait(2);
        Ads_Manager.getReward += () => Rewards.Add(Kit.rewardName);
    }

    public GameDriver Game { get; }
    public Ads_Manager Kit => Game.Stage.Find<Ads_Manager>();

    /// <summary>
    /// Entries of "part-of-a-unit-id:behaviour", of which the first that matches holds. A behaviour is "none" (no fill),
    /// "broken" (fails to display), "slow" or a revenue. Any other unit fills.
    /// </summary>
    public string Script { get; set; }

    /// <summary>Every unit asked for, in order.</summary>
    public List<string> Loads { get; } = [];

    /// <summary>The placement name at each raising of the reward event.</summary>
    public List<string> Rewards { get; } = [];

    public IEnumerable<string> LoadsOf(string network, string format) =>
        Loads.Where(id => id.StartsWith(network) && id.EndsWith(format));

    public AdRig Ask(string placement)
    {
        if (placement == "break") Kit.ShowInterastital(placement);
        else Kit.ShowRewardVideo(placement);
        return this;
    }

    /// <summary>Plays until every request has ended, and tells what the player saw and got.</summary>
    /// <param name="closeEarly">Every ad shown ends by itself half way.</param>
    public string Outcome(bool closeEarly = false)
    {
        List<string> story = [];
        var rewardsBefore = told;
        double? closedAt = null;
        Game.Ads.EndsEarly = _ => closeEarly;
        while (Game.Until(() => !Kit.IsBusy || Game.Ads.Screen.IsShown, "an ad or an ending").Ads.Screen.Playing is { } ad)
        {
            story.Add(Short(ad.Unit.Id));

            // Game time stands still while an ad shows, so any moment of it is the moment it closed.
            closedAt = Time.Game;
            Game.Until(() => Game.Ads.Screen.Playing != ad || Game.Ads.Screen.IsFinished, "the ad's end");
            if (Game.Ads.Screen.Playing == ad) Game.Tap("adCloseButton");
        }

        told = Rewards.Count;
        if (told > rewardsBefore) story.Add(closedAt == null ? "paid" : $"paid after {Time.Game - closedAt:0.0}");
        if (Game.Sees("Video Ad not available.")) story.Add("oops");
        UI.messagePanel.Active = false;
        AssertAtRest();
        return story.Count > 0 ? string.Join(", ", story) : "nothing";
    }

    public void AssertAtRest()
    {
        Assert.Equal(("", 1.0), (Kit.rewardName, Time.Scale));
        Assert.False(Kit.AdBreakPanel.Active, "The overlay is still up.");
        Assert.False(Kit.isRewardShowing || Kit.isInterstitialShowing, "An AdMob ad still counts as showing.");
        Assert.False(Kit.isApplovinRewardShowing || Kit.isApplovinInterstitialShowing, "An AppLovin ad still counts as showing.");
    }

    public void Dispose() => Game.Dispose();

    static string Short(string adUnitId) => adUnitId.Replace("demo-", "");

    DemoAnswer Answer(DemoUnit unit)
    {
        Loads.Add(Short(unit.Id));
        var entries = Script.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(':'));
        var prompt = new DemoAnswer { Delay = 0.05 };
        return entries.FirstOrDefault(entry => unit.Id.Contains(entry[0]))?[1] switch
        {
            null => prompt,
            "none" => prompt with { Fills = false },
            "broken" => prompt with { FailsToDisplay = true },
            "slow" => prompt with { Delay = 30 },
            var revenue => prompt with { Revenue = double.Parse(revenue) },
        };
    }
}
