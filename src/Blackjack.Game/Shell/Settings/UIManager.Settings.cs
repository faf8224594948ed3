/*
 * Looks the settings page up through Find at each access, keeping no reference.
 */
namespace Blackjack.Game;

public sealed partial class UIManager
{
    public SettingPanel settingPanel => Find<SettingPanel>();
}
