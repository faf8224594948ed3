namespace Blackjack.Game;

// Every fifth win of an hourly tournament earns a turn on the bonus slider.
public sealed partial class GamePlay
{
    public const int StreakLength = 5;

    public int roundnumber_Huorly;

    /// <summary>The score of the streak's winning hands, from which the bonus is worked out.</summary>
    public int slideroutPitValue;

    Routine? bonusOpening;

    public int roundNumbeHourlyTournament
    {
        get => roundnumber_Huorly;
        set
        {
            Log.Info($"Setting round number: {roundnumber_Huorly}");
            roundnumber_Huorly = Math.Clamp(value, 0, StreakLength);
            if (value == 1) slideroutPitValue = 0;
            UpdateSliderWithRoundProgress(levelScoreSlider, roundnumber_Huorly, StreakLength, OfferBonus);
            if (roundnumber_Huorly == 0) ShowFreeScoreButton(false);
        }
    }

    public static void UpdateSliderWithRoundProgress(Slider slider, int currentRound, int roundsToMax, Action onSliderFull)
    {
        slider.KillTweens();
        slider.SlideTo(Math.Clamp(currentRound, 0, roundsToMax), 0.4).OnComplete(() =>
        {
            if (slider.Value == StreakLength) onSliderFull();
        });
    }

    /// <summary>Adds a win to the streak. It brings its own score, which by now may have been sent and zeroed.</summary>
    public void CountWin(int score)
    {
        if (roundnumber_Huorly >= StreakLength) return;
        roundNumbeHourlyTournament++;
        slideroutPitValue += score;
    }

    public void OnClickFreeScoreButton()
    {
        bonusOpening?.Stop();
        if (!fiveDealsTournament)
        {
            ArmAdBreak();

            // The slider reads the streak's score as it is shown.
            UI.winPointSliderPanel.Active = true;
        }

        Log.Info("winPointSliderPanel 1 ");
        roundNumbeHourlyTournament = 0;
        slideroutPitValue = 0;
    }

    void OfferBonus()
    {
        ShowFreeScoreButton(true);
        if (!fiveDealsTournament) Stage.Current.DrawInBackground(UI.winPointSliderPanel);
        bonusOpening = Run(async () =>
        {
            await WaitReal(0.8);
            OnClickFreeScoreButton();
        });
    }

    void ShowFreeScoreButton(bool shown)
    {
        freeScoreButton_E.KillTweens();
        freeScoreButton_E.Scale = 1;
        freeScoreButton_E.Active = freeScoreParticle.Active = shown;
        freeScoreParticle.Stop();
        if (!shown) return;

        freeScoreParticle.Play();
        freeScoreButton_E.ScaleTo(1.1f, 0.4, Ease.InOutQuad).Loop(LoopKind.Yoyo);
    }
}
