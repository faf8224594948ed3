using System.Globalization;

namespace Blackjack.Playtest;

/// <summary>Plays at random, and speaks only in script commands, so that its transcript repeats the run.</summary>
sealed class Monkey(GameDriver game, int seed)
{
    static readonly string[] Scribbles =
    [
        "1", "1", "100", "100", "1.05", "1.005", "-5", "NaN", "1e99", "asha@example.com", "asha@example.com", "asha@upi",
        "a.k@okbank", "abc", "-1", "a@b@c", "Asha", "Asha",
        "प्रिया 😀", "<b><color=red>x", "'; DROP TABLE players; --", new('9', 3000),
    ];

    // Moods of the server and the remote configuration; the first few are the usual ones.
    static readonly string[] Configurations =
    [
        "{}", "{}", "{}", "{}",
        """{"AdsTime":45,"HourlyTournamentRedirectHome":{"redirectCountdownMinutes":1}}""",
        """{"AdsTime":60,"Offerwall_Days":1,"isUPI":false}""",
        """{"CoinOnlyMode":true}""",
        """{"Applovin_Banner":"","AdsTime":60}""",
        """{"AppVersion":{"CurrentAppVersion":"2.0.0","ForceUpdateVersion":"0.0.0"},"isSingleTournament":true}""",
        """{"tutorial_tournament_prices":null,"RewardAmounts":null,"Error_messages":null,"single_tournament_dealcount":null}""",
        // Texts sent as a record or a list, which must show as their built-in texts.
        """
        {"AppVersion":{"CurrentAppVersion":"2.0.0"},"AndroidNote_UpdateTime":{"note":"Faster shuffles"},
        "single_tournament_dealcount":{"titletext":["Single", "Tournaments"]}}
        """.ReplaceLineEndings(""),
        // Numbers that no screen can use, which must count as absent.
        """
        {"Offerwall_Days":99999999999,"CoinValueAfterWatchVideo":2147483647,"CoinValueNoAdsAvailable":-5,"AdsTime":-1,
        "ForceAdLoadTime":1e12,"HourlyTournamentRedirectHome":{"redirectCountdownMinutes":99999999999},
        "RewardAmounts":{"ScreenRewardConfig":[{"screenType":"WinScreen",
        "buttons":{"claimAmount":99999999999,"noThankAmount":-1}}]},
        "single_tournament_dealcount":{"tournaments":{"tournament_1":-3,"tournament_2":99999999999}}}
        """.ReplaceLineEndings(""),
        // Figures and flags that do not read, or read as nonsense, which must take their built-in values alone.
        """
        {"ActiveOffers":-1,"Upto_EarnCash":{"IN":"abc","USA":-1},"CoinValueAfterWatchVideo":null,"CoinValueNoAdsAvailable":"abc",
        "single_tournament_dealcount":{"tournaments":{"tournament_1":"abc","tournament_3":0}},
        "Error_messages":{"amountLimit":{"india":{"min":2000,"max":"abc"},"us":{"min":80,"max":20}}}}
        """.ReplaceLineEndings(""),
        """
        {"ActiveOffers":{"n":4},"Upto_EarnCash":"abc","single_tournament_dealcount":{"tournaments":7},
        "Error_messages":"abc","RewardAmounts":{"ScreenRewardConfig":"abc"},
        "Ads_Button_CoolDown":{"PlayHourlyTournament":{"CoolDownEnabled":"abc","IsRewardGiven":true},
        "ReagisterTournament":{"IsRewardGiven":true},"SingleTournament_1":{"IsRewardGiven":true},
        "SingleTournament_2":{"IsRewardGiven":true},"SingleTournament_3":{"IsRewardGiven":"yes!"},
        "Single_Tutorial_1":{"IsRewardGiven":true},"Single_Tutorial_2":{"IsRewardGiven":true},
        "Single_Tutorial_3":{"IsRewardGiven":true},"unlock_tournament":{"IsRewardGiven":true},
        "unlock_tournament_SecondAttempt":{"IsRewardGiven":true},"WinSlider":{"CoolDownEnabled":2,"IsRewardGiven":true},
        "WinSliderSkip":{"CoolDownEnabled":true,"IsRewardGiven":true},
        "Ads_Break_Panel":{"CoolDownEnabled":true,"IsRewardGiven":true},
        "AddCoin":{"CoolDownEnabled":[],"IsRewardGiven":false}},
        "Google_Ads_Group":{"High":{"Priority":"high","IsEnabled":true,
        "Interstitial":{"AdUnitId":"demo-admob-high-interstitial","RetryCount":2,"CoolDownTime":30,"ShowPriority":"abc"},
        "Reward":{"AdUnitId":"demo-admob-high-rewarded","RetryCount":2,"CoolDownTime":30,"ShowPriority":2}},
        "Low":{"Priority":1,"IsEnabled":"maybe"}},"Google_Banner_GROUP":{"Group1":{"Time":60,"A":{"isOn":"abc","Banner":"a"}}}}
        """.ReplaceLineEndings(""),
    ];

    // Prizes that only a tap collects.
    static readonly string[] Rewards = ["collectBTN", "addCoinWithOutAds", "ClaimButton"];

    // What a player who is only passing the time would rarely do.
    static readonly HashSet<string> Drastic = ["leaveButton", "exitButton", "yesButton", "clearButton", "rankButton"];

    readonly Random random = new(seed);

    // Apart from the rest, so that a seed plays the same taps with slow replies as it did before them.
    readonly Random lag = new(~seed);
    readonly Script script = new(game, TextWriter.Null);
    readonly Dictionary<string, int> taps = [];

    public List<string> Transcript { get; } = [];
    public Auditor Auditor => script.Auditor;

    public void Play(double minutes)
    {
        Do("audit");
        Do("photo sunset.jpg");
        if (random.Next(3) == 0) Do("""file settings.json {"SiblingAppInstalled":true,"ShowQuickHourly":true}""");
        Reconfigure();
        Do("restart");
        for (var played = 0.0; played < minutes * 60;)
        {
            Act();
            var pause = Pick([0, 0.1, 0.1, 0.4, 0.4, 0.4, 0.8, 0.8, 1.5, 3]);
            Do($"wait {pause}");
            played += pause;
            if (Transcript.Count % 500 < 2) Do("audit");
        }

        Do("audit");
    }

    void Act()
    {
        // A prize in front is where a stray back key would do the most harm.
        if (PendingRewards().Count > 0 && random.Next(4) == 0)
        {
            Back();
            return;
        }

        switch (random.Next(2000))
        {
            case < 2: Do("restart"); break;
            case < 3: Reconfigure(); break;
            case < 8: Do($"background {Pick([2, 40, 310, 1500, 3700, 90_000])}"); break;
            case < 18: Fault(); break;
            case < 20: GoOffline(); break;
            case < 32: Back(); break;
            case < 34: Do("key K"); break;
            case < 60: Do($"click {random.Next((int)Canvas.Width)} {random.Next((int)Canvas.Height)}"); break;
            case < 140: Do($"scroll {random.Next(-6, 7)}"); break;
            default: TapSomething(); break;
        }
    }

    // The back key acts on what is in front, and a prize waiting to be collected has no way out but its own button.
    void Back()
    {
        var pending = PendingRewards();
        Do("back");
        if (Lost(pending) is null) return;

        // A control that has just come under the still pointer takes no press for a moment, and is not lost.
        Do($"wait {Input.SettleSeconds.ToString(CultureInfo.InvariantCulture)}");
        if (Lost(pending) is { } lost)
            throw game.Failure($"The back key put '{ControlNames.Describe(lost)}' out of reach before it was collected.");
    }

    // A prize still on screen under a message that came up meanwhile (a request failing as the key went to a board in
    // front) is only covered: the message's own button leads back to it.
    Control? Lost(List<Control> pending) =>
        pending.Except(new Onlooker(game.Stage).ReachableControls()).FirstOrDefault(control => !control.IsShown);

    List<Control> PendingRewards() =>
        [.. new Onlooker(game.Stage).ReachableControls().Where(control => Rewards.Any(reward => ControlNames.Matches(control, reward)))];

    void Reconfigure() => Do($"file remote-config.json {Pick(Configurations)}");

    void Fault()
    {
        var share = Pick([0, 0, 0, 0.05, 0.1, 0.3]);
        Do($"faults {share} {random.Next()}");

        // A slow server is a fault of its own: every answer whole, but late.
        double[] slowShares = [0, 0, 0.2, 0.5, 1];
        Do($"slow {slowShares[lag.Next(slowShares.Length)]} {lag.Next()}");
    }

    void GoOffline()
    {
        Do("network off");
        TapSomething();
        Do("wait 3");
        Do("network on");
    }

    void TapSomething()
    {
        var eyes = new Onlooker(game.Stage);
        var controls = eyes.ReachableControls().ToList();
        if (controls.Count == 0) return;

        // The less a control has been tapped, the likelier it is: that is what finds the far corners.
        var control = controls.MaxBy(each => Math.Pow(random.NextDouble(), 1 / Appeal(each)))!;
        var (name, point) = (ControlNames.Describe(control), eyes.Aim(control)!.Value);
        taps[Key(control)] = taps.GetValueOrDefault(Key(control)) + 1;
        if (Drastic.Contains(name) && random.Next(4) > 0) return;

        Transcript.Add($"# {name.ReplaceLineEndings(" ")}");
        var times = control is Button { ShowsStates: false } && random.Next(3) == 0 ? 10 : random.Next(8) == 0 ? 2 : 1;
        for (; times > 0; times--) Do($"click {point.X:0} {point.Y:0}");
        if (game.Stage.Input.Focus == null) return;
        if (random.Next(4) > 0) Do("key SelectAll");
        if (game.Stage.Input.Focus != null) Do($"type {Pick(Scribbles)}");
    }

    static string Key(Control control) =>
        $"{control.Closest<Popup>() ?? (Node?)control.Closest<Page>()}/{ControlNames.Describe(control)}";

    double Appeal(Control control) =>
        control.IsWithin(UIManager.instance.table) ? 1
        : Drastic.Contains(ControlNames.Describe(control)) ? 0.05
        : 1 / Math.Sqrt(1 + taps.GetValueOrDefault(Key(control)));

    void Do(string line)
    {
        Transcript.Add(line);
        script.Do(line);
    }

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
