/*
 * Makes the sending of an hourly score fail, restarts the game so that the score stays behind in
 * UnsentScore, and then checks that it arrives under the right player. UnsentScore is read by
 * player id, so each test notes Account._id before the account can change. The first test brings
 * the same guest back in four ways; the second lets another player sign in between. An answer set
 * with Network.Answer holds until Intercept is set to null, and that is the moment from which a
 * kept score can get through.
 */
using System.Text.Json;

namespace Blackjack.Game.Tests;

// A hand's score is the player's: whatever the device forgets, it reaches the server when that player is back.
public class KeptScoreTests
{
    const string ScorePath = Constant.UpdateScoreForHoulyTournament;
    static readonly WebReply Lost = WebReply.Failed(WebOutcome.Error, "Network is unreachable");

    [Theory]
    [InlineData("the device is reset")]
    [InlineData("the keys of the saved login are lost")]
    [InlineData("the saved login is refused")]
    [InlineData("an earlier version kept it in the preferences")]
    public void A_kept_score_reaches_the_server_once_when_its_player_is_back(string next)
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly();
        var player = Account._id;
        game.Network.Answer(ScorePath, Lost);
        game.Deal(100, "10 6 2 4").Tap("standButton").See("You Won 100").Restart().AwaitLobby();
        // One hand was lost on the way, so exactly one entry must have outlived the restart; the
        // cases below start from it.
        Assert.Single(UnsentScore.Of(player));

        switch (next)
        {
            case "the device is reset":
                game.Tap("settingsButton").Tap("resetButton").Tap("yesButton");
                // The score's path goes on failing through the new login, so the score is still
                // kept when the shared steps after the switch let it go.
                game.Network.Answer(ScorePath, Lost);
                game.LogInAsGuest();
                break;

            case "the keys of the saved login are lost":
                Directory.Delete(Path.Combine(game.DataFolder, "keys"), recursive: true);
                game.Restart().Tap("okButton").Tap("guestButton");
                break;

            case "the saved login is refused":
                game.Network.Answer(Constant.GetUserDetailsAPI, WebReply.Of(401, ""));
                // Clearing the intercept lifts the 401 so that the guest can log in, but it lifts
                // the lost score's answer too, which is why that one is set again.
                game.Restart().Tap("okButton").Network.Intercept = null;
                game.Network.Answer(ScorePath, Lost);
                game.Tap("guestButton");
                break;

            default:
                // The list moves to the preferences and the player's own copy is deleted, so after
                // the restart the score can come only from the preferences.
                Prefs.SetString("UNSENT_SCORES", JsonSerializer.Serialize(UnsentScore.Of(player)));
                PlayerKeep.Delete(player, "unsentScores");
                game.Restart();
                break;
        }

        game.AwaitLobby().Network.Intercept = null;
        // The guest login must bring back the same player, or the kept score would have nobody to
        // be sent for.
        Assert.Equal(player, Account._id);
        game.Restart().AwaitLobby().Until(() => UnsentScore.Of(player).Count == 0, "the kept score to arrive");
        // The count includes attempts that failed, so it is compared with itself after one more
        // restart instead of with 1.
        var posts = game.Posts(ScorePath).Count;
        game.Restart().AwaitLobby().Wait(1);

        // Only the player's score went, and once it had arrived, never again.
        Assert.Equal(100, LiveHourlyTournament.liveHourly_T_Data.data.nGameWin);
        Assert.Equal(posts, game.Posts(ScorePath).Count);
        Assert.All(game.Posts(ScorePath), post => Assert.Equal(player, post["userId"]));
        Assert.False(Prefs.HasKey("UNSENT_SCORES"));
    }

    [Fact]
    public void A_kept_score_waits_for_its_player_while_another_plays()
    {
        using var game = TestGame.Start().SkipTutorials();
        SignIn(game, "Asha");
        var asha = Account._id;
        game.JoinHourly().Deal(100, "K 9 Q 9").AwaitTurn().Network.Answer(ScorePath, Lost);
        // The restart waits until the attempt is on record, so the score is known to have been
        // sent and lost, not merely never tried.
        game.Tap("standButton").Until(() => game.Posts(ScorePath).Count > 0, "the score to go").Restart().AwaitLobby();

        game.Network.Intercept = null;
        game.Tap("settingsButton").Tap("resetButton").Tap("yesButton");
        SignIn(game, "Bea");
        game.SkipTutorials().Restart().AwaitLobby();
        // Bea has logged in and restarted with the network working, yet Asha's entry is still
        // there and no post bears Bea's id.
        Assert.Single(UnsentScore.Of(asha));
        Assert.All(game.Posts(ScorePath), post => Assert.Equal(asha, post["userId"]));

        game.Tap("settingsButton").Tap("resetButton").Tap("yesButton");
        SignIn(game, "Asha");
        game.Until(() => UnsentScore.Of(asha).Count == 0, "Asha's score to arrive");
        Assert.All(game.Posts(ScorePath), post => Assert.Equal(asha, post["userId"]));
    }

    static void SignIn(GameDriver game, string name)
    {
        // With a player logged in, the sign-in is reached through the settings; on the login
        // screen there is no such button to tap.
        if (game.CanTap("settingsButton")) game.Tap("settingsButton");
        // The name is awaited before the lobby, because a lobby may already be up under the
        // earlier account.
        game.SignIn(name, $"{name}@example.org").Until(() => Account.user_name == name, $"{name}'s record").AwaitLobby();
    }
}
