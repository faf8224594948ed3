namespace Blackjack.Game;

public sealed partial class CrossPramostionalPanel : Popup;
