namespace Blackjack.Game;

public sealed partial class UIManager
{
    const int DealsBeforeRating = 5;

    public RateUsPopupPanel rateUsPopupPanel => Find<RateUsPopupPanel>();
    public UpdatePopupPanel updatePopupPanel => Find<UpdatePopupPanel>();
    public CrossPramostionalPanel crossPromotionalPanel => Find<CrossPramostionalPanel>();

    /// <summary>Asks for a rating, at most once a day. Start it as a routine.</summary>
    public async Task ShowRateUsPopup()
    {
        await Wait(0.2);
        var rated = Prefs.GetInt(HasRatedKey);
        if (rated != 0) return;

        var (today, deals) = (Time.LocalNow.ToString("yyyyMMdd"), Prefs.GetInt(TodayDealCountKey));
        var hasPlayedEnough = deals >= DealsBeforeRating || GameManager.instance.current_tournament_id == "st-tutorial-1";
        if (!hasPlayedEnough || Prefs.GetString(LastPopupDateKey) == today)
        {
            Log.Info($"RateUs popup not eligible: Deals={deals}, Rated={rated}");
            return;
        }

        rateUsPopupPanel.OpenRateUsPopup();
        SetDealCountZero();
        Prefs.SetString(LastPopupDateKey, today);
        Prefs.Save();
        Log.Info("RateUs popup shown!");
    }
}
