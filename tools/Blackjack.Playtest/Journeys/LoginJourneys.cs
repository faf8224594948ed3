namespace Blackjack.Playtest;

/// <summary>The ways from a fresh start into the lobby.</summary>
public static class LoginJourneys
{
    extension(GameDriver game)
    {
        /// <summary>Ends in a new player's lobby, with the first tutorial waiting.</summary>
        public GameDriver LogInAsGuest() => game.Tap("guestButton").AwaitLobby();

        /// <summary>Goes through the demo sign-in, from the login screen or from the settings.</summary>
        public GameDriver SignIn(string name, string email) =>
            game.Tap("googleButton").Fill("signInName", name).Fill("signInEmail", email).Tap("signInButton");

        /// <summary>Waits until the menu is up and every request that follows a login has been answered.</summary>
        public GameDriver AwaitLobby()
        {
            game.Until(() => UserManager.instance.HasPlayer && UIManager.instance.mainMenuPanel.IsShown, "the lobby");

            // The wallet's reply has the record loaded once more, a second later.
            return game.Wait(1.3).Until(() => !UIManager.instance.loadingPanel.IsUp, "the overlay to go");
        }
    }
}
