/*
 * Offers a logged connection check, timing values, and addresses and ad ids taken from the current
 * settings. The timings are compiled in, while the addresses and ids are properties evaluated at
 * each read, so they follow a change of Settings.Current.
 */
namespace Blackjack.Game;

/// <summary>Tables of fixed names and values.</summary>
public static partial class Constants
{
    /// <summary>
    /// Asks the device for its present state and keeps no result, so a caller must ask again later.
    /// The log gets a line on failure alone.
    /// </summary>
    public static bool IsInternetWorking()
    {
        if (Device.Current.IsReachable) return true;
        Log.Info("Error. Check internet connection!");
        return false;
    }

    public static class GameSettings
    {
        /// <summary>Seconds that an in-game notice stays on screen.</summary>
        public const float notificationHideTime = 2;
    }

    public static class AnimationTime
    {
        public const float popupOpenCloseTime = 0.25f;
        public const float popupScaleUpSize = 1.1f;
        public const float splashAnimationTime = 4;
    }

    public static class URLS
    {
        public static string PRIVACY_POLICY_URL => Settings.Current.Address(Settings.Current.PrivacyPolicyUrl);
        public static string TERMS_AND_CONDITIONS_URL => Settings.Current.Address(Settings.Current.TermsUrl);
    }

    public static class Admob
    {
        public static string APP_ID => Settings.Current.AdmobAppId;
        /// <summary>
        /// Test and live units come from separate settings groups, and nothing here chooses between
        /// them: the caller does, by the property it reads.
        /// </summary>
        public static string INTERSTITIAL_TEST_AD_ID => Settings.Current.AdmobTestUnits.Interstitial;
        public static string BANNER_TEST_AD_ID => Settings.Current.AdmobTestUnits.Banner;
        public static string REWARDED_TEST_AD_ID => Settings.Current.AdmobTestUnits.Rewarded;
        public static string INTERSTITIAL_AD_ID => Settings.Current.AdmobUnits.Interstitial;
        public static string BANNER_AD_ID => Settings.Current.AdmobUnits.Banner;
        public static string REWARDED_AD_ID => Settings.Current.AdmobUnits.Rewarded;
    }
}
