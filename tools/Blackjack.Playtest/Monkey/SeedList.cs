using System.Globalization;

namespace Blackjack.Playtest;

/// <summary>
/// Seeds worth playing again, such as those that once found a fault: one a line, with the frames a second that it needs,
/// as "7008 30". A "#" begins a comment.
/// </summary>
static class SeedList
{
    public static List<(int Seed, int Fps)> Read(string file)
    {
        List<(int, int)> runs = [];
        foreach (var (line, number) in File.ReadLines(file).Select((line, index) => (line.Split('#')[0].Trim(), index + 1)))
        {
            if (line.Length == 0) continue;
            runs.Add(line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var seedText, var fpsText]
                && int.TryParse(seedText, NumberStyles.None, CultureInfo.InvariantCulture, out var seed)
                && int.TryParse(fpsText, NumberStyles.None, CultureInfo.InvariantCulture, out var fps) && fps is >= 1 and <= 1000
                ? (seed, fps)
                : throw new PlaytestException($"{file}:{number}: a line holds a seed and its frames a second, as \"7008 30\"."));
        }

        return runs.Count > 0 ? runs : throw new PlaytestException($"{file} holds no seed.");
    }
}
