/*
 * Holds two relative offerwall paths, which Address can complete against RemoteConfigUrl.
 */
namespace Blackjack.Game;

public sealed partial record Settings
{
    public string OfferwallOffersUrl { get; init; } = "offerwall/offers";
    public string OfferwallCompleteUrl { get; init; } = "offerwall/complete";
}
