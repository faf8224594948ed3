/*
 * Names the entries under which the game keeps its small saved values. InAppNotificationManager,
 * for one, passes these keys to Prefs to read a reminder's switch, id and texts. A key is the sole
 * link to what was saved earlier: under a changed key the old value is not found and the reader
 * gets its default instead. Most keys repeat their C# name through nameof, and the rest are
 * literals at the end.
 */
namespace Blackjack.Game;

public static partial class Constants
{
    /// <summary>A few values differ from their names; stored files rely on them as they are.</summary>
    public static class PreferenceKeys
    {
        /// <summary>
        /// With nameof the C# name is itself the stored key, so a rename in the editor also changes
        /// the key. To rename such a constant and still find the saved value, put the old name in
        /// as a literal.
        /// </summary>
        public const string NOTIFICATION_HOROSCOPE_ID = nameof(NOTIFICATION_HOROSCOPE_ID);
        public const string NOTIFICATION_DAILY_BONUS_ID = nameof(NOTIFICATION_DAILY_BONUS_ID);
        /// <summary>
        /// A missing switch counts as on, because ScheduleSingle reads it with a default of 1. If a
        /// player had saved 0 and this key were changed, the read would give 1 and the reminder
        /// would be scheduled again.
        /// </summary>
        public const string NOTIFICATION_DAILY_BONUS_ENABLED = nameof(NOTIFICATION_DAILY_BONUS_ENABLED);
        public const string NOTIFICATION_DAILY_CHALLENGES_ID = nameof(NOTIFICATION_DAILY_CHALLENGES_ID);
        public const string NOTIFICATION_DAILY_CHALLENGES_ENABLED = nameof(NOTIFICATION_DAILY_CHALLENGES_ENABLED);
        public const string IS_FIRST_TIME_APP_OPEN = nameof(IS_FIRST_TIME_APP_OPEN);
        public const string LAST_SELECTED_CARD_BACK_INDEX = nameof(LAST_SELECTED_CARD_BACK_INDEX);
        public const string LAST_SELECTED_BACKGROUND_INDEX = nameof(LAST_SELECTED_BACKGROUND_INDEX);
        public const string IS_OPENING_GAME_FOR_FIRST_TIME = nameof(IS_OPENING_GAME_FOR_FIRST_TIME);
        public const string LAST_DAILY_BONUS_POPUP_OPENED_DATE = nameof(LAST_DAILY_BONUS_POPUP_OPENED_DATE);
        public const string HOROSCOPE_RETRIEVED_DATE = nameof(HOROSCOPE_RETRIEVED_DATE);
        public const string SAVED_HOROSCOPE_DATA = nameof(SAVED_HOROSCOPE_DATA);
        public const string IS_HOROSCOPE_AD_SEEN = nameof(IS_HOROSCOPE_AD_SEEN);
        public const string IS_LOVE_HOROSCOPE_AD_SEEN = nameof(IS_LOVE_HOROSCOPE_AD_SEEN);
        public const string IS_MONEY_HOROSCOPE_AD_SEEN = nameof(IS_MONEY_HOROSCOPE_AD_SEEN);
        public const string IS_HEALTH_HOROSCOPE_AD_SEEN = nameof(IS_HEALTH_HOROSCOPE_AD_SEEN);
        public const string IS_CAREER_HOROSCOPE_AD_SEEN = nameof(IS_CAREER_HOROSCOPE_AD_SEEN);
        public const string NUMBER_OF_TIMES_HOROSCOPE_OPENED = nameof(NUMBER_OF_TIMES_HOROSCOPE_OPENED);
        public const string DAILY_HOROSCOPE_NOTIFICATION_ENABLED = nameof(DAILY_HOROSCOPE_NOTIFICATION_ENABLED);
        /// <summary>
        /// A separate entry from NOTIFICATION_DAILY_BONUS_ENABLED, despite the similar name: the
        /// words stand in another order. The reminder table uses the other one, so writing here
        /// does not switch that reminder.
        /// </summary>
        public const string DAILY_BONUS_NOTIFICATION_ENABLED = nameof(DAILY_BONUS_NOTIFICATION_ENABLED);
        public const string DAILY_CHALLENGE_NOTIFICATION_ENABLED = nameof(DAILY_CHALLENGE_NOTIFICATION_ENABLED);
        public const string DAILY_HOROSCOPE_NOTIFICATION_ID = nameof(DAILY_HOROSCOPE_NOTIFICATION_ID);
        public const string DAILY_BONUS_NOTIFICATION_ID = nameof(DAILY_BONUS_NOTIFICATION_ID);
        public const string DAILY_CHALLENGE_NOTIFICATION_ID = nameof(DAILY_CHALLENGE_NOTIFICATION_ID);
        public const string ADS_SHOWN_LAST_TIME = nameof(ADS_SHOWN_LAST_TIME);
        public const string IS_RATING_GIVEN = nameof(IS_RATING_GIVEN);
        public const string NUMBER_TIMES_GAMES_WIN = nameof(NUMBER_TIMES_GAMES_WIN);
        public const string INTERTITIALS_COMPLETED = nameof(INTERTITIALS_COMPLETED);
        public const string INSTALLED_DATE = nameof(INSTALLED_DATE);
        public const string IS_HOW_DID_YOU_FIND_US_SHOWN = nameof(IS_HOW_DID_YOU_FIND_US_SHOWN);
        public const string GAME_LAST_INSTALLED_VERSION = nameof(GAME_LAST_INSTALLED_VERSION);
        public const string NOTIFICATION_HOROSCOPE_BODY = nameof(NOTIFICATION_HOROSCOPE_BODY);
        public const string NOTIFICATION_DAILY_BONUS_TITLE = nameof(NOTIFICATION_DAILY_BONUS_TITLE);
        public const string NOTIFICATION_DAILY_BONUS_BODY = nameof(NOTIFICATION_DAILY_BONUS_BODY);
        public const string NOTIFICATION_DAILY_CHALLENGES_TITLE = nameof(NOTIFICATION_DAILY_CHALLENGES_TITLE);
        public const string NOTIFICATION_DAILY_CHALLENGES_BODY = nameof(NOTIFICATION_DAILY_CHALLENGES_BODY);
        public const string PICKED_BACKGROUND_TEXTURE = nameof(PICKED_BACKGROUND_TEXTURE);
        public const string PICKED_CARD_BACK_TEXTURE = nameof(PICKED_CARD_BACK_TEXTURE);
        /// <summary>
        /// This literal is the key that the horoscope reminder's switch is read from; replacing it
        /// with nameof would lose a saved choice.
        /// </summary>
        public const string NOTIFICATION_HOROSCOPE_ENABLED = "MY_NOTIFICATION_ENABLED";
        public const string PICKED_BACKGROUND_IMAGE = "PICKED_BACKGROUND.jpg";
        public const string PICKED_CARD_BACK_IMAGE = "PICKED_CARD_BACK.jpg";
        public const string REWARDED_VIDEOS_COMPLETED = "rewarded_videos_completed";
        /// <summary>
        /// The leading "View " belongs to the key. StoreInitialTexts also tests this entry to learn
        /// whether the reminder texts have been stored.
        /// </summary>
        public const string NOTIFICATION_HOROSCOPE_TITLE = "View NOTIFICATION_HOROSCOPE_TITLE";
        public const string IS_FREE_BONUS_COLLECTED_FIRST_TIME = "PICKED_CARD_BACK_TEXTURE";
        public const string CURRENCY_BALANCE = "currency_balance";
    }
}
