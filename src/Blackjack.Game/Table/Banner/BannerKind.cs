/*
 * Names the banner's colour sets; each value indexes roundOutComeImages, whose order must match.
 */
namespace Blackjack.Game;

public enum BannerKind { RoundOver, Win, Neutral, Loss, Limit }
