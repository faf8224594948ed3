namespace Blackjack.Game;

public sealed partial class SettingPanel : Page;
