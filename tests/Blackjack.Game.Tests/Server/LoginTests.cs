/*
 * Follows a login through its life: how it is made as a guest or by the demo sign-in, stored, used
 * again after a restart, and erased. Most tests drive the screens through TestGame, set a reply
 * with Network.Answer or HoldReplies, and then look at StoredLogin, Account and the recorded
 * calls. Setting Network.Intercept to null brings the real server back, which is how a retry after
 * a failure is played. A preference named "kept" serves in several tests as a marker that shows
 * whether the preferences were erased.
 */
using static Blackjack.Game.Tests.ServerPlay;

namespace Blackjack.Game.Tests;

public class LoginTests
{
    [Fact]
    public void A_guest_logs_in_once_and_is_logged_in_again_on_later_starts()
    {
        using var game = TestGame.Start(TestGame.Options.In("IN")).LogInAsGuest().See("5000").See("Max Bet 1000");
        var id = Account._id;
        Assert.Equal("IN", Account.country_code);
        Assert.Equal(2, game.Network.CallsTo(Constant.GetUserDetailsAPI).Count());
        Assert.Single(game.Network.CallsTo(Constant.GameChipAndBitData));
        Assert.Single(game.Network.CallsTo("blackjackUserInstall"));

        // A reload builds the scene again within the same run, and the app version must not be
        // sent a second time for it.
        GameScene.Reload();
        game.Step().AwaitLobby();
        Assert.Single(game.Network.CallsTo(Constant.UpdateAppVersion));

        game.Restart().AwaitLobby();
        Assert.Equal(id, Account._id);
        // The recorded calls span the restart, so a single guest call together with the same id
        // means that the second start used the stored login.
        Assert.Single(game.Network.CallsTo(Constant.GuestUserAPI));
        Assert.Equal("Guest", Assert.Single(game.Events("login_complete"))["method"]);
    }

    [Fact]
    public void The_token_is_neither_logged_nor_stored_in_the_clear()
    {
        using var game = TestGame.Start().LogInAsGuest();
        var token = StoredLogin.Token;
        // The server's error text repeats the token, which tempts the log to do the same: the log
        // must hold the "bad token" text but not the token.
        game.Network.Answer(Constant.CasewalletAPI, WebReply.Of(500, $"bad token {token}"));
        Api.RequestCashWallet();
        game.Wait(1);

        // Makes sure that the value searched for is the token in use; otherwise the checks below
        // could pass on a wrong one.
        Assert.Equal(Account.auth_token, token);
        Assert.True(game.Logged("bad token"));
        Assert.False(game.Logged(token));
        Assert.DoesNotContain(token, File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));
    }

    [Fact]
    public void A_token_that_cannot_be_unprotected_leads_to_the_login_screen()
    {
        using var game = TestGame.Start().LogInAsGuest();
        // The stored token stays in place, but it can no longer be read once the keys are gone.
        Directory.Delete(Path.Combine(game.DataFolder, "keys"), recursive: true);

        game.Restart().Tap("okButton").LogInAsGuest();
    }

    [Theory]
    [InlineData("guestButton")]
    [InlineData("googleButton")]
    public void Without_agreeing_to_the_policy_nothing_is_sent_or_erased(string button)
    {
        using var game = TestGame.Start().Tap("policyToggle");
        // Logging in clears the preferences, so this marker would vanish if the button had got as
        // far as that.
        Prefs.SetInt("kept", 1);

        game.Tap(button).See("Please read and agree privacy policy.").Tap("okButton").Wait(1).Tap("Privacy Policy");

        Assert.Empty(game.Events("login_start"));
        Assert.True(Prefs.HasKey("kept"));
        Assert.EndsWith("pages/privacy", Assert.Single(game.Computer.Opened).AbsolutePath);
    }

    /// <summary>
    /// Four kinds of failure: an error status, a success without a body, a body that is not JSON,
    /// and JSON that itself reports failure. Each must end in the same message and leave no login
    /// stored.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(204, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"status":false}""")]
    public void A_login_that_fails_can_be_tried_again(int status, string body)
    {
        using var game = TestGame.Start();
        game.Network.Answer(Constant.GuestUserAPI, WebReply.Of(status, body));

        game.Tap("guestButton").See(ConnectionMessage).Tap("okButton");
        Assert.False(StoredLogin.Exists);

        game.Network.Intercept = null;
        game.LogInAsGuest();
    }

    /// <summary>
    /// Only 401 and 404 count as the server refusing the login. A timeout, too many requests, an
    /// outage or a reply that does not read says nothing about the login, so it is kept for the
    /// next start.
    /// </summary>
    [Theory]
    [InlineData(401, "", false)]
    [InlineData(404, "", false)]
    [InlineData(408, "", true)]
    [InlineData(429, "", true)]
    [InlineData(503, "", true)]
    [InlineData(200, "<html>", true)]
    [InlineData(200, "{}", true)]
    public void Only_a_refusal_of_the_login_erases_it(int status, string body, bool kept)
    {
        using var game = TestGame.Start().LogInAsGuest();
        game.Network.Answer(Constant.GetUserDetailsAPI, WebReply.Of(status, body));

        // The player lands on the login screen in every case; what differs is whether the stored
        // login is still there.
        game.Restart().See(ConnectionMessage).Tap("okButton").See("Play as Guest");

        Assert.Equal(kept, StoredLogin.Exists);
    }

    [Fact]
    public void A_refresh_of_the_record_fails_in_silence_unless_the_login_is_refused()
    {
        using var game = TestGame.Start().SkipTutorials();
        game.Network.Answer(Constant.GetUserDetailsAPI, Unreachable);
        Api.RequestGetUserData(isonlyLoadData: true);
        // Being able to tap the settings button shows that no message or overlay has come up over
        // the lobby.
        Assert.True(game.Wait(2).CanTap("settingsButton"));

        // The same silent request, now refused: the player is sent to the login screen although it
        // was only a refresh.
        game.Network.Answer(Constant.GetUserDetailsAPI, WebReply.Of(401, ""));
        Api.RequestGetUserData(isonlyLoadData: true);
        game.See("Play as Guest");
        Assert.False(StoredLogin.Exists || UI.mainMenuPanel.Active);
    }

    [Fact]
    public void A_lobby_that_does_not_load_does_not_leave_the_overlay_up()
    {
        using var game = TestGame.Start();
        // Both lists of the lobby fail, so neither reply can be what takes the overlay away.
        game.Network.Answer(Constant.SingleTournamentAPI, Unreachable);
        game.Network.Answer(Constant.HourlyLiveTournamentAPI, Unreachable);

        game.Tap("guestButton").See(ConnectionMessage).Tap("okButton").AwaitLobby();
    }

    [Fact]
    public void The_demo_sign_in_checks_its_fields_and_its_login_is_remembered()
    {
        // "asha" has no @, so the form stays open with its message, and only the e-mail has to be
        // filled in again below.
        using var game = TestGame.Start().SignIn("Asha", "asha").See("Enter a valid e-mail address.");

        game.Fill("signInEmail", "asha@example.org").Tap("signInButton").AwaitLobby().Restart().AwaitLobby();

        Assert.Equal("Asha", Account.user_name);
        // The last request for the record comes from the restart, so its login type was read from
        // the stored login.
        Assert.Equal("Google", game.Network.CallsTo(Constant.GetUserDetailsAPI).Last().FieldOf("loginType"));
        Assert.Equal("gmail", Assert.Single(game.Events("login_start"))["method"]);
    }

    [Fact]
    public void The_demo_sign_in_can_be_filled_from_the_keyboard_alone()
    {
        using var game = TestGame.Start().Tap("googleButton").See("Demo sign-in");

        // The first Enter moves on from the name to the e-mail, and the second sends the form; no
        // field or button is tapped.
        game.Type("Asha").Press(Key.Enter).Type("asha@example.org").Press(Key.Enter).AwaitLobby();

        Assert.Equal("Asha", Account.user_name);
    }

    [Fact]
    public void A_guest_keeps_login_and_preferences_until_a_sign_in_from_the_settings_succeeds()
    {
        using var game = TestGame.Start().SkipTutorials().Tap("settingsButton");
        Prefs.SetInt("kept", 1);

        // Two ways of not succeeding, a cancelled form and a server out of reach, come before the
        // check, and neither may erase anything.
        game.Tap("googleButton").Tap("signInCancelButton");
        game.Network.Answer(Constant.GoogleUserLogin, Unreachable);
        game.SignIn("Asha", "asha@example.org").See(ConnectionMessage).Tap("okButton");
        Assert.True(Prefs.HasKey("kept") && StoredLogin.Exists && UI.settingPanel.Active);

        game.Network.Intercept = null;
        game.SignIn("Asha", "asha@example.org").Until(() => Account.user_name == "Asha", "the new record").AwaitLobby();
        Assert.Equal(LoginType.Google, StoredLogin.Kind);
        // Success is what clears the guest's preferences and closes the settings.
        Assert.False(Prefs.HasKey("kept") || UI.settingPanel.Active);
    }

    [Fact]
    public void Signing_in_from_the_other_tab_comes_back_to_the_tutorial_card()
    {
        using var game = TestGame.Start().LogInAsGuest();
        // The spotlight of the tutorial is cleared first, so that the other tab can be tapped.
        UI.ClearSpotlight();

        game.Tap("Earn More").Tap("settingsButton").SignIn("Asha", "asha@example.org");
        game.Until(() => Account.user_name == "Asha", "the new record").AwaitLobby();

        Assert.True(game.CanTap("singlePlayButton1"));
    }

    [Fact]
    public void A_late_refusal_of_the_old_token_does_not_erase_the_new_login()
    {
        using var game = TestGame.Start().LogInAsGuest();
        // The 401 answers a request made with the guest's token, but it is let through only once a
        // Google login is stored, so it arrives when the new login could be harmed.
        game.HoldReplies(Constant.GetUserDetailsAPI, until: () => StoredLogin.Kind == LoginType.Google, WebReply.Of(401, ""));
        Api.RequestGetUserData(isonlyLoadData: true);
        // The wait lets the old request go out and be held; the intercept is then cleared so that
        // the new login's own request for the record gets a real answer.
        game.Wait(1.5).Network.Intercept = null;

        Api.RequestGoogleLogin("asha@example.org", Device.Current.UniqueId, "Asha", "");

        game.Until(() => Account.user_name == "Asha", "the new record");
    }

    [Fact]
    public void Resetting_the_device_forgets_the_player_without_telling_the_server()
    {
        using var game = TestGame.Start().SkipTutorials();

        game.Tap("settingsButton").Tap("resetButton").Tap("yesButton").Wait(1).See("Play as Guest");

        Assert.False(StoredLogin.Exists || User.HasPlayer);
        // A reset is local: the account lives on at the server, since no request to delete it was
        // made.
        Assert.Empty(game.Network.CallsTo(Constant.AccountDeleteAPI));
    }

    [Fact]
    public void An_account_is_forgotten_only_once_the_server_has_deleted_it()
    {
        using var game = TestGame.Start().SkipTutorials();
        var id = Account._id;

        game.Network.Answer(Constant.AccountDeleteAPI, Unreachable);
        Api.RequestAccountDelete();
        game.See(ConnectionMessage).Tap("okButton").Network.Intercept = null;
        // While the server has not confirmed the deletion, the login has to stay, or the player
        // would lose an account that still exists.
        Assert.True(StoredLogin.Exists);

        Api.RequestAccountDelete();
        game.Wait(1).See("Play as Guest");
        Assert.False(StoredLogin.Exists);

        game.LogInAsGuest();
        // A new id for a guest on the same device shows that the server really dropped the old
        // account.
        Assert.NotEqual(id, Account._id);
    }

    [Fact]
    public void An_impossible_install_date_does_not_keep_the_player_from_the_lobby()
    {
        using var game = TestGame.Start(TestGame.Options.WithConfig("""{"Offerwall_Days":3}"""));
        // Three days after 9999-12-31 lies beyond the last date that DateTime can hold, so adding
        // the configured days to this date would throw.
        game.Network.Answer(Constant.GetUserDetailsAPI, WebReply.Of(200, """{"_id":"u","user_coin":5000,"user_create_time":"9999-12-31"}"""));

        game.Tap("guestButton").Until(() => UI.mainMenuPanel.IsShown, "the lobby");
    }

    [Fact]
    public void Under_maintenance_a_stored_login_is_not_sent()
    {
        using var game = TestGame.Start().LogInAsGuest();
        File.WriteAllText(Path.Combine(game.DataFolder, "remote-config.json"), """{"Is_Server_Maintenance":true}""");
        // The calls are cleared after the restart, because those of the earlier login carry the
        // token and would fail the last check.
        game.Restart(away: TimeSpan.FromMinutes(1)).Network.Calls.Clear();

        game.See("Game Under Maintenance").Wait(12);

        Assert.True(UI.loginPanel.Active);
        Assert.DoesNotContain(game.Network.Calls, call => call.Headers.Any(header => header.Name == "aiToken"));
    }
}
