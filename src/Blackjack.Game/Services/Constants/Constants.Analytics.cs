/*
 * Gathers the fixed strings used for analytics, so that a caller names a symbol instead of
 * repeating a literal. They are compile-time constants, which the compiler copies into the code
 * that uses them; another assembly has to be rebuilt to see a changed value. The attribution key
 * is the exception, as it is read from Settings at run time. Renaming a constant leaves its text
 * alone, while editing the text yields a different name for whatever compares or groups by it.
 */
namespace Blackjack.Game;

public static partial class Constants
{
    public static class AnalyticsEvents
    {
        public const string LAUNCH = "launch";
        public const string LAUNCH_OPENED = "launch_opened";
        public const string GDPR = "gdpr";
        public const string GDPR_DISPLAYED = "gdpr_displayed";
        public const string FIRST_OPEN = "first_open";
        public const string FOCUS_LOST = "focus_lost";
        public const string FOCUS_REGAIN = "focus_regain";
        public const string GAME_FINISHED = "game_finished";
        public const string GAME_STARTED = "game_started";
        /// <summary>
        /// The number is just part of the text and nothing here counts: the caller picks the
        /// constant for 5 or for 10 itself.
        /// </summary>
        public const string INSTALL_DAY_VIDEO_FINISHED_5 = "install_day_video_finished_5";
        public const string INSTALL_DAY_VIDEO_FINISHED_10 = "install_day_video_finished_10";
        public const string INSTALL_DAY_GAME_FINISHED_5 = "install_day_game_finished_5";
        public const string INSTALL_DAY_GAME_FINISHED_10 = "install_day_game_finished_10";
        public const string OS_UPDATE = "os_update";
        public const string PAGE_VIEW = "page_view";
        public const string PING = "ping";
        public const string SCREEN_VIEW = "screen_view";
        public const string SESSION_START = "session_start";
        public const string VIDEO_FINISHED = "video_finished";
        public const string VIDEO_FINISHED_5 = "video_finished_5";
        public const string VIDEO_FINISHED_10 = "video_finished_10";
        public const string VIDEO_STARTED = "video_started";
        public const string VIDEO_STOPPED = "video_stopped";
        /// <summary>
        /// The capital S is part of the value. String comparison in C# is case-sensitive, so
        /// "shuffle" would be another name; the same goes for the capital in "room_Change" below.
        /// </summary>
        public const string SHUFFLE = "Shuffle";
        public const string AUTO_HINT = "auto_hint";
        public const string AD_CLICKED = "ad_clicked";
        public const string AD_DISPLAYED = "ad_displayed";
        public const string APP_CLEAR_DATA = "app_clear_data";
        public const string APP_EXCEPTION = "app_exception";
        public const string APP_REMOVE = "app_remove";
        public const string APP_UPDATE = "app_update";
        /// <summary>
        /// The text has the plural "settings" where the C# name is singular, so putting the name in
        /// lower case would not give this value.
        /// </summary>
        public const string SETTING_CHANGE = "settings_change";
        public const string ROOM_CHANGE = "room_Change";
        public const string DAILY_CHALLENGE_STARTED = "daily_challenge_started";
        public const string DAILY_CHALLENGE_COMPLETED = "daily_challenge_completed";
        public const string REWARDED_VIDEO_WATCH_HOROSCOPE = "rewarded_video_watch_horoscope";
        public const string REWARDED_VIDEO_WATCH_POWERUPS = "rewarded_video_watch_powerups";
        public const string REWARDED_VIDEO_WATCH_DAILY_BONUS = "rewarded_video_watch_daily_bonus";
        public const string DAILY_BONUS_COLLECT = "daily_bonus_collect";
        public const string NOTIFICATION_DELIVERED = "notification_delivered";
        public const string NOTIFICATION_CLICKED = "notification_clicked";
        /// <summary>
        /// This value and the next three differ in the last digit alone. A name built from the
        /// prefix and a count matches one of them for 1 to 4, and none for 0 or 5.
        /// </summary>
        public const string INSTALL_DAY_REWARDED_VIDEO_WATCH_4 = "install_day_rewarded_video_watch_4";
        public const string INSTALL_DAY_REWARDED_VIDEO_WATCH_3 = "install_day_rewarded_video_watch_3";
        public const string INSTALL_DAY_REWARDED_VIDEO_WATCH_2 = "install_day_rewarded_video_watch_2";
        public const string INSTALL_DAY_REWARDED_VIDEO_WATCH_1 = "install_day_rewarded_video_watch_1";
        public const string HOW_DID_YOU_FIND_US = "how_did_you_find_us";
        public const string SEARCH_FRENDLE = "Search_Frendle";
        public const string SEARCH_HOROSCOPE = "Search_Horoscope";
        public const string HOROSCOPE_LOADED_SUCCESSFUL = "horoscope_loaded_successful";
        public const string THEME_CHANGE = "theme_change";
        public const string DAILY_BONUS_DISPLAYED = "daily_bonus_displayed";
        public const string POWER_UP_POPUP_DISPLAYED = "power_up_popup_displayed";
    }

    /// <summary>
    /// The texts "health" and "career" also occur in FirebaseRealtimeDatabase, but beside
    /// "relationship" and "finances" and not "love" and "money", so the two sets cannot stand in
    /// for each other.
    /// </summary>
    public static class AnalyticsParameters
    {
        public const string TYPE = "type";
        public const string GAME_OPEN = "game_open";
        public const string BANNER = "banner";
        public const string REWARDED = "rewarded";
        public const string INTERSTITIAL = "interstitial";
        public const string LOVE = "love";
        public const string MONEY = "money";
        public const string HEALTH = "health";
        public const string CAREER = "career";
        public const string DECK = "deck";
        public const string BACKGROUND = "background";
        public const string DAILY_HOROSCOPE = "daily_horoscope";
        public const string DAILY_BONUS = "daily_bonus";
        public const string DAILY_CHALLENGE = "daily_challenge";
    }

    public static class Appflyer
    {
        /// <summary>
        /// Evaluated at each access, so it follows the current settings. Unlike the constants
        /// below, it cannot be a case label or an attribute argument.
        /// </summary>
        public static string DEV_KEY => Settings.Current.AttributionDevKey;

        public const string INSTALL_DAY_VIDEOFINISH_5 = "Install_Day_Videofinish_5";
        public const string INSTALL_DAY_VIDEOFINISH_10 = "Install_Day_Videofinish_10";
        public const string INSTALL_DAY_GAMESPLAYED_5 = "Install_Day_Gamesplayed_5";
        /// <summary>
        /// The P is a capital here and small in the value for 5, so swapping the number in one text
        /// does not give the other.
        /// </summary>
        public const string INSTALL_DAY_GAMESPLAYED_10 = "Install_Day_GamesPlayed_10";
    }
}
