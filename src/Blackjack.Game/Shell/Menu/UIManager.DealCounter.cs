namespace Blackjack.Game;

// Counts the day's deals, which decide when the player is asked for a rating.
public sealed partial class UIManager
{
    public const string HasRatedKey = "has_rated", LastPopupDateKey = "last_rate_popup_date";
    public const string TodayDealCountKey = "today_deal_count", TodayDateKey = "today_date";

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
}
