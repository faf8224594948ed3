/*
 * Names the ad formats and networks, and maps each full-screen type to its SDK format and text
 * labels.
 */
namespace Blackjack.Game;

/// <summary>The two full-screen formats. An interstitial may take the place of a rewarded ad.</summary>
public enum AdType { Reward, Interstitial }

public enum AdFormatTypeEnum { BANNER, INTERSTITIAL, REWARD }

public enum AdsProviderEnum { appLovin, googleAdMob }

public static class AdTypes
{
    extension(AdType type)
    {
        public AdFormatTypeEnum AdFormat => type == AdType.Reward ? AdFormatTypeEnum.REWARD : AdFormatTypeEnum.INTERSTITIAL;

        public string ShortName => type == AdType.Reward ? "Reward" : "Inter";
        // AppLovin reports build their names from this, as in "AppLovin_Rewarded", so a change
        // here renames them.
        public string LongName => type == AdType.Reward ? "Rewarded" : "Interstitial";
        public string LogTag => type == AdType.Reward ? "[REWARD]" : "[INTER]";
        public string Noun => type == AdType.Reward ? "reward" : "interstitial";
    }
}
