/*
 * Finds the readings for the player's sign and decides what the popup shows. Opening it leads to
 * LoadContent, which shows readings already at hand, or else starts a routine that polls once a
 * second for the connection or for the data. Both ways end in ShowContent, which opens on the
 * daily reading. The buttons then switch between kinds through UnlockAndShow, and closing the
 * popup stops the polling.
 */
using static Blackjack.Game.Constants.FirebaseRealtimeDatabase;
using Keys = Blackjack.Game.Constants.PreferenceKeys;
using Kind = Blackjack.Game.HoroscopeTypeSelected;

namespace Blackjack.Game;

/// <summary>Today's readings for the sign on the player's card back.</summary>
public sealed partial class DailyHoroscopePopUp : PopUpsParent
{
    const double oneSecondWaitTime = 1;

    /// <summary>
    /// In the order of the signs, starting with Aries, and indexed by Sign.
    /// </summary>
    static readonly string[] horoscopeDates =
    [
        "March 21 - April 19", "April 20 - May 20", "May 21 - June 20", "June 21 - July 22",
        "July 23 - August 22", "August 23 - September 22", "September 23 - October 22", "October 23 - November 21",
        "November 22 - December 21", "December 22 - January 19", "January 20 - February 18", "February 19 - March 20",
    ];

    Kind horoscopeTypeSelected;
    /// <summary>
    /// Empty until ShowContent replaces it; ShowReading takes its texts from here.
    /// </summary>
    SingleHoroscope readings = new();

    /// <summary>The internet check or the data check: never both.</summary>
    Routine? check;

    public static DailyHoroscopePopUp instance => Find<DailyHoroscopePopUp>();

    /// <summary>A photo back has no sign, and reads as Aries.</summary>
    static int Sign =>
        Prefs.GetInt(Keys.LAST_SELECTED_CARD_BACK_INDEX) is >= 0 and var index && index < horoscopeNames.Length ? index : 0;

    static string SignName => horoscopeNames[Sign];

    /// <summary>The readings at hand may be those of the sign chosen before.</summary>
    static SingleHoroscope? ReadingsOfSign => userHoroscope?.horoscopeName == SignName ? userHoroscope.horoscope : null;

    static bool IsUnlocked => Prefs.GetInt(Keys.IS_HOROSCOPE_AD_SEEN) == 1;

    /// <summary>
    /// The days 11, 12 and 13 fall through to "th", while 21, 22 and 23 take "st", "nd" and "rd".
    /// </summary>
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
        LoadContent();
        var today = Time.LocalNow;
        todayDateText.Text = $"{today:dd}{GetDaySuffix(today.Day)} {today:MMMM}".ToUpperInvariant();
    }

    public override void ClosePopUp(Action? action = null)
    {
        base.ClosePopUp(action);
        // Runs at the first close only, since the flag it tests is set inside.
        if (Prefs.GetInt(Keys.IS_HOW_DID_YOU_FIND_US_SHOWN) == 0)
        {
            Prefs.SetInt(Keys.IS_OPENING_GAME_FOR_FIRST_TIME, 1);
            Prefs.SetInt(Keys.IS_HOW_DID_YOU_FIND_US_SHOWN, 1);
        }

        // Without this the polling would go on requesting readings after the popup has closed.
        check?.Stop();
        After(0.5, () => Notification.instance.ShowHideAdsNotAvailable(false));
    }

    /// <summary>
    /// Passes the kind already on show, so the reading stays and only the locks change.
    /// </summary>
    public void AdsButtonClicked() => UnlockAndShow(horoscopeTypeSelected);

    public void LoveHoroscopeButtonClicked() => Choose(Kind.relationship);

    public void HealthHoroscopeButtonClicked() => Choose(Kind.health);

    public void MoneyHoroscopeButtonClicked() => Choose(Kind.finances);

    public void CareerHoroscopeButtonClicked() => Choose(Kind.career);

    /// <summary>Choosing the reading on show goes back to the daily one.</summary>
    void Choose(Kind kind) => UnlockAndShow(kind == horoscopeTypeSelected ? Kind.daily : kind);

    void UnlockAndShow(Kind kind)
    {
        SoundManager.instance.PlayButtonClickSound();
        Prefs.SetInt(Keys.IS_HOROSCOPE_AD_SEEN, 1);
        ShowReading(kind);
    }

    /// <summary>
    /// Stopping the earlier routine first keeps a single one polling, however often the popup is
    /// opened.
    /// </summary>
    void LoadContent()
    {
        check?.Stop();
        if (!Constants.IsInternetWorking())
        {
            ShowOnly(noInternetGameobject);
            check = StartRoutine(CheckInternet);
        }
        else if (ReadingsOfSign is { } found)
        {
            ShowContent(found);
        }
        else
        {
            userHoroscope = null;
            RequestReadings();
            check = StartRoutine(CheckData);
        }
    }

    async Task CheckInternet()
    {
        do await Wait(oneSecondWaitTime);
        while (!Constants.IsInternetWorking());
        // Awaited inside the same routine, so stopping check also ends this second stage.
        await CheckData();
    }

    /// <summary>
    /// Waits before the first look, which gives the request sent by LoadContent a second to be
    /// answered. After that it repeats the request each second until the shared userHoroscope bears
    /// the current sign's name.
    /// </summary>
    async Task CheckData()
    {
        await Wait(oneSecondWaitTime);
        while (ReadingsOfSign == null)
        {
            RequestReadings();
            await Wait(oneSecondWaitTime);
        }

        ShowContent(ReadingsOfSign);
    }

    void RequestReadings()
    {
        ShowOnly(loadingGameobject);
        feed.Request(SignName);
    }

    void ShowContent(SingleHoroscope found)
    {
        readings = found;
        // Counts each showing of loaded readings, not each opening: a popup closed while still
        // loading adds nothing.
        Prefs.SetInt(Keys.NUMBER_OF_TIMES_HOROSCOPE_OPENED, Prefs.GetInt(Keys.NUMBER_OF_TIMES_HOROSCOPE_OPENED) + 1);
        ShowOnly(contentGameobject);
        ShowReading(Kind.daily);
    }

    void PlayGame()
    {
        SoundManager.instance.PlayButtonClickSound();
        ClosePopUp();

        // A new round would sweep away a hand in play.
        if (Table.Phase != RoundPhase.Betting) return;
        Table.Run(Table.StartRound);
        // The tutorial starts after the round has been set going, and only if it hasn't been
        // played and the table is on screen.
        if (!Tutorial.IsTutorialPlayed() && UI.table.IsShown) Tutorial.StartTutorial(TutorialManager.PickChip);
    }
}
