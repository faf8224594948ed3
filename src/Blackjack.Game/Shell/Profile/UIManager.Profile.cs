/*
 * Finds the profile page and its editor by type on each read.
 */
namespace Blackjack.Game;

public sealed partial class UIManager
{
    public PlayerProfilePanel playerProfilePanel => Find<PlayerProfilePanel>();
    public EditPlayerProfilePanel editPlayerProfilePanel => Find<EditPlayerProfilePanel>();
}
