namespace Blackjack.Game;

// Counts the day's deals, which decide when the player is asked for a rating.
public sealed partial class UIManager
{
    public const string HasRatedKey = "has_rated", LastPopupDateKey = "last_rate_popup_date";
    public const string TodayDealCountKey = "today_deal_count", TodayDateKey = "today_date";
    const int DealsBeforeRating = 5;

    /// <summary>The local date as the preferences hold it.</summary>
    public static string Today => $"{Time.LocalNow:yyyyMMdd}";

    public void OnDealButtonClicked()
    {
        if (Prefs.GetString(TodayDateKey) != Today)
        {
            SetDealCountZero();
            Prefs.SetString(TodayDateKey, Today);
        }

        var deals = Prefs.GetInt(TodayDealCountKey) + 1;
        Prefs.SetInt(TodayDealCountKey, deals);
        Prefs.Save();
        Log.Info($"Today's deal count: {deals}");
    }

    public void SetDealCountZero() => Prefs.SetInt(TodayDealCountKey, 0);

    /// <summary>Asks for a rating, at most once a day. Start it as a routine.</summary>
    public async Task ShowRateUsPopup()
    {
        await Wait(0.2);

        // It waits its turn: over another popup it would hide what the player was reading, or the way out of it.
        await Until(() => !Popup.AnyOpen);

        // Leaving the popup is what ends the first tutorial tournament; without the popup, nothing else would.
        if (!TryAskForRating() && gameManager.InFirstTutorial && !mainMenuPanel.Active) GameScene.Reload();
    }

    bool TryAskForRating()
    {
        var rated = Prefs.GetInt(HasRatedKey);
        if (rated != 0) return false;

        var deals = Prefs.GetInt(TodayDealCountKey);
        if ((deals < DealsBeforeRating && !gameManager.InFirstTutorial) || Prefs.GetString(LastPopupDateKey) == Today)
        {
            Log.Info($"RateUs popup not eligible: Deals={deals}, Rated={rated}");
            return false;
        }

        rateUsPopupPanel.OpenRateUsPopup();
        SetDealCountZero();
        Prefs.SetString(LastPopupDateKey, Today);
        Prefs.Save();
        Log.Info("RateUs popup shown!");
        return true;
    }
}
