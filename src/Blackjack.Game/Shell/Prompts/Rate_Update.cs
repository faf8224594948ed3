namespace Blackjack.Game;

/// <summary>The older rating screen.</summary>
public sealed partial class Rate_Update : Popup;
