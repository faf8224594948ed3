/*
 * Checks how asynchronous work tied to nodes ends, resumes and keeps time. Routines and tasks are
 * started on a node, and Play then runs the stage's frames, on which their waits and offloaded
 * results come back. A routine ends when its node hides, a task only when its node is destroyed.
 */
namespace Blackjack.Engine.Tests;

public class RoutineTests : StageTest
{
    [Theory]
    [InlineData("nothing", true, true)]
    [InlineData("hide", false, true)]
    [InlineData("stop routines", false, true)]
    [InlineData("destroy", false, false)]
    public void What_ends_a_routine_and_what_ends_a_task(string happening, bool routineEnds, bool taskEnds)
    {
        var owner = Show(new Node());
        bool routineEnded = false, taskEnded = false;
        owner.StartRoutine(async () => routineEnded = await Nested());
        owner.Run(async () => taskEnded = await Nested());

        if (happening == "hide") owner.Active = false;
        if (happening == "stop routines") owner.StopRoutines();
        if (happening == "destroy") owner.Destroy();
        // Shown again before any time passes: a routine that hiding has ended must not pick up
        // where it was, while a task goes on.
        owner.Active = true;
        Play(1);

        Assert.Equal((routineEnds, taskEnds), (routineEnded, taskEnded));

        async Task<bool> Nested()
        {
            await Stage.Offload(() => Task.FromResult(0));
            await Node.Wait(0.5);
            return true;
        }
    }

    [Fact]
    public void Background_work_resumes_on_the_main_loop_in_the_order_asked()
    {
        var main = Environment.CurrentManagedThreadId;
        List<(int Job, int Thread)> resumed = [];
        foreach (var job in Enumerable.Range(0, 20))
        {
            // The pool may finish the jobs in any order and on any thread. The list must still
            // come out as 0 to 19, resumed on the thread that plays the stage.
            Stage.Root.Run(async () =>
                resumed.Add((await Stage.Offload(() => Task.Run(() => job)), Environment.CurrentManagedThreadId)));
        }

        Play();

        Assert.Equal(Enumerable.Range(0, 20).Select(job => (job, main)), resumed);
    }

    [Fact]
    public void While_game_time_stands_still_only_real_waits_end()
    {
        List<string> ended = [];
        Time.Scale = 0;
        Stage.Root.After(1, () => ended.Add("game"));
        Stage.Root.Run(async () =>
        {
            await Node.WaitReal(1);
            ended.Add("real");
        });

        // Stops just short of the real second; the next 0.02 completes it. The game wait has
        // counted nothing so far and needs a full second once the scale is 1 again.
        Play(0.98);
        Assert.Empty(ended);
        Play(0.02);
        Assert.Equal(["real"], ended);
        Time.Scale = 1;
        Play(1);
        Assert.Equal(["real", "game"], ended);
    }

    [Fact]
    public void An_exception_ends_its_routine_only_and_is_reported()
    {
        var ticks = 0;
        // Throws on its first turn and so ends, while its neighbour on the same node ticks on at
        // 0.1, 0.2 and so forth up to 1.0, ten times.
        var failing = Stage.Root.Every(0.1, () => throw new InvalidOperationException());
        Stage.Root.Every(0.1, () => ticks++, firstAfter: 0.1);

        Play(1);

        Assert.False(failing.IsRunning);
        Assert.Equal(10, ticks);
        Assert.IsType<InvalidOperationException>(Assert.Single(Crashes));
        Crashes.Clear();
    }
}
