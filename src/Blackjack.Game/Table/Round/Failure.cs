namespace Blackjack.Game;

static class Failure
{
    /// <summary>Runs a step and only logs its failure, so that the round waiting for it can go on.</summary>
    public static async Task Logged(string prefix, Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception failure)
        {
            Log.Error(prefix + failure);
        }
    }
}
