namespace Blackjack.Game;

public sealed partial class UIManager
{
    const int DealsBeforeRating = 5;

    public RateUsPopupPanel rateUsPopupPanel => Find<RateUsPopupPanel>();
    public UpdatePopupPanel updatePopupPanel => Find<UpdatePopupPanel>();
    public CrossPramostionalPanel crossPromotionalPanel => Find<CrossPramostionalPanel>();

    static bool InFirstTutorial => GameManager.instance.current_tournament_id == "st-tutorial-1";

    /// <summary>Asks for a rating, at most once a day. Start it as a routine.</summary>
    public async Task ShowRateUsPopup()
    {
        await Wait(0.2);

        // Leaving the popup is what ends the first tutorial tournament; without the popup, nothing else would.
        if (!TryAskForRating() && InFirstTutorial && !mainMenuPanel.Active) GameScene.Reload();
    }

    bool TryAskForRating()
    {
        var rated = Prefs.GetInt(HasRatedKey);
        if (rated != 0) return false;

        var (today, deals) = (Time.LocalNow.ToString("yyyyMMdd"), Prefs.GetInt(TodayDealCountKey));
        if ((deals < DealsBeforeRating && !InFirstTutorial) || Prefs.GetString(LastPopupDateKey) == today)
        {
            Log.Info($"RateUs popup not eligible: Deals={deals}, Rated={rated}");
            return false;
        }

        rateUsPopupPanel.OpenRateUsPopup();
        SetDealCountZero();
        Prefs.SetString(LastPopupDateKey, today);
        Prefs.Save();
        Log.Info("RateUs popup shown!");
        return true;
    }
}
