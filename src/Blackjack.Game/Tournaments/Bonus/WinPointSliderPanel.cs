namespace Blackjack.Game;

public sealed partial class WinPointSliderPanel : Popup;
