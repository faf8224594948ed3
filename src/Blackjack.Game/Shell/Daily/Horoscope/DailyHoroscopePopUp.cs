using static Blackjack.Game.Constants.FirebaseRealtimeDatabase;
using Keys = Blackjack.Game.Constants.PreferenceKeys;

namespace Blackjack.Game;

/// <summary>Today's readings for the sign on the player's card back.</summary>
public sealed partial class DailyHoroscopePopUp : PopUpsParent
{
    public static readonly IReadOnlyList<string> horoscopeDates =
    [
        "March 21 - April 19", "April 20 - May 20", "May 21 - June 20", "June 21 - July 22",
        "July 23 - August 22", "August 23 - September 22", "September 23 - October 22", "October 23 - November 21",
        "November 22 - December 21", "December 22 - January 19", "January 20 - February 18", "February 19 - March 20",
    ];

    HoroscopeTypeSelected horoscopeTypeSelected;
    SingleHoroscope readings = new();
    Routine? check;

    public static DailyHoroscopePopUp instance => Find<DailyHoroscopePopUp>();

    /// <summary>A photo back has no sign, and reads as Aries.</summary>
    static int Sign =>
        Prefs.GetInt(Keys.LAST_SELECTED_CARD_BACK_INDEX) is >= 0 and var index && index < horoscopeNames.Length ? index : 0;

    static bool IsUnlocked => Prefs.GetInt(Keys.IS_HOROSCOPE_AD_SEEN) == 1;

    public static string GetDaySuffix(int day) => day switch
    {
        1 or 21 or 31 => "st",
        2 or 22 => "nd",
        3 or 23 => "rd",
        _ => "th",
    };

    public override void OpenPopUp()
    {
        base.OpenPopUp();
        check?.Stop();
        check = StartRoutine(AwaitReadings);
        var today = Time.LocalNow;
        todayDateText.Text = $"{today:dd}{GetDaySuffix(today.Day)} {today:MMMM}".ToUpperInvariant();
    }

    public override void ClosePopUp(Action? action = null)
    {
        base.ClosePopUp(action);
        if (Prefs.GetInt(Keys.IS_HOW_DID_YOU_FIND_US_SHOWN) == 0)
        {
            Prefs.SetInt(Keys.IS_OPENING_GAME_FOR_FIRST_TIME, 1);
            Prefs.SetInt(Keys.IS_HOW_DID_YOU_FIND_US_SHOWN, 1);
        }

        check?.Stop();
        After(0.5, () => Notification.instance.ShowHideAdsNotAvailable(false));
    }

    public void AdsButtonClicked() => Unlock(andShow: horoscopeTypeSelected);

    public void LoveHoroscopeButtonClicked() => Choose(HoroscopeTypeSelected.relationship);

    public void HealthHoroscopeButtonClicked() => Choose(HoroscopeTypeSelected.health);

    public void MoneyHoroscopeButtonClicked() => Choose(HoroscopeTypeSelected.finances);

    public void CareerHoroscopeButtonClicked() => Choose(HoroscopeTypeSelected.career);

    /// <summary>Choosing the reading on show goes back to the daily one.</summary>
    void Choose(HoroscopeTypeSelected kind) => Unlock(andShow: kind == horoscopeTypeSelected ? HoroscopeTypeSelected.daily : kind);

    void Unlock(HoroscopeTypeSelected andShow)
    {
        SoundManager.instance.PlayButtonClickSound();
        Prefs.SetInt(Keys.IS_HOROSCOPE_AD_SEEN, 1);
        ShowReading(andShow);
    }

    /// <summary>Looks once a second, first for the internet and then for the readings.</summary>
    async Task AwaitReadings()
    {
        while (!TryShowReadings()) await Wait(1);
    }

    bool TryShowReadings()
    {
        if (!Constants.IsInternetWorking())
        {
            ShowOnly(noInternetGameobject);
            return false;
        }

        if (userHoroscope is not { } found || found.horoscopeName != horoscopeNames[Sign])
        {
            userHoroscope = null;
            ShowOnly(loadingGameobject);
            feed.Request(horoscopeNames[Sign]);
            return false;
        }

        readings = found.horoscope;
        Prefs.SetInt(Keys.NUMBER_OF_TIMES_HOROSCOPE_OPENED, Prefs.GetInt(Keys.NUMBER_OF_TIMES_HOROSCOPE_OPENED) + 1);
        ShowOnly(contentGameobject);
        ShowReading(HoroscopeTypeSelected.daily);
        return true;
    }

    void PlayGame()
    {
        SoundManager.instance.PlayButtonClickSound();
        ClosePopUp();
        var (game, tutorial) = (GameManager.instance, TutorialManager.instance);
        if (game.Phase != RoundPhase.Betting) return;
        game.Run(game.StartRound);
        if (!tutorial.IsTutorialPlayed() && UIManager.instance.table.IsShown) tutorial.StartTutorial(TutorialManager.PickChip);
    }
}
