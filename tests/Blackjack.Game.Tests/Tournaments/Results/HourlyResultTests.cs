/*
 * Drives the hourly tournament's result panel through a simulated game, from the lobby and from a
 * table, and checks the rows, ranks, banner and prizes it shows. A test starts a game, sets chosen
 * server replies on game.Network, often built by Ranking or LiveCard, and then taps through the
 * screens by button name. The panel is read through static state that belongs to the running game,
 * so a game must be started before Board or Ranking is used. A reply must also be set before the
 * tap or restart that sends its request.
 */
using System.Text.Json;

namespace Blackjack.Game.Tests;

public class HourlyResultTests
{
    /// <summary>
    /// Looked up at each use rather than stored, so it follows whatever panel UI holds, also after
    /// game.Restart.
    /// </summary>
    static HourlyResultPanel Board => UI.hourlyResultPanel;

    [Theory]
    [InlineData("rupees", "720", "₹720")]
    [InlineData("dollars", "8", "$8.00")]
    [InlineData("coins", "720", "720")]
    public void Closing_a_past_result_with_a_prize_shows_the_banner(string units, string amount, string banner)
    {
        // The score is added before the restart lets an hour pass, so the joined tournament is
        // already over when the lobby offers its result.
        using var game = TestGame.Start(TestGame.PaidIn(units)).AsRegular().JoinHourly().AddHourlyScore(30_000);

        game.Restart(TimeSpan.FromHours(1)).Tap("checkResultButton").See("You").Tap("closeButton").See("You Won!");

        // The banner is formatted for the currency while the logged event holds the bare amount,
        // for example $8.00 against 8.
        Assert.Equal(banner, Board.winningPanelLeaderboard.winningAmountText.Text);
        Assert.Equal([amount], game.Earned("HourlyTournamentWin"));
        // Closing the live leaderboard must not bring the banner back. The one-second wait gives a
        // wrong banner time to appear before the check.
        game.Tap("continueButton").Tap("leaderboardButton").See("Leaderboard").Tap("closeButton").Wait(1);
        Assert.False(game.Sees("You Won!"));
    }

    // Its page closes to the lobby: over a table it would leave a hand in play behind.
    [Fact]
    public void A_past_result_first_heard_of_at_a_table_is_offered_in_the_lobby_after_it()
    {
        using var game = TestGame.Start().AsRegular().JoinHourly();

        // The lobby's requests for the live tournament fail, so that the first to arrive does so at the table.
        var seated = false;
        // Set while the game is off, so that it already stands when the new start sends its first
        // requests. A null result leaves the call to be answered as usual.
        game.Restart(TimeSpan.FromHours(1), whileOff: () => game.Network.Intercept = call =>
        {
            // The flag latches: once a request has gone out with the table shown, live tournament
            // calls get through even after the table is left.
            seated |= UI.gamePlay.IsShown;
            return call.Url.Contains(Constant.HourlyLiveTournamentAPI) && !seated ? Wiretap.Deliver(ServerPlay.Unreachable) : null;
        });

        // A non-empty sSedId is the sign that the live tournament's record has arrived, here with
        // the player already at the table.
        game.Tap("singlePlayButton1").Tap("startButton").Until(() => Lobby.liveHourlyTournament.data.sSedId.Length > 0, "the live tournament");
        Assert.False(game.Wait(1).CanTap("checkResultButton"));

        game.LeaveTable().Tap("checkResultButton").See("You");
    }

    // A namesake ranked first is not the player, unless the reply gives the player no rank of their own.
    [Theory]
    [InlineData(4, "4", null)]
    [InlineData(0, "1", "50")]
    public void The_players_row_is_known_by_rank_and_by_name_only_without_one(int myRank, string shownRank, string? prize)
    {
        using var game = TestGame.Start().AsRegular().JoinHourly();
        // With myRank 4 the fourth row is the player's, although rank 1 bears the same name, and
        // nothing is won. With myRank 0 no row matches by rank, so the name picks row 1 and its
        // prize of 50.
        game.Network.Answer(Constant.HourlyPastTournamentResult, Ranking(rows: 5, myRank, namesakeRank: 1));

        game.Restart(TimeSpan.FromHours(1)).Tap("checkResultButton").See("You");
        // Assert.Single also fails on a second match, so this proves that the namesake's row is
        // not labelled "You" as well.
        Assert.Equal(shownRank, Assert.Single(Board.genratePlayerinfo, row => row.userName_Text.Text == "You").rankText.Text);

        Assert.Equal(prize != null, game.Tap("closeButton").Wait(1).Sees("You Won!"));
        Assert.Equal(prize is null ? [] : [prize], game.Earned("HourlyTournamentWin"));
    }

    [Fact]
    public void The_own_row_is_pinned_exactly_while_the_players_row_is_out_of_view()
    {
        using var game = TestGame.Start().AsRegular();
        var (list, ownRow) = (Board.list.viewport, Board.onMyRankObject);
        game.Network.Answer(Constant.HourlyLiveTournamentResult, Ranking(rows: 100, myRank: 50));

        game.Tap("leaderboardButton").See("Rival 1").Until(() => !Board.list.IsBuilding, "every row");
        Assert.True(ownRow is { IsShown: true, rankText.Text: "50" });
        // Rows are indexed from 0 and ranks from 1, so rank 50 is row 49.
        list.ScrollTo(Board.genratePlayerinfo[49]);
        Assert.False(ownRow.IsShown);
        list.Offset = list.MaxOffset;
        Assert.True(ownRow.IsShown);
        // Scrolled to the end, the last row must finish above the pinned row, or the pinned row
        // would cover it.
        Assert.True(Board.genratePlayerinfo[99].CanvasBounds.Bottom < ownRow.CanvasBounds.Top);

        // Not on the board at all, and with no rank in the reply.
        game.Network.Answer(Constant.HourlyLiveTournamentResult, Ranking(rows: 3, myRank: 0));
        game.Tap("closeButton").Wait(1);
        // The reply's rank of 0 makes the pinned row fall back on the lobby card's rank. 77
        // differs from the other ranks here, so it shows which source was used.
        Lobby.liveHourlyTournament.data.nRank = 77;
        game.Tap("leaderboardButton").See("Rival 1");
        Assert.True(ownRow is { IsShown: true, rankText.Text: "77" });
        // The three new rows replace the former hundred, and the list is back at its top although
        // it was left at the far end.
        Assert.Equal((3, 0), (Board.genratePlayerinfo.Count, list.Offset));
    }

    // The rows that fill the view come with the reply, the rest over the next frames, each as it would have been alone.
    [Fact]
    public void Rows_built_over_several_frames_show_what_each_would_alone()
    {
        using var game = TestGame.Start().AsRegular();
        game.Network.Answer(Constant.HourlyLiveTournamentResult, Ranking(rows: 100, myRank: 60));
        var view = Board.list.viewport;

        game.Tap("leaderboardButton").Until(() => Board.genratePlayerinfo.Count > 0, "the first rows");
        // Fewer than 100 rows proves that building is still under way. The last one built must
        // nevertheless reach below the view, so that no gap shows.
        Assert.InRange(Board.genratePlayerinfo.Count, 1, 99);
        Assert.True(Board.genratePlayerinfo[^1].CanvasBounds.Bottom > view.CanvasBounds.Bottom);
        // The pinned row takes its rank from the reply, so it is right before row 60 need exist.
        Assert.True(Board.onMyRankObject is { IsShown: true, rankText.Text: "60" });

        game.Until(() => !Board.list.IsBuilding, "every row");
        // Each leader is set into a fresh row of its own, which serves as the expected result for
        // the row built in the list.
        var alone = Board.userRankInfosList.ConvertAll(leader => Texts(new HoulryResultPlayerInfo().With(row => row.SetDataInUi(leader, 60))));
        Assert.Equal(alone, Board.genratePlayerinfo.ConvertAll(Texts));
        // The content must hold these rows in this order and nothing else, so a leftover or
        // misplaced node fails here.
        Assert.Equal(Board.genratePlayerinfo, view.Content.Children);
        Assert.Equal("You", Board.genratePlayerinfo[59].userName_Text.Text);
        view.ScrollTo(Board.genratePlayerinfo[59]);
        Assert.False(Board.onMyRankObject.IsShown);

        // Labels count by their text and other nodes by their Active flag, so a wrongly shown icon
        // is a difference too.
        static string Texts(Node row) => string.Join("|", row.Descendants().Select(node => node is Label label ? label.Text : $"{node.Active}"));
    }

    // The lobby's card learns the rank at other times, from another reply.
    [Fact]
    public void The_header_shows_the_rank_of_the_own_row_through_every_refresh()
    {
        using var game = TestGame.Start().AsRegular();
        game.Network.Answer(Constant.HourlyLiveTournamentResult, Ranking(rows: 40, myRank: 28));
        // The card says 31 and the ranking 28, so a header fed from the wrong reply is caught.
        game.Network.Answer(Constant.HourlyLiveTournamentAPI, LiveCard(rank: 31));
        string[] Ranks() => [Board.rankText.Text, Board.onMyRankObject.rankText.Text];

        game.Wait(31).Tap("leaderboardButton").See("Rival 1");
        Assert.Equal(["28", "28"], Ranks());
        game.Wait(31);
        Assert.Equal(["28", "28"], Ranks());

        // Opened again, it waits for its own reply before it shows a rank.
        var others = game.Network.Intercept;
        game.Network.Intercept = call =>
            call.Url.EndsWith(Constant.HourlyLiveTournamentResult) ? Later(Ranking(rows: 40, myRank: 29)) : others?.Invoke(call);
        game.Tap("closeButton").Wait(1).Tap("leaderboardButton").Wait(1);
        // The reply is held back for three seconds, so one second after opening there is no rank
        // yet to show.
        Assert.False(game.Sees("YOUR RANK"));
        game.See("Rival 1");
        Assert.Equal(["29", "29"], Ranks());
    }

    [Fact]
    public void The_last_tournament_opens_over_the_leaderboard_and_says_when_there_was_none()
    {
        using var game = TestGame.Start().AsRegular().Tap("leaderboardButton").Tap("lastTournamentButton").See("Final ranking");
        Assert.Equal(30, UI.lastWeekLeaderboardPanel.userRankInfosList.Count);

        game.Network.Answer(Constant.HourlyLastTournamnetResult, WebReply.Of(200, """{ "lastTournamentResult": [] }"""));
        game.Tap("closeButton").Tap("lastTournamentButton").See("No tournament has ended yet.");
        // The first close leaves the last tournament and the second the leaderboard beneath it,
        // after which the lobby's button can be tapped.
        game.Tap("closeButton").Tap("closeButton").Tap("livePlayButton");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Auto_deal_resumes_when_the_leaderboard_closes_unless_the_player_opened_it(bool afterBonus)
    {
        using var game = TestGame.Start().AsRegular().JoinHourly();
        if (afterBonus) game.WinToBonus(100).Tap("Nothanks").WatchAd();
        else game.Bet(100).Tap("rankButton");
        // Auto deal is switched on only once the board is open, so that no hand can start before
        // the board closes.
        game.See("Last tournament").Wait(3).Table.isAutoDealOn = true;

        game.Tap("closeButton").Wait(0.5);

        Assert.True(UI.gamePlay.IsShown);
        // The phase leaves Betting by itself only when the board came up after the bonus. Opened
        // with rankButton, it returns to the waiting bet.
        Assert.Equal(afterBonus, game.Table.Phase != RoundPhase.Betting);
    }

    [Fact]
    public void Once_the_time_at_the_table_is_up_the_board_after_a_bonus_leads_home()
    {
        var options = TestGame.Options
            .WithConfig("""{ "HourlyTournamentRedirectHome": { "redirectCountdownMinutes": 1 } }""");
        // 61 seconds put the game just past the one-minute countdown set above.
        using var game = TestGame.Start(options).AsRegular().JoinHourly().Wait(61);

        // The board opened with rankButton closes back to the table, where play goes on. Only the
        // one after the bonus leads to the lobby.
        game.Tap("rankButton").Tap("closeButton").WinToBonus(100).Tap("Nothanks").WatchAd().Tap("closeButton").AwaitLobby();

        Assert.Single(game.Network.CallsTo("exitHourlyTournament"));
    }

    static async Task<WebReply> Later(WebReply reply)
    {
        await Node.WaitReal(3);
        return reply;
    }

    /// <summary>
    /// The end lies 100,000,000,000 ms after the current time, about 1,157 days, so the card does
    /// not run out during a test.
    /// </summary>
    static WebReply LiveCard(int rank) => WebReply.Of(200, JsonSerializer.Serialize(new
    {
        status = true,
        data = new { nRank = rank, sSedId = "live", sTop = "$25", nEndTime = 1_900_000_000_000, currentTime = 1_800_000_000_000 },
    }));

    /// <summary>A leaderboard on which only first place is paid.</summary>
    static WebReply Ranking(int rows, int myRank, int namesakeRank = 0)
    {
        // Rows at myRank and namesakeRank bear the logged-in account's name. Ranks start at 1, so
        // 0 for either matches no row.
        var name = Account.user_name;
        var aLeaders = Enumerable.Range(1, rows).Select(nRank => new
        {
            nRank,
            sName = nRank == myRank || nRank == namesakeRank ? name : $"Rival {nRank}",
            nWinAmount = nRank == 1 ? 50 : 0,
        });
        return WebReply.Of(200, JsonSerializer.Serialize(
            new { status = true, data = new { aLeaders, oMyRank = new { nRank = myRank } } }));
    }
}
