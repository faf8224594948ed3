/*
 * Plays single tournaments against a simulated server and follows their results through the
 * ranking panel, the lobby's cards, the history and the tutorial prize screen. Ordinary
 * tournaments are finished while their result is pending, and AwaitDeclaredResults then moves them
 * on to a ranking with a prize. Tutorials end in a ranking at once, followed by a prize to
 * collect. Payment is checked by the logged events, the wallet and the calls sent, often after a
 * restart, because a prize must be neither lost nor paid twice.
 */
namespace Blackjack.Game.Tests;

public class SingleResultTests
{
    static ResultPanelSingleTournament Results => UI.resultSingleTournamentPanel;

    [Fact]
    public void A_single_tournament_is_played_from_the_lobby_to_the_banner_and_paid_once()
    {
        using var game = TestGame.Start(TestGame.PaidIn("rupees")).Play("single.txt");

        Assert.Equal(["₹45"], game.Earned("SingleTournamentWin"));
        Assert.False(Lobby.resultPendingCountText.Active);
        game.Restart().AwaitLobby();
        // The wallet is read after a restart, so the prize must have been kept and not added a
        // second time.
        Assert.Equal(45, User.walletAmount);
    }

    [Theory]
    [InlineData("rupees", "₹ 45", "₹45", "₹ 90")]
    [InlineData("dollars", "$ 0.50", "$0.50", "$ 1.00")]
    [InlineData("coins", "45", "45", "90")]
    public void Each_ranking_in_the_history_shows_its_own_seats_and_prize(
        string units, string prize, string banner, string otherPrize)
    {
        using var game = TestGame.Start(TestGame.PaidIn(units)).AsRegular().FinishSingle(2, bet: 10);
        var joined = int.Parse(Results.currentUser_Text.Text);
        Assert.InRange(joined, 1, 9);
        // Seats fill from the first. With 3 joined, rows 0 to 2 are taken and rows 3 to 9 still
        // show the search for opponents.
        Assert.Equal(Enumerable.Range(0, 10).Select(seat => seat >= joined),
            Results.userRankInfosList.Select(row => row.searchingforopponenetsObject.Active));

        // Both tournaments are finished before the results are awaited, so the lobby counts two.
        // They differ in seats, ten and five, which tells their rankings apart below.
        game.LeaveResults().FinishSingle(1, bet: 500).LeaveResults().AwaitDeclaredResults();
        Assert.Equal(("2", true, true),
            (Lobby.resultPendingCountText.Text, Lobby.resultPendingCountText.Active, Lobby.crownImage.Active));

        game.Tap("historyButton").Tap("viewButton_E").See("/5");
        Assert.Equal((prize, 5), (Results.priceValue_Text.Text, Results.userRankInfosList.Count));
        Assert.True(Results.userRankInfosList[0] is { userName.Text: "You", winnerShine.Active: true, lostObject.Active: false });
        game.Tap("closeButton").See("You Won!");
        Assert.Equal(banner, Results.winningPanelLeaderboard.winningAmountText.Text);

        // Once seen, the five-seat ranking is opened by viewButton_D, so the same viewButton_E now
        // reaches the ten-seat one.
        game.Tap("continueButton").Tap("viewButton_E").See("/10");
        Assert.Equal((otherPrize, 10), (Results.priceValue_Text.Text, Results.userRankInfosList.Count));
        Assert.True(Results.onMyRankObject is { IsShown: true, lostObject.Active: true, winScoreText.Text: "70" });

        // Neither a loss nor a win that has been seen is announced.
        game.Tap("closeButton").Wait(1).Tap("viewButton_D").See("/5").Tap("closeButton").Wait(1);
        Assert.Single(game.Earned("SingleTournamentWin"));
        Assert.False(Lobby.resultPendingCountText.Active || Lobby.crownImage.Active);
    }

    [Fact]
    public void A_win_declared_while_its_history_row_still_reads_pending_is_announced()
    {
        using var game = TestGame.Start().AsRegular().FinishSingle(1, bet: 500).Tap("closeButton")
            .See("Win Prize").AwaitDeclaredResults();

        // The history was opened before the results were declared, so its row is out of date. The
        // ranking fetched by the tap decides whether the win is announced.
        game.See("Result Pending....").Tap("View").See("Result Declare....").Tap("closeButton").See("You Won!");
    }

    [Fact]
    public void The_lobby_card_opens_a_pending_ranking_and_later_announces_its_win_once()
    {
        using var game = TestGame.Start().AsRegular().FinishSingle(1, bet: 500).LeaveResults();

        game.Tap("singleWaitingButton1").See("Result Pending....").LeaveResults().AwaitDeclaredResults();
        game.Tap("singleResultButton1").See("Result Declare....").Tap("closeButton").See("You Won!").Tap("continueButton");
        // LeaveResults goes straight from the ranking to the lobby, and the single event below
        // confirms that this second look paid nothing.
        game.Tap("closeButton").Tap("singleResultButton1").See("Result Declare....").LeaveResults();

        Assert.Equal("0.50", UI.mainMenuPanel.ruppe_Text.Text);
        Assert.Single(game.Earned("SingleTournamentWin"));
    }

    [Theory]
    [InlineData("rupees", "₹ 35", "35")]
    [InlineData("dollars", "$ 0.35", "31.50")]
    [InlineData("coins", "31.5", "31.50")]
    public void A_tutorial_ranks_the_player_at_the_promised_prize_and_pays_it(string units, string prize, string money)
    {
        // One tutorial is skipped, so this is the second, which is why the claim below carries a
        // toutorialCount of 2.
        using var game = TestGame.Start(TestGame.PaidIn(units)).SkipSingleTutorials(1).JoinSingle(2).PlayTutorialOut();

        var rows = Results.userRankInfosList;
        var scores = rows.ConvertAll(row => int.Parse(row.winScoreText.Text));
        // The player holds the second row with the score reached at the table, so the rivals'
        // scores must be fitted around it.
        Assert.Equal(("You", UI.gamePlay.currentCoinUpdateText.Text),
            (rows[1].userName.Text, rows[1].winScoreText.Text));
        Assert.Equal(scores.OrderDescending(), scores);
        Assert.DoesNotContain(rows, row => row.lostObject.Active);

        game.Tap("closeButton").See(prize).Tap("collectBTN").Wait(1.2);
        // The screen is still up after 1.2 seconds, but a second tap can no longer collect.
        Assert.False(game.CanTap("collectBTN"));
        Assert.Equal(prize, UI.winningScreenHandler.priceText.Text);
        game.AwaitLobby();
        var form = Assert.Single(game.Network.CallsTo(Constant.updateUserToutorialSingleTournamentAPI)).Form;
        // The amount sent is not always the one shown: $0.35 goes out as 31.50, which is 90 times
        // as much, the same ratio as between 45 and $0.50 in the history test.
        Assert.Equal([("money", money), ("toutorialCount", "2")], form.Skip(1));
    }

    [Fact]
    public void A_tutorial_prize_that_the_server_never_heard_of_can_be_collected_again()
    {
        using var game = TestGame.Start().LogInAsGuest().JoinSingle(1);
        var failures = ServerPlay.FalseYeses.Prepend(WebReply.Failed(WebOutcome.TimedOut)).ToList();
        // The first failure is set before the tutorial is played out, so that no claim can succeed
        // ahead of the loop.
        game.Network.Answer(Constant.updateUserToutorialSingleTournamentAPI, failures[0]);
        game.PlayTutorialOut().Tap("closeButton");
        foreach (var lost in failures)
        {
            game.Network.Answer(Constant.updateUserToutorialSingleTournamentAPI, lost);
            game.Tap("collectBTN").See(ServerPlay.ConnectionMessage).Tap("okButton");
        }

        // Removes the failing answer, so that the next claim reaches the server.
        game.Network.Intercept = null;

        game.Tap("collectBTN").Tap("laterButton").AwaitLobby();

        Assert.Equal(0.25f, User.walletAmount);
        // Several failed attempts and one success count as a single win.
        Assert.Single(game.Earned("tutorial_win_1"));
    }

    [Theory]
    [InlineData("its ranking")]
    [InlineData("its prize")]
    [InlineData("its prize, unheard of")]
    public void A_tutorial_prize_is_the_players_once_its_ranking_shows(string quitAt)
    {
        using var game = TestGame.Start().LogInAsGuest().JoinSingle(1);
        // Here the claim cannot reach the server before the quit, so the prize has to be claimed
        // after the restart.
        if (quitAt.EndsWith("unheard of")) game.Network.Answer(Constant.updateUserToutorialSingleTournamentAPI, ServerPlay.Unreachable);
        game.PlayTutorialOut();
        if (quitAt != "its ranking") game.Tap("closeButton").See("Collect");

        // The connection is restored only after the restart.
        game.Restart().Network.Intercept = null;
        game.AwaitLobby().Until(() => User.walletAmount == 0.25f, "the prize in the wallet");
        Assert.Equal(1, Account.singleToutorialCount);
        // A second restart would show a prize claimed twice. The extra second leaves time for a
        // late payment to arrive.
        game.Restart().AwaitLobby().Until(() => User.walletAmount > 0, "the wallet").Wait(1);
        Assert.Equal((0.25f, 1), (User.walletAmount, Account.singleToutorialCount));
        Assert.True(Tutorial.isSingleTutoralActive);
    }

    [Fact]
    public void A_prize_screen_without_a_tutorial_prize_to_claim_leads_back_to_the_lobby()
    {
        // The ranking of a past single tournament, closed during the tutorials, opens it.
        using var game = TestGame.Start().LogInAsGuest();
        // The screen is opened directly, with no tutorial played, so there is no prize behind its
        // button and no claim may be sent.
        UI.winningScreenHandler.Active = true;

        game.Tap("collectBTN").Until(() => !UI.winningScreenHandler.IsShown, "the way out").AwaitLobby();

        Assert.Empty(game.Network.CallsTo(Constant.updateUserToutorialSingleTournamentAPI));
    }
}
