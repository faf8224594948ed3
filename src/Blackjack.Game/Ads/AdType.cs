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

        /// <summary>The short name in logs and analytics.</summary>
        public string ShortName => type == AdType.Reward ? "Reward" : "Inter";
    }
}
