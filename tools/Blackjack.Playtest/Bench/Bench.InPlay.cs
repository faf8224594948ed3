/*
 * Measures the game while it is played: hands, a 100-row leaderboard, an hour's session, scene
 * reloads, speed without a window, and the server's replies. The first four run inside
 * LiveGame.Play, which supplies the driver; the last two make their own GameDriver. Frames
 * collects the frames that an action takes, and Figure.Print reports each result, with a bound
 * where one is set. Collection counts run for the whole process, so they are noted before an
 * action and subtracted afterwards. LoseAHand is the unit of play that most measures repeat.
 */
using System.Diagnostics;

namespace Blackjack.Playtest;

// The game being played, by the same driver as in the tests.
static partial class Bench
{
    static void MeasureHands() => LiveGame.Play(live =>
    {
        var game = live.Game.SkipTutorials().JoinHourly();
        // The first hand is measured alone, before the census and the collection counts begin, so
        // that the cost of compiling code on first use stays out of the figures for the six hands
        // below.
        var cold = live.Frames(() => LoseAHand(game));
        Figure.Print("first hand, code still cold: 99% of frames within", cold.Percentile(0.99), "ms");
        Figure.Print("first hand, code still cold: longest frame", cold.Longest.Total.TotalMilliseconds, "ms");
        using var census = new AllocationCensus();
        census.Count(live.WindowThread);
        // Item1 is the youngest generation and Item2 the middle one. The runtime counts a middle
        // collection under the youngest as well, so the first difference includes the second.
        var collections = (GC.CollectionCount(0), GC.CollectionCount(1));
        var frames = live.Frames(() =>
        {
            for (var hand = 0; hand < 6; hand++) LoseAHand(game);
        });
        frames.Print("hand in motion", percentileAtMost: 4, longestAtMost: 8);
        // Bytes over six hands: 614,400 allocated would print as 100 KB a hand.
        Figure.Print("hand in motion: the game allocated in a hand", frames.Allocated / 6.0 / 1024, "KB");
        Figure.Print("hand in motion: collections of the youngest generation", GC.CollectionCount(0) - collections.Item1, "");
        Figure.Print("hand in motion: collections of the middle generation", GC.CollectionCount(1) - collections.Item2, "", atMost: 0);
        if (Frames.ShowSplit) Console.WriteLine($"  hand in motion, what the game allocates most: {census.Top(12)}");

        // The scene reloads behind the loading screen, which moves until the lobby shows.
        var leaving = live.Frames(() => game.LeaveTable().Wait(3));
        // The bound is one frame at 60 a second, about 16.7 ms.
        Figure.Print("back from a table: longest frame", leaving.Longest.Total.TotalMilliseconds, "ms", atMost: 1000.0 / 60);
        leaving.PrintSplit("back from a table");
    });

    static void MeasureLeaderboard() => LiveGame.Play(live =>
    {
        var game = live.Game.SkipTutorials().JoinHourly().Wait(10);
        var board = UIManager.instance.hourlyResultPanel;
        using var census = new AllocationCensus();
        census.Count(live.WindowThread);
        var collections = (GC.CollectionCount(0), GC.CollectionCount(1));
        // Open once the rows that fill the view are shown; those below it follow.
        var opening = live.Frames(() =>
            game.Tap("rankButton").Until(() => board.genratePlayerinfo.Count > 0, "the first rows").Step());
        // The sum bounds the whole wait for the first rows, and the next figure bounds each frame
        // in it: four frames of 15 ms would pass that one and fail this.
        Figure.Print("100-row leaderboard: the frames that open it", opening.Milliseconds.Sum(), "ms", atMost: 50);
        Figure.Print("100-row leaderboard: longest frame that opens it", opening.Longest.Total.TotalMilliseconds, "ms", atMost: 16);
        opening.PrintSplit("100-row leaderboard, opening");
        var building = live.Frames(() => game.Until(() => board.genratePlayerinfo.Count == 100, "100 rows").Step());
        Figure.Print("100-row leaderboard: longest frame that builds the rest", building.Longest.Total.TotalMilliseconds, "ms", atMost: 16);

        var list = board.ShownNodes().OfType<ScrollView>().Single();
        var scrolling = live.Frames(() =>
        {
            // The body moves the list and the loop's last clause draws a frame, so each frame
            // shows one move of 20: a range of 1000 takes 50 frames.
            for (; list.Offset < list.MaxOffset; game.Step()) list.Offset += 20;
        });
        Figure.Print("100-row leaderboard: median scroll frame", scrolling.Percentile(0.5), "ms");
        Figure.Print("100-row leaderboard: 99% of scroll frames within", scrolling.Percentile(0.99), "ms", atMost: 4);
        Figure.Print("100-row leaderboard: longest scroll frame", scrolling.Longest.Total.TotalMilliseconds, "ms");
        scrolling.PrintSplit("100-row leaderboard, scrolling");

        // Back up by a glide's uneven steps, which leave the list between pixels.
        var gliding = live.Frames(() =>
        {
            for (; list.Offset > 0; game.Step()) list.Offset -= 13.3f;
        });
        Figure.Print("100-row leaderboard: median glide frame", gliding.Percentile(0.5), "ms");
        Figure.Print("100-row leaderboard: 99% of glide frames within", gliding.Percentile(0.99), "ms", atMost: 4);
        gliding.PrintSplit("100-row leaderboard, gliding");
        // Counted since before the board opened, so opening, building, scrolling and gliding are
        // all included.
        Figure.Print("100-row leaderboard: collections of the youngest generation", GC.CollectionCount(0) - collections.Item1, "");
        Figure.Print("100-row leaderboard: collections of the middle generation", GC.CollectionCount(1) - collections.Item2, "", atMost: 0);
        if (Frames.ShowSplit) Console.WriteLine($"  100-row leaderboard, what the game allocates most: {census.Top(12)}");
    });

    static void MeasureHourOfPlay() => LiveGame.Play(lockstep: true, player: live =>
    {
        var game = live.Game;
        live.FastForward = 45;
        game.SkipTutorials();
        // The hour is on the game's clock, in seconds. It is checked only between rounds, so the
        // last round may run past it.
        while (game.Stage.Clock.Real < 3600)
        {
            game.JoinHourly();
            for (var hand = 0; hand < 10; hand++) LoseAHand(game);
            game.Tap("rankButton").Wait(3).Tap("closeButton").LeaveTable().Wait(2).TryTap("laterButton");
            // The driver's log and list of calls grow with play and live in the same process, so
            // they are emptied each round to keep them out of the memory figure.
            game.Log.Clear();
            game.Network.Calls.Clear();
            // From minute 50 on, eleven minutes always reach the next hour: 50 becomes 1 and 59
            // becomes 10. The next tournament is then joined early in an hour, not at the end of
            // one.
            if (game.Clock.GetUtcNow().Minute >= 50) game.Wait(11 * 60);
        }

        Figure.Print("after an hour's play: resident", Usage.ResidentMegabytes, "MB", atMost: 260);
    });

    static void MeasureReloads() => LiveGame.Play(lockstep: true, player: live =>
    {
        var game = live.Game;
        live.FastForward = 45;
        game.SkipTutorials();
        // The tuple is evaluated from left to right: 30 reloads let memory settle and give the
        // baseline, then 100 more are compared with it.
        var (before, after) = (ResidentAfterReloads(30), ResidentAfterReloads(100));
        // Growth from 200 MB to 210 MB would be 5%, just within the bound.
        Figure.Print("100 scene reloads: resident growth", (after / before - 1) * 100, "%", atMost: 5);

        double ResidentAfterReloads(int reloads)
        {
            for (; reloads > 0; reloads--)
            {
                GameScene.Reload();
                game.Step().AwaitLobby();
                game.Log.Clear();
            }

            // Garbage is collected and finalizers are given time to release what they hold, so
            // that less of what is only waiting to be freed counts as growth.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return Usage.ResidentMegabytes;
        }
    });

    static void MeasureHeadlessSpeed()
    {
        using var game = new GameDriver().SkipTutorials().JoinHourly();
        // The watch starts after the table is joined, so start-up and tutorials do not count.
        var (began, watch) = (game.Stage.Clock.Real, Stopwatch.StartNew());
        for (var hand = 0; hand < 20; hand++) LoseAHand(game);
        // Game seconds over real seconds: 60 s of play done in 0.3 s gives 200, the least allowed.
        var speed = (game.Stage.Clock.Real - began) / watch.Elapsed.TotalSeconds;
        Figure.Print("without a window: game time in a second", speed, "s", atLeast: 200);
    }

    static void MeasureServer()
    {
        using var game = new GameDriver().SkipTutorials().JoinHourly();
        // One hand and one look at the leaderboard make the game send both requests that Replay
        // looks up; without them Last would throw.
        LoseAHand(game).Tap("rankButton").Wait(1);
        Replay("server: median score update", Constant.UpdateScoreForHoulyTournament);
        Replay("server: median 100-row leaderboard", Constant.HourlyLiveTournamentResult);

        void Replay(string what, string path)
        {
            var call = game.Network.CallsTo(path).Last();
            // The sequence is lazy: the 300 calls are sent one after another while Percentile
            // reads it.
            var times = Enumerable.Range(0, 300).Select(_ =>
            {
                var began = Stopwatch.GetTimestamp();
                var reply = game.Network.Forward(call);
                // The game is stepped until the reply arrives, so the time includes those steps.
                game.Until(() => reply.IsCompleted, "the reply");
                // A refusal stops the run, since quick failures would otherwise pass for a fast
                // server.
                if (!reply.Result.IsSuccess) throw new PlaytestException(reply.Result.Text);
                return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            });
            Figure.Print(what, times.Percentile(0.5), "ms", atMost: 5);
        }
    }

    // A loss keeps the bonus slider from interrupting; the cards and chips move as much as in a win.
    static GameDriver LoseAHand(GameDriver game) =>
        game.Deal(10, "5 K 7 Q 6").Tap("hitButton").Settle().Wait(1);
}
