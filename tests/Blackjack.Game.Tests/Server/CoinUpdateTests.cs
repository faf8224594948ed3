/*
 * Follows a coin balance from the table through the unsent balance kept on the device to the
 * server, and checks that no stake or win is lost or given to another player. Tests refuse or
 * delay Constant.UserCoinAPI, leave the table, clear Network.Intercept and restart, because a
 * start sends a kept balance again. A new player has 5000 coins, and the expected figures follow
 * from that. Account.user_coin, the table's balance and the server's own count are compared, as
 * each could go wrong alone.
 */
namespace Blackjack.Game.Tests;

public class CoinUpdateTests
{
    static readonly WebReply Refused = WebReply.Of(500, "");

    /// <summary>
    /// The deal takes 1000 of the 5000 and leaves 4000. Doubling or splitting stakes another 1000,
    /// which leaves 3000, and insurance costs half the stake, which leaves 5000 - 1000 - 500 =
    /// 3500.
    /// </summary>
    [Theory]
    [InlineData("exit", "deal", 4000)]
    [InlineData("restart", "deal", 4000)]
    [InlineData("background", "deal", 4000)]
    [InlineData("restart", "double", 3000)]
    [InlineData("exit", "split", 3000)]
    [InlineData("restart", "insurance", 3500)]
    public void A_hand_that_is_walked_away_from_stays_lost(string leaving, string stake, int left)
    {
        using var game = AtTable();
        // Each case stops while the hand is still open, so the stake is taken and no result can
        // have paid anything back.
        switch (stake)
        {
            case "deal": game.Deal(1000, "K 9 6 9").AwaitTurn(); break;
            case "double": game.Deal(1000, "5 9 6 9").AwaitTurn().Tap("doubleButton"); break;
            case "split": game.Deal(1000, "8 9 8 9").AwaitTurn().Tap("splitButton").AwaitTurn(); break;
            case "insurance": game.Deal(1000, "K A 6 9").Tap("insuranceButton").AwaitTurn(); break;
        }

        _ = leaving switch
        {
            "exit" => game.Tap("leaveButton").Tap("exitButton"),
            "restart" => game.Restart(),
            _ => game.StayInBackground(310),
        };

        // The restart makes the client load the balance anew, so a figure that was right only in
        // memory would not pass.
        game.AwaitLobby().See($"{left}").Restart().AwaitLobby();
        Assert.Equal(left, Account.user_coin);
        Assert.Equal(left, game.JoinHourly().Table.balance);
    }

    [Theory]
    [InlineData("hand")]
    [InlineData("top-up")]
    public void A_balance_that_the_server_did_not_take_comes_back_with_the_player(string source)
    {
        const int kept = 6000;
        using var game = TestGame.Start().SkipTutorials();
        game.Network.Answer(Constant.UserCoinAPI, Refused);
        // Both ways end at 6000: the hand wins 1000, and the video gives 1000.
        if (source == "hand") game.JoinHourly().WinHand(1000).Wait(3).LeaveTable();
        else game.Tap("coinsButton").Tap("Watch Video").WatchAd().Tap("Collect").Tap("okButton").Tap("closeBtn");

        // The lobby after the table, and the next start, keep what the server has not acknowledged.
        game.See($"{kept}").Restart().AwaitLobby();
        Assert.Equal(kept, Account.user_coin);

        game.Network.Intercept = null;
        // The first start without refusals delivers the kept balance. The start after it, below,
        // has nothing left to send, so its table shows what the server stored.
        game.Restart().AwaitLobby();
        Assert.True(Api.HasSentAllCoins);
        Assert.Equal($"{kept}", game.Posts(Constant.UserCoinAPI).Last()["incCoin"]);
        Assert.Equal(kept, game.Restart().AwaitLobby().JoinHourly().Table.balance);
    }

    [Fact]
    public void A_stake_after_a_kept_balance_has_been_sent_reaches_the_server()
    {
        using var game = TestGame.Start().SkipTutorials();
        game.Network.Answer(Constant.UserCoinAPI, Refused);
        game.JoinHourly().Deal(1000, "K 9 6 9").AwaitTurn().LeaveTable();

        // The next start sends the kept balance, and a spell in the background forgets it as sent.
        game.Network.Intercept = null;
        // The first hand left 4000 and this start delivers it. The next stake makes 3000; if the
        // client still held on to the older balance, 4000 would come back in its place.
        game.Restart().AwaitLobby().StayInBackground(5);
        game.JoinHourly().Deal(1000, "K 9 6 9").AwaitTurn().Restart().AwaitLobby();

        Assert.True(Api.HasSentAllCoins);
        Assert.Equal(3000, Account.user_coin);
    }

    [Fact]
    public void A_late_reply_to_an_older_balance_does_not_count_for_a_newer_one()
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly();
        var (released, calls) = (false, 0);
        // Only coin calls are touched. The first is held back, and each one after it is refused,
        // so the newer balance never reaches the server while this is in force.
        game.Network.Intercept = call => !call.Url.EndsWith(Constant.UserCoinAPI, StringComparison.Ordinal) ? null
            : ++calls == 1 ? Late(call)
            : Wiretap.Deliver(Refused);

        // The deal's update waits for its reply while the hand is won; the win goes once the reply is in, and fails.
        game.WinHand(1000).Wait(3);
        released = true;
        game.Wait(1).Network.Intercept = null;

        // The held update carries 5000 - 1000 = 4000, and the win makes the balance 6000. The yes
        // that arrives late is for the 4000, so the 6000 must still be kept as unsent.
        Assert.Equal(6000, UnsentBalance.Of(Account._id)?.Coins);
        game.Restart().AwaitLobby().See("6000");
        Assert.Equal(6000, game.Restart().AwaitLobby().JoinHourly().Table.balance);

        async Task<WebReply> Late(WebCall call)
        {
            // The server takes the balance at once; only its reply to the client waits for the
            // release.
            var reply = await game.Network.Forward(call);
            await Node.Until(() => released);
            return reply;
        }
    }

    [Theory]
    [InlineData("the same player signs in")]
    [InlineData("the device is reset")]
    [InlineData("the keys of the saved login are lost")]
    [InlineData("the saved login is refused")]
    public void A_kept_balance_goes_to_the_player_who_played_it_whatever_the_device_forgets(string next)
    {
        using var game = TestGame.Start().SkipTutorials();
        game.Network.Answer(Constant.UserCoinAPI, Refused);
        game.JoinHourly().Deal(1000, "K 9 6 9").AwaitTurn().LeaveTable();
        // The id has to be noted now, since the steps below make the device forget who was logged
        // in.
        var player = Account._id;

        switch (next)
        {
            // Signing in takes over the device's guest account, and there is only the one.
            case "the same player signs in":
                SignIn(game, "Asha");
                break;

            case "the device is reset":
                game.Tap("settingsButton").Tap("resetButton").Tap("yesButton").LogInAsGuest();
                break;

            case "the keys of the saved login are lost":
                // Without its keys the saved login cannot be used, so the player is sent back to
                // the login screen and enters as a guest.
                Directory.Delete(Path.Combine(game.DataFolder, "keys"), recursive: true);
                game.Restart().Tap("okButton").Tap("guestButton");
                break;

            default:
                game.Network.Answer(Constant.GetUserDetailsAPI, WebReply.Of(401, ""));
                // Clearing Intercept drops the refusal of coins together with the 401, so the
                // refusal is set again before the guest button. Otherwise the balance could be
                // delivered too early, and the check on the lobby would no longer prove that the
                // device kept it.
                game.Restart().Tap("okButton").Network.Intercept = null;
                game.Network.Answer(Constant.UserCoinAPI, Refused);
                game.Tap("guestButton");
                break;
        }

        // What the lobby shows now is what the next hand would send.
        game.AwaitLobby().Network.Intercept = null;
        // The server has not taken the 4000 yet, so this figure can come only from the balance
        // kept for this player.
        Assert.Equal((player, 4000), (Account._id, Account.user_coin));
        game.Restart().AwaitLobby();
        Assert.True(Api.HasSentAllCoins);
        Assert.Equal(4000, game.Server?.Coins(player));
    }

    [Fact]
    public void A_balance_that_an_earlier_version_kept_in_the_preferences_still_reaches_the_server()
    {
        using var game = TestGame.Start().SkipTutorials();
        // These literal keys are a stored format, so they must stay as they are when names in the
        // code change. The 4321 differs from the server's 5000, which shows where the final
        // balance came from.
        Prefs.SetString("UNSENT_BALANCE_PLAYER", Account._id);
        Prefs.SetInt("UNSENT_BALANCE", 4321);
        Prefs.SetInt("UNSENT_BALANCE_NUMBER", 3);

        game.Restart().AwaitLobby().Restart().AwaitLobby();

        Assert.Equal((4321, 4321), (Account.user_coin, game.Server?.Coins(Account._id)));
        Assert.False(Prefs.HasKey("UNSENT_BALANCE_PLAYER"));
    }

    [Fact]
    public void A_kept_balance_waits_for_its_player_while_another_plays()
    {
        using var game = TestGame.Start().SkipTutorials();
        SignIn(game, "Asha");
        var asha = Account._id;
        game.Network.Answer(Constant.UserCoinAPI, Refused);
        game.JoinHourly().Deal(1000, "K 9 6 9").AwaitTurn().LeaveTable();

        // A start that could not load the player ends on the login screen, which keeps what the player left.
        game.Network.Answer(Constant.GetUserDetailsAPI, ServerPlay.Unreachable);
        game.Restart().See(ServerPlay.ConnectionMessage).Tap("okButton").Network.Intercept = null;
        SignIn(game, "Bea");
        var bea = Account._id;
        game.SkipTutorials();
        game.Restart().AwaitLobby();
        // Had Asha's 4000 been used for whoever plays now, it would show in Bea's coins or in her
        // server record. Asha's own record stays at 5000 until she is back.
        Assert.Equal((5000, 5000, 5000), (Account.user_coin, game.Server?.Coins(bea), game.Server?.Coins(asha)));

        game.Tap("settingsButton").Tap("resetButton").Tap("yesButton");
        SignIn(game, "Asha");
        // The 4000 is shown as soon as she signs in, and the next start has it on the server.
        Assert.Equal(4000, Account.user_coin);
        Assert.Equal(4000, game.Restart().AwaitLobby().Server?.Coins(asha));
    }

    [Fact]
    public void A_sign_in_over_a_table_leaves_it_to_the_player_before()
    {
        using var game = TestGame.Start().SkipTutorials();
        SignIn(game, "Asha");
        var asha = Account._id;
        game.Tap("settingsButton").Tap("resetButton").Tap("yesButton").LogInAsGuest().SkipTutorials();
        game.JoinHourly().WinHand(1000).Wait(3);

        // The settings can open in the moment that the table comes up.
        UI.settingPanel.Active = true;
        SignIn(game, "Asha");
        // The guest's win had brought this table to 6000. After the sign-in the balance must be
        // Asha's own 5000, or her next stake would send the guest's coins under her name.
        Assert.Equal((asha, 5000), (Account._id, game.Table.balance));
        game.JoinHourly().Deal(1000, "K 9 6 9").AwaitTurn().LeaveTable().Restart().AwaitLobby();
        Assert.Equal(4000, game.Server?.Coins(asha));
    }

    [Fact]
    public void A_single_tournament_tells_the_server_nothing_of_its_stack()
    {
        using var game = TestGame.Start().SkipTutorials().JoinSingle(1);
        game.Deal(100, "8 9 8 9").AwaitTurn().Tap("splitButton").AwaitTurn().Tap("leaveButton").Tap("exitButton");
        game.AwaitLobby();

        // The deal and the split were staked from the tournament's stack, so no coin update may go
        // out and the account keeps its 5000.
        Assert.Empty(game.Network.CallsTo(Constant.UserCoinAPI));
        Assert.Equal(5000, Account.user_coin);
    }

    /// <summary>
    /// Works from the lobby, where the settings are opened first, and from screens where the
    /// sign-in is already in reach. The wait for the name keeps the lobby of the player before from
    /// passing for the new one; it proves nothing if that player has the same name.
    /// </summary>
    static void SignIn(GameDriver game, string name)
    {
        if (game.CanTap("settingsButton")) game.Tap("settingsButton");
        game.SignIn(name, $"{name}@example.org").Until(() => Account.user_name == name, $"{name}'s record").AwaitLobby();
    }

    static GameDriver AtTable() => TestGame.Start().SkipTutorials().JoinHourly();
}
