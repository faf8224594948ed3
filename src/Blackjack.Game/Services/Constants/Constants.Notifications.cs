/*
 * Fixes the channel ids and icon names that InAppNotificationManager puts in its reminder table,
 * and three notification type texts. A channel is registered under its id and a reminder is later
 * sent to that same id, so both must use one constant.
 */
namespace Blackjack.Game;

public static partial class Constants
{
    public static class MobileNotification
    {
        public const string HOROSCOPE_CHANNEL_ID = "HoroscopeBlackjack";
        public const string BONUS_CHANNEL_ID = "BonusBlackjack";
        public const string CHALLENGES_CHANNEL_ID = "ChallengesBlackjack";
        public const string APP_ICON_HOROSCOPE = "Rizuzirizi Rarevorev";
        public const string APP_ICON_BONUS = "Rizuzirizi Rarevorev";
        public const string APP_ICON_CHALLENGE = "Rizuzirizi Rarevorev";
        public const string APP_ICON_LARGE = "Rizuzirizi Rarevorev";
    }

    public static class NotificationType
    {
        public const string HOROSCOPE = "horoscope";
        public const string CHALLENGE = "challenge";
        public const string DAILY_BONUS = "daily_bonus";
    }
}
