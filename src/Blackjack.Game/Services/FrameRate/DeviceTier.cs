/*
 * Ranks devices by strength; DynamicFPSManager assigns and uses the rank.
 */
namespace Blackjack.Game;

public enum DeviceTier { Low, Mid, High }
