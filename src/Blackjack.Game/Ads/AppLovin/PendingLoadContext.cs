/*
 * Describes an AppLovin load from its request until its answer.
 */
namespace Blackjack.Game;

enum ApplovinLoadReason { NormalPreload, ForceRewardButton, ForceInterstitialButton }

sealed record PendingLoadContext(AppLovinAdUnitConfig Config, AdType Type, ApplovinLoadReason Reason, bool AutoShow);
