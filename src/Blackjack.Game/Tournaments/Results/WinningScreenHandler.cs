namespace Blackjack.Game;

public sealed partial class WinningScreenHandler : Page;
