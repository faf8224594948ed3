/*
 * Identifies an ad unit by value: its network, format and id.
 */
namespace Blackjack.StandIns;

public enum DemoNetwork { AdMob, AppLovin }

public sealed record DemoUnit(DemoNetwork Network, AdFormatTypeEnum Format, string Id);
