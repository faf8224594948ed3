/*
 * Checks that preparing an assembly's async methods ahead of use runs none of their bodies, and
 * that one of them still works afterwards. Counted belongs to the prepared assembly and counts its
 * own runs.
 */
namespace Blackjack.Engine.Tests;

public class AsyncWarmUpTests : StageTest
{
    static int bodiesRun;

    [Fact]
    public void Preparing_an_assembly_runs_none_of_its_async_methods_and_they_run_as_before()
    {
        AsyncWarmUp.Prepare(typeof(AsyncWarmUpTests).Assembly);
        Assert.Equal(0, bodiesRun);

        var answer = 0;
        Show(new Node()).Run(async () => answer = await Counted());
        Play(1);

        Assert.Equal((1, 42), (bodiesRun, answer));
    }

    static async Task<int> Counted()
    {
        // Counted before the first await, so even a body that was only begun would show.
        bodiesRun++;
        await Stage.Current.Offload(() => Task.FromResult(0));
        await Node.Wait(0.5);
        return 42;
    }
}
