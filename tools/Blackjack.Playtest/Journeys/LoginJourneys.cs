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

        /// <summary>Posts to the real server in the player's name, behind the game's back.</summary>
        public GameDriver TellServer(string path, params (string Name, string Value)[] form) => game.Await(async () =>
        {
            var player = UserManager.instance.playerDetails;
            var reply = await game.Network.Forward(new WebCall(HttpMethod.Post, ApiManager.instance.api_URL + path)
            {
                Headers = [("aiToken", player.auth_token)],
                Form = [("userId", player._id), .. form],
            });
            if (!reply.IsSuccess) throw new PlaytestException($"The server answered {path} with {reply.Status}: {reply.Text}");
        });
    }
}
