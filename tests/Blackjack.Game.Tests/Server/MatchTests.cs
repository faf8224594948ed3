/*
 * Checks what the game reports, sends and shows over a match, hourly or single: scores, the
 * closing bonus, leaving, and replies that come at a bad moment. Several tests skip the cards and
 * call Api directly after setting the fields of Table, which is shared state that the score
 * requests read. Others play real hands or hold a reply until a given phase or scene. Results are
 * read from the analytics events, the recorded calls and Table itself.
 */
using static Blackjack.Game.Tests.ServerPlay;

namespace Blackjack.Game.Tests;

public class MatchTests
{
    [Fact]
    public void An_hourly_match_reports_its_bets_and_ends_with_the_bonus()
    {
        using var game = TestGame.Start().SkipTutorials().BeginHourlyMatch();
        game.Network.Answer(Constant.UpdateScoreForHoulyTournament, WebReply.Of(200, """{"status":true,"statusCode":200,"rank":7}"""));

        // A win of 150, a draw and a loss of 50, one second apart. Table is filled in before each
        // request, since the reports are drawn from it.
        foreach (var (result, win, loss) in new[] { ("true", 150, 0), ("Draw", 0, 0), ("false", 0, -50) })
        {
            (Table.result, Table.winAmount, Table.lossAmount) = (result, win, loss);
            Api.RequestHourlylUpdateScore(win, "false");
            game.Wait(1);
        }

        (Table.result, Table.isSliderOpen) = ("true", "true");
        Api.RequestHourlylUpdateScore(300, "true");
        game.Wait(0.2);

        Assert.Equal("7", UI.gamePlay.rankText.Text);
        // The draw moves no money, so it leaves no currency report between the win and the loss.
        Assert.Equal(
            ["150", "-50"],
            game.Events().Where(report => report.Name.StartsWith("currency_")).Select(report => report["amount"]));
        Assert.Equal("300", Assert.Single(game.Events("extra_reward_claim"))["extra_points_earned"]);
        var end = Assert.Single(game.Events("match_finished"));
        // The points are 150 from the hand and 300 from the bonus, 450 in all, without taking off
        // the 50 lost. The bonus hand is not counted as a win, and the three one-second waits make
        // the duration 3.
        Assert.Equal(("7", "450", "1", "3"), (end["rank"], end["points_earned"], end["total_win"], end["duration_seconds"]));
        // The state of the bonus has to be cleared, or it would carry over into the next match.
        Assert.Equal((0, "false", "false"), (Table.extrascore, Table.isSlider, Table.isSliderOpen));
    }

    [Theory]
    [InlineData(false, "hiting score after hourly Complete", 0)]
    [InlineData(true, "hiting score after Single Complete", 1)]
    public void A_score_answered_202_leaves_the_match(bool single, string reason, int endReports)
    {
        using var game = TestGame.Start().SkipTutorials();
        _ = single ? game.BeginSingleMatch() : game.BeginHourlyMatch();
        // Both are noted before the score is sent, because the reload that follows leaves the
        // match.
        var (scene, gameId) = (game.Stage.SceneLoads, Table.gameId);
        var path = single ? Constant.FivedealUpdateScoreAPI : Constant.UpdateScoreForHoulyTournament;
        game.Network.Answer(path, WebReply.Of(202, ""));

        Table.isSliderOpen = "true";
        if (single) Api.RequestFivedealUpdateScore(10, 10, 10, isScrollFinish: true);
        else Api.RequestHourlylUpdateScore(10, "true");
        game.Until(() => game.Stage.SceneLoads > scene, "the reload");

        Assert.Equal(reason, Assert.Single(game.Events("match_exit"))["reason"]);
        // A single match that is left this way also reports its end; an hourly one reports only
        // the exit.
        Assert.Equal(endReports, game.Events("match_finished").Count);
        // Both kinds of match leave through the same exit call, and it must name the game that was
        // being played.
        Assert.Equal(gameId, Assert.Single(game.Network.CallsTo(Constant.exitHourlyTournamentAPI)).FieldOf("gameId"));
        Assert.False(Api.IsjoinHourly || Api.IsjoinSingle);
    }

    [Fact]
    public void Only_the_closing_score_of_a_single_tournament_opens_its_leaderboard()
    {
        using var game = TestGame.Start().SkipTutorials().BeginSingleMatch();

        // The score is not the closing one, so no leaderboard may be asked for yet.
        Api.RequestFivedealUpdateScore(100, 1, 10, isScrollFinish: false);
        Assert.Empty(game.Wait(0.5).Network.CallsTo(Constant.FivedealLeaderBoard));

        Api.RequestFivedealUpdateScore(50, 10, 10, isScrollFinish: true);
        // The board shows 100 + 50, so the earlier score was counted although it opened nothing.
        game.See("150");
    }

    /// <summary>
    /// The limit is 300 seconds and includes 300 itself: 299.9 stays and 300 leaves. The last row
    /// is far beyond it, but its time away began outside a match.
    /// </summary>
    [Theory]
    [InlineData(true, 299.9, false)]
    [InlineData(true, 300, true)]
    [InlineData(false, 1000, false)]
    public void Five_minutes_in_the_background_leave_the_match_they_began_in(bool inMatch, double seconds, bool leaves)
    {
        using var game = TestGame.Start().SkipTutorials();
        if (inMatch) game.BeginHourlyMatch();

        game.StayInBackground(seconds);
        // For that row the match begins while the game is still paused, so coming back happens
        // inside a match that the absence did not begin in.
        if (!inMatch) game.BeginHourlyMatch().Stage.SetPaused(false);

        Assert.Equal(leaves, game.Wait(0.5).Network.CallsTo(Constant.exitHourlyTournamentAPI).Any());
    }

    [Fact]
    public void A_reply_from_before_a_reload_leaves_the_new_scene_alone()
    {
        using var game = TestGame.Start().SkipTutorials().BeginSingleMatch();
        var scene = game.Stage.SceneLoads;
        // A 202 normally leaves the match; here it is held until the scene has been reloaded, when
        // its match is already gone.
        game.HoldReplies(Constant.FivedealUpdateScoreAPI, until: () => game.Stage.SceneLoads > scene, WebReply.Of(202, "{}"));

        Api.RequestFivedealUpdateScore(0, 3, 10, isScrollFinish: false);
        GameScene.Reload();
        game.Step().AwaitLobby();

        Assert.Empty(game.Network.CallsTo(Constant.exitHourlyTournamentAPI));
    }

    [Theory]
    [InlineData(RoundPhase.PlayerTurn)]
    [InlineData(RoundPhase.Settling)]
    [InlineData(RoundPhase.Betting)]
    public void A_player_record_that_arrives_during_or_after_a_round_leaves_the_balance_alone(RoundPhase arrival)
    {
        using var game = TestGame.Start().SkipTutorials().JoinHourly();
        // The balance of 4900 is 5000 less the bet of 100, so the record arrives in the wanted
        // phase only after the bet has been placed.
        game.HoldReplies(Constant.GetUserDetailsAPI, until: () => Table.Phase == arrival && Table.balance == 4900);
        var stale = Account;
        Api.RequestGetUserData(isonlyLoadData: true);

        game.Wait(1.5).Deal(100, "10 10 8 K").Wait(5).Settle().Wait(1);

        // A new Account object proves that the late record did arrive; without that, an unchanged
        // balance would show nothing.
        Assert.NotSame(stale, Account);
        // The hand is lost, so 4900 is right in all three phases; a balance copied from the record
        // would differ from the table's own.
        Assert.Equal(4900, Table.balance);
    }

    [Fact]
    public void A_failed_join_does_not_leave_the_player_at_a_table_that_counts_for_nothing()
    {
        using var game = TestGame.Start().SkipTutorials();
        game.Network.Answer(Constant.JoinHourlyTournamentAPI, Unreachable);

        game.Tap("livePlayButton").WatchAd().See(ConnectionMessage).Tap("okButton").AwaitLobby();

        Assert.False(UI.gamePlay.Active);
    }

    [Fact]
    public void The_history_lists_unseen_results_first_and_otherwise_in_the_server_s_order()
    {
        using var game = TestGame.Start().SkipTutorials();
        game.Network.Answer(Constant.FivedealTournamentHistory, WebReply.Of(200,
            """
            [{"tournamentId":"a","isView":true},{"tournamentId":"b"},
             {"tournamentId":"c","isView":true},{"tournamentId":"d","isView":false}]
            """));

        game.Tap("historyButton").Wait(0.5);

        var history = UI.singleTHistoryPanel.tournamentHistories;
        // b has no isView and d has false, so both count as unseen and come first; within each
        // group the server's order stands.
        Assert.Equal(["b", "d", "a", "c"], history.Select(past => past.tournamentId));
    }
}
