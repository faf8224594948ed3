/*
 * Turns a word into glyphs and positions that do not depend on text size. Shape looks in the cache
 * first; on a miss, Drawable replaces characters the face lacks, the shaper lays the result out at
 * one large size, and the numbers are divided back to size 1. A caller multiplies them by the size
 * it draws at.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp.HarfBuzz;

namespace Blackjack.Engine;

/// <summary>One typeface, which shapes words and remembers them.</summary>
public sealed class Font
{
    /// <summary>
    /// An advance of 256 at this size is kept as 0.5, which gives 20 at size 40.
    /// </summary>
    const float ShapingSize = 512;
    const int CachedWords = 4096, LongestCachedWord = 48;

    readonly ConcurrentDictionary<string, ShapedWord> words = [];
    readonly SKShaper shaper;
    readonly SKFont shapingFont;

    public Font(Stream file)
    {
        using var data = SKData.Create(file);
        Typeface = SKTypeface.FromData(data);
        shaper = new SKShaper(Typeface);
        shapingFont = new SKFont(Typeface, ShapingSize);
        CapHeight = shapingFont.Metrics.CapHeight / ShapingSize;
    }

    public SKTypeface Typeface { get; }

    /// <summary>The face that a bold tag switches to.</summary>
    public Font? Bold { get; init; }

    /// <summary>The height of a capital at size 1.</summary>
    public float CapHeight { get; }

    public SKFont AtSize(float size) =>
        new(Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };

    internal ShapedWord Shape(string word)
    {
        if (words.TryGetValue(word, out var known)) return known;
        ShapedWord shaped;
        // One shaper serves all callers, so they take turns. Two threads that miss the same word
        // both shape it, and the later result replaces an equal one.
        lock (shaper)
        {
            var result = shaper.Shape(Drawable(word), shapingFont);
            shaped = new ShapedWord(
                Array.ConvertAll(result.Codepoints, glyph => (ushort)glyph),
                Array.ConvertAll(result.Points, point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize)),
                result.Width / ShapingSize);
        }

        // Emptied whole rather than by age; words in use are shaped again when next asked for.
        // Longer words than the limit are shaped on every call.
        if (words.Count > CachedWords) words.Clear();
        if (word.Length <= LongestCachedWord) words[word] = shaped;
        return shaped;
    }

    /// <summary>Swaps what the face lacks for something it has, so that no missing-glyph box is ever drawn.</summary>
    string Drawable(string word)
    {
        var drawable = new StringBuilder(word.Length);
        foreach (var rune in word.EnumerateRunes())
        {
            // Order matters: a tab is a control character, so it fails here even if the face has a
            // glyph for it, and becomes a space below. A missing joiner or combining mark
            // vanishes, and any other missing character becomes a bullet.
            if (shapingFont.ContainsGlyph(rune.Value) && !Rune.IsControl(rune)) drawable.Append(rune.ToString());
            else if (rune.Value == '✕') drawable.Append('×');
            else if (Rune.IsWhiteSpace(rune)) drawable.Append(' ');
            else if (!IsInvisible(rune)) drawable.Append('•');
        }

        return drawable.ToString();
    }

    static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark or UnicodeCategory.Control;
}

/// <summary>Glyphs and their places at size 1.</summary>
sealed record ShapedWord(ushort[] Glyphs, SKPoint[] Places, float Width);
