namespace Blackjack.Game;

public sealed partial class LoginPanel() : Page(Layer.Login)
{
    public void GoogleSignInClick(bool InsettingPanel) { }
}
