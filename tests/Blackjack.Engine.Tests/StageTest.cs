/*
 * Gives each engine test a real Stage in lockstep over a temporary folder, moved on only through
 * Play. Exceptions the stage reports gather in Crashes, which Dispose checks last, so a failed
 * check leaves neither stage nor folder behind.
 */
namespace Blackjack.Engine.Tests;

/// <summary>An empty stage in a folder of its own, stepped at 50 frames a second.</summary>
public abstract class StageTest : IDisposable
{
    protected static readonly TextStyle Plain =
        new(new Font(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Poppins-Medium.ttf"))), 40, SKColors.White);

    protected StageTest()
    {
        Stage = new Stage(new StageOptions(Folder) { Lockstep = true });
        Stage.UnhandledException += Crashes.Add;
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("engine-").FullName;
    protected Stage Stage { get; }
    protected List<Exception> Crashes { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Crashes);
    }

    protected T Show<T>(T node) where T : Node
    {
        Stage.Root.Add(node);
        return node;
    }

    /// <summary>
    /// Rounding makes 0.06 seconds exactly 3 frames, whatever the binary fraction does; the default
    /// is one frame.
    /// </summary>
    protected void Play(double seconds = 0.02)
    {
        for (var frames = Math.Round(seconds * 50); frames > 0; frames--) Stage.Tick(0.02);
    }
}
