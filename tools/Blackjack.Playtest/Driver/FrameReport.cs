namespace Blackjack.Playtest;

/// <summary>
/// The frames of every launch, timed as a window would take them, and each one after its launch's first that a 60 Hz
/// display would have had to show twice, by the screen in front.
/// </summary>
public sealed class FrameReport
{
    const double Budget = 1000.0 / 60;

    readonly Lock gate = new();
    readonly List<double> firstFrames = [];
    readonly List<(string Screen, double GameTime, FrameTimes Frame, int? Collected, int ArtDrawn)> overBudget = [];
    long frames, painted;

    /// <param name="artDrawn">How many pictures the frame drew itself.</param>
    internal void Note(string screen, double gameTime, FrameTimes frame, int? collected, int artDrawn, bool isFirst)
    {
        lock (gate)
        {
            frames++;
            painted += frame.Painted ? 1 : 0;
            if (isFirst) firstFrames.Add(frame.Total.TotalMilliseconds);
            else if (frame.Total.TotalMilliseconds > Budget) overBudget.Add((screen, gameTime, frame, collected, artDrawn));
        }
    }

    public void Print(TextWriter output)
    {
        lock (gate)
        {
            var firsts = string.Join(", ", firstFrames.Select(ms => $"{ms:0.0}"));
            output.WriteLine($"{frames} frames, {painted} painted; the first of each launch: {firsts} ms");
            output.WriteLine($"{overBudget.Count} frames over {Budget:0.0} ms after the first:");
            foreach (var screen in overBudget.GroupBy(each => each.Screen).OrderByDescending(group => group.Count()))
            {
                output.WriteLine($"  {screen.Key}: {screen.Count()}");
                foreach (var (_, gameTime, frame, collected, artDrawn) in screen)
                {
                    var collection = collected is { } generation ? $", a collection of generation {generation}" : "";
                    var art = artDrawn switch { 0 => "", 1 => ", 1 picture drawn", _ => $", {artDrawn} pictures drawn" };
                    output.WriteLine($"    {frame.Total.TotalMilliseconds,6:0.0} ms at {gameTime,7:0.0} s, " +
                        $"mostly {Frames.LongestPart(frame)}{collection}{art}: {Frames.Split(frame)}");
                }
            }
        }
    }
}
