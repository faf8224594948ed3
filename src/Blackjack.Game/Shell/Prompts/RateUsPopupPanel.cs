namespace Blackjack.Game;

public sealed partial class RateUsPopupPanel : Node;
