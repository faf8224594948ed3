namespace Blackjack.Playtest;

/// <summary>A step could not be done, or the game threw.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
