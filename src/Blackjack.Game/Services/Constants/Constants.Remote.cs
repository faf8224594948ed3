/*
 * Holds the names of remote settings and database fields, together with the list of zodiac signs
 * and a shortcut to today's horoscope. The names are plain constants and fetch nothing. The
 * shortcut keeps no copy: it passes reads and writes on to the HoroscopeFeed node, which owns the
 * value.
 */
namespace Blackjack.Game;

public static partial class Constants
{
    public static class FirebaseRemoteConfigs
    {
        public const string BEGINNERS_HINT_GAMES_COUNT = "beginners_hint_games_count";
        public const string AUTO_HINT_WAIT_TIME = "auto_hint_wait_time";
        public const string SHOW_HOROSCOPE_AFTER_GAMEWIN = "show_horoscope_after_gamewin";
        public const string AUTO_SHOW_HOROSCOPE_COUNT_PER_DAY = "auto_show_horoscope_count_per_day";
        public const string FREE_DAILY_BONUS = "free_daily_bonus";
        /// <summary>
        /// PreferenceKeys has a constant of the same name with a different text, so the class in
        /// front of the name decides which is meant. The challenge names differ further: singular
        /// here, plural there.
        /// </summary>
        public const string NOTIFICATION_HOROSCOPE_TITLE = "notification_horoscope_title";
        public const string NOTIFICATION_HOROSCOPE_BODY = "notification_horoscope_body";
        public const string NOTIFICATION_DAILY_BONUS_TITLE = "notification_daily_bonus_title";
        public const string NOTIFICATION_DAILY_BONUS_BODY = "notification_daily_bonus_body";
        public const string NOTIFICATION_DAILY_CHALLENGE_TITLE = "notification_daily_challenge_title";
        public const string NOTIFICATION_DAILY_CHALLENGE_BODY = "notification_daily_challenge_body";
        public const string ADS_COOLDOWN_TIME = "ads_cooldown_time";
        public const string IN_APP_UPDATE_PRIORITY = "in_app_update_priority";
        public const string ADD_BALANCE_ON_REWARDED_AD = "add_balance_on_rewarded_ad";
        public const string ADD_BALANCE_ON_DAILY_BONUS = "add_balance_on_daily_bonus";
    }

    public static class FirebaseRealtimeDatabase
    {
        /// <summary>
        /// Runs from Aries at index 0 to Pisces at index 11, so a reordering changes what a stored
        /// or computed index means. The readonly keyword protects the reference and not the
        /// elements, which callers share and must leave unchanged.
        /// </summary>
        public static readonly string[] horoscopeNames =
        [
            "Aries", "Taurus", "Gemini", "Cancer", "Leo", "Virgo",
            "Libra", "Scorpio", "Sagittarius", "Capricorn", "Aquarius", "Pisces",
        ];

        /// <summary>Today's readings, once they have arrived.</summary>
        public static Horoscope? userHoroscope
        {
            // Looks the node up at each access, so a HoroscopeFeed has to be findable first. The
            // value is null until readings arrive.
            get => Node.Find<HoroscopeFeed>().Today;
            set => Node.Find<HoroscopeFeed>().Today = value;
        }

        public const string DAILY = "daily";
        public const string RELATIONSHIP = "relationship";
        public const string HEALTH = "health";
        public const string FINANCES = "finances";
        public const string CAREER = "career";
    }

    public static class RealtimeDatabaseKeys
    {
        public const string THOUGHT1 = "Thought1";
        public const string THOUGHT2 = "Thought2";
        public const string THOUGHT3 = "Thought3";
        public const string THOUGHT4 = "Thought4";
    }
}
