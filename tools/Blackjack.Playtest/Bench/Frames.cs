namespace Blackjack.Playtest;

/// <summary>The painted frames of one scene, and the lines that say what a player saw of them.</summary>
/// <param name="allocated">Bytes allocated on the window's thread meanwhile, the game's own.</param>
sealed class Frames(IReadOnlyList<FrameTimes> painted, long allocated)
{
    public static bool ShowSplit { get; set; }

    public long Allocated => allocated;

    public IEnumerable<double> Milliseconds => painted.Select(frame => frame.Total.TotalMilliseconds);

    public FrameTimes Longest => painted.MaxBy(frame => frame.Total);

    public double Percentile(double share) => Milliseconds.Percentile(share);

    /// <summary>The median, the 99% and the longest frame, each against its target where it has one.</summary>
    public void Print(string scene, double? medianAtMost = null, double? percentileAtMost = null, double? longestAtMost = null)
    {
        Figure.Print($"{scene}: median frame", Percentile(0.5), "ms", atMost: medianAtMost);
        Figure.Print($"{scene}: 99% of frames within", Percentile(0.99), "ms", atMost: percentileAtMost);
        Figure.Print($"{scene}: longest frame", Longest.Total.TotalMilliseconds, "ms", atMost: longestAtMost);
        PrintSplit(scene);
    }

    /// <summary>With the split asked for: where the median frame's time goes, and the longest one's.</summary>
    public void PrintSplit(string scene)
    {
        if (!ShowSplit || painted.Count == 0) return;
        Console.WriteLine($"  {scene}, median of each part: {Split(Median)}");
        Console.WriteLine($"  {scene}, the longest frame: {Split(Longest)}");
    }

    /// <summary>Where one frame's time went.</summary>
    public static string Split(FrameTimes frame) => Split(phase => phase(frame).TotalMilliseconds);

    /// <summary>The part of a frame that took longest.</summary>
    public static string LongestPart(FrameTimes frame) => Phases.MaxBy(part => part.Phase(frame)).Name;

    static readonly (string Name, Func<FrameTimes, TimeSpan> Phase)[] Phases =
    [
        ("update", frame => frame.Update),
        ("layout and text", frame => frame.Layout),
        ("drawing", frame => frame.Drawing),
        ("GL flush", frame => frame.Flush),
        ("present", frame => frame.Present),
    ];

    double Median(Func<FrameTimes, TimeSpan> phase) => painted.Select(frame => phase(frame).TotalMilliseconds).Percentile(0.5);

    static string Split(Func<Func<FrameTimes, TimeSpan>, double> measure) =>
        string.Join(", ", Phases.Select(part => $"{part.Name} {measure(part.Phase):0.00}")) + " ms";
}
