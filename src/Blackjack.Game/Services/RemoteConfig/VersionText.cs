namespace Blackjack.Game;

/// <summary>Versions as the store and the remote configuration write them: "1.2.3", "V1.0.12".</summary>
public static class VersionText
{
    /// <summary>The numbers between the points. False, with the part at fault, when one is not a number.</summary>
    public static bool TryParse(string version, out int[] parts, out string badPart)
    {
        var texts = string.Concat(version.Where(character => char.IsAsciiDigit(character) || character == '.')).Split('.');
        var bad = Array.Find(texts, text => !int.TryParse(text, out _));
        (parts, badPart) = (bad == null ? Array.ConvertAll(texts, int.Parse) : [], bad ?? "");
        return bad == null;
    }

    /// <summary>Part by part, so that 1.10 is newer than 1.9.9. A missing part counts as 0.</summary>
    public static int Compare(int[] left, int[] right) => Enumerable.Range(0, Math.Max(left.Length, right.Length))
        .Select(index => left.ElementAtOrDefault(index).CompareTo(right.ElementAtOrDefault(index)))
        .FirstOrDefault(order => order != 0);
}
