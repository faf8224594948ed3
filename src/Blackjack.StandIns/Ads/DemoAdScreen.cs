namespace Blackjack.StandIns;

/// <summary>Plays full-screen ads, one at a time. Game time stands still meanwhile, as it does on a phone.</summary>
public sealed partial class DemoAdScreen : Page
{
    public const double Seconds = 3;

    readonly Queue<(DemoAd Ad, Audience Audience)> programme = [];
    double timeScaleBefore;
    int adsPlayed;

    /// <summary>The ad on screen.</summary>
    public DemoAd? Playing => programme.TryPeek(out var now) ? now.Ad : null;

    /// <summary>It has run to its end, and waits to be closed.</summary>
    public bool IsFinished { get; private set; }

    internal void Play(DemoAd ad, Audience audience)
    {
        programme.Enqueue((ad, audience));
        if (programme.Count == 1) Begin();
    }

    protected override void OnEnable() => (timeScaleBefore, Time.Scale) = (Time.Scale, 0);

    protected override void OnDisable() => Time.Scale = timeScaleBefore;

    /// <summary>
    /// Has the next ad's art drawn in the background while nothing plays, so that the frame that opens it does not draw
    /// its large pictures: a loaded ad is what the game shows next.
    /// </summary>
    internal void DrawNextInBackground()
    {
        if (programme.Count > 0) return;
        Present(DemoCreative.All[adsPlayed % DemoCreative.All.Count]);
        Stage.Current.DrawInBackground(this);
    }

    void Begin()
    {
        var (ad, audience) = programme.Peek();
        var isRewarded = ad.Unit.Format == AdFormatTypeEnum.REWARD;
        var endsEarly = DemoAds.Instance.EndsEarly(ad.Unit);

        // A reward is earned by sitting through the countdown, so only a break shows its close at once.
        (Active, IsFinished, adCloseButton.Active) = (true, false, !isRewarded);
        Present(DemoCreative.All[adsPlayed++ % DemoCreative.All.Count]);
        StartRoutine(async () =>
        {
            // Counted in frames shown, so that an ad does not play on in the background, nor before it is seen.
            for (var played = 0.0; played < Seconds; played += IsHeldBack ? 0 : Math.Min(Time.RealDelta, 0.25))
            {
                if (endsEarly && played >= Seconds / 2)
                {
                    Close();
                    return;
                }

                ShowProgress(played, isRewarded);
                await NextFrame();
            }

            (IsFinished, adCloseButton.Active) = (true, true);
            ShowProgress(Seconds, isRewarded);
            if (isRewarded) audience.Earned?.Invoke();
        });
        audience.Opened();
    }

    void Close()
    {
        var audience = programme.Dequeue().Audience;
        (Active, IsFinished) = (false, false);
        if (programme.Count > 0) Begin();
        audience.Closed();
    }

    internal sealed record Audience(Action Opened, Action? Earned, Action Closed);
}
