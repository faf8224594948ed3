/*
 * Turns raw samples into percentiles and prints aligned result lines, with a verdict where a
 * target is given.
 */
namespace Blackjack.Playtest;

static class Figure
{
    /// <summary>The value that this share of the samples stays within.</summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        // With 4 samples, a share of 0.5 picks index 2, and a share of 1 is held to index 3. An
        // empty sequence throws.
        return sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * share))];
    }

    public static void Print(string what, double value, string unit, double? atMost = null, double? atLeast = null)
    {
        var target = atMost != null ? $"at most {atMost:0.##}" : atLeast != null ? $"at least {atLeast:0.##}" : "";
        var verdict = target == "" ? "" : value > atMost || value < atLeast ? "MISSED" : "met";
        Console.WriteLine($"{what,-52}{value,10:0.00} {unit,-8}{target,-16}{verdict}".TrimEnd());
    }
}
