/*
 * Pairs an AdMob unit with the format that selects its adapter.
 */
namespace Blackjack.Game;

sealed record AdShowCandidate(AdType Type, AdUnitConfig Config);
