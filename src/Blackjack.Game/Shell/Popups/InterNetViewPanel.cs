namespace Blackjack.Game;

/// <summary>The popup that stays up while the device is offline.</summary>
public sealed class InterNetViewPanel() : MessagePopup(Icons.Offline, Theme.Bad);
