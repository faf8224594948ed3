using System.Text.RegularExpressions;

namespace Blackjack.Engine;

/// <summary>
/// Text with colour and bold spans. A plain string converts literally; tags count only through <see cref="Parse"/>.
/// </summary>
public sealed partial class Markup
{
    // A plain string, the most common by far, is its own text: counters that change at every frame make one a frame.
    Markup(IReadOnlyList<Span> spans) =>
        (Spans, PlainText) = (spans, spans is [var only] ? only.Text : string.Concat(spans.Select(span => span.Text)));

    public IReadOnlyList<Span> Spans { get; }
    public string PlainText { get; }

    public static implicit operator Markup(string literal) => new([new Span(literal, null, false)]);

    /// <summary>Joins two texts, so that our own tags can stand beside a literal from outside.</summary>
    public static Markup operator +(Markup left, Markup right) => new([.. left.Spans, .. right.Spans]);

    /// <summary>Reads &lt;b&gt; and &lt;color=red&gt; or &lt;color=#RRGGBB&gt; tags. Never give it text from outside.</summary>
    public static Markup Parse(string tagged)
    {
        List<Span> spans = [];
        Stack<SKColor?> colors = [];
        var (bold, position) = (0, 0);
        foreach (Match tag in Tag().Matches(tagged))
        {
            AddUpTo(tag.Index);
            position = tag.Index + tag.Length;
            if (tag.Groups["color"].Success) colors.Push(ColorNamed(tag.Groups["color"].Value));
            else if (tag.Value == "</color>") colors.TryPop(out _);
            else bold += tag.Value == "<b>" ? 1 : -1;
        }

        AddUpTo(tagged.Length);
        return new Markup(spans);

        void AddUpTo(int end)
        {
            if (end > position)
                spans.Add(new Span(tagged[position..end], colors.TryPeek(out var color) ? color : null, bold > 0));
        }
    }

    public override string ToString() => PlainText;

    // The named colours are lightened to be legible on a dark panel.
    static SKColor? ColorNamed(string name) => name.ToLowerInvariant() switch
    {
        "red" => new SKColor(0xFFF5677A),
        "green" => new SKColor(0xFF38D183),
        "yellow" => new SKColor(0xFFFFE08A),
        "cyan" => new SKColor(0xFF6FD8F0),
        "white" => SKColors.White,
        _ => SKColor.TryParse(name, out var color) ? color : null,
    };

    [GeneratedRegex("""</?b>|</color>|<color="?(?<color>#?\w+)"?>""")]
    private static partial Regex Tag();

    public readonly record struct Span(string Text, SKColor? Color, bool Bold);
}
