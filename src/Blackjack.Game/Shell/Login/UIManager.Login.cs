/*
 * Looks the login page up on each read, keeping no reference.
 */
namespace Blackjack.Game;

public sealed partial class UIManager
{
    public LoginPanel loginPanel => Find<LoginPanel>();
}
