namespace Blackjack.Game;

public sealed partial class EditPlayerProfilePanel : Popup;
