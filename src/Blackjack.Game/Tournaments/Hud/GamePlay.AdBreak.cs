/*
 * Times the ad breaks of an hourly tournament and runs the warning before each. ArmAdBreak waits
 * out the remote interval; CheckAndShowAdsBreakPanel then opens the panel or, during a round, only
 * raises a flag. CountDownToAd ends by asking for the interstitial, and its reward reaches
 * StartRoundAfterADs, which arms the next wait.
 */
namespace Blackjack.Game;

// An hourly tournament pauses for an interstitial at intervals, but never in the middle of a round.
public sealed partial class GamePlay
{
    const string AdBreakPlacement = "Ads_Break_Panel";
    const float AdWarningSeconds = 5;

    /// <summary>An ad break fell due during a round, and waits for the start of the next.</summary>
    public bool isavaliableShoeAdsInRound;

    Routine? adBreakCheck;

    public void CheckAndShowAdsBreakPanel()
    {
        adBreakCheck?.Stop();
        if (roundPlay)
        {
            Log.Info(" Don't show if a round is currently playing");
            isavaliableShoeAdsInRound = true;
        }
        else if (!adsBreakPanel.Active)
        {
            isavaliableShoeAdsInRound = false;
            adsBreakPanel.Active = true;
            adsBreakPanel.StartRoutine(CountDownToAd);
        }
    }

    public void StartRoundAfterADs()
    {
        // A reward for another placement must neither start a round nor restart the timer.
        if (Ads.rewardName != AdBreakPlacement) return;
        Log.Info("Ads Break Panel Reward Received");
        roundPlay = true;
        isavaliableShoeAdsInRound = false;
        ArmAdBreak();
    }

    void ArmAdBreak()
    {
        var interval = Remote.adsBreakTime;
        adBreakCheck?.Stop();
        // An interval of 0 or less arms no timer, so no break falls due.
        if (interval > 0) adBreakCheck = After(interval, CheckAndShowAdsBreakPanel);
    }

    async Task CountDownToAd()
    {
        var (bar, text) = (adsBreakPanel.adSlider, adsBreakPanel.adCountdownText);
        bar.MaxValue = AdWarningSeconds;
        for (var elapsed = 0f; elapsed < AdWarningSeconds; elapsed += Time.Delta)
        {
            bar.Value = elapsed;
            // Rounded up: 4.2 elapsed seconds show 1s, and the text never shows 0s.
            text.Text = $"Ad start in {MathF.Ceiling(AdWarningSeconds - elapsed)}s";
            await NextFrame();
        }

        text.Text = "";
        Ads.ShowInterastital(AdBreakPlacement);
        await WaitReal(0.1);
        adsBreakPanel.Active = false;
    }
}
