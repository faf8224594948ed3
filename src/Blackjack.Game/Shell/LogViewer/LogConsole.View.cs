/*
 * Lays out the log page: level filters on top, the scrolling rows below them, and the buttons at
 * the foot. The constructor only builds the frame. Rows are made by LineRow when the listing
 * methods ask for them, and those methods also fill in the filters' captions and switch the empty
 * notice. A row keeps its folded or unfolded state in its own label, so rebuilding the list folds
 * all rows again.
 */
namespace Blackjack.Game;

public sealed partial class LogConsole
{
    const float FoldedLineHeight = 116;

    // More than its three lines could show, even of the narrowest glyphs: shaping the rest of a long message would cost
    // the frame that builds its row for nothing.
    const int FoldedLength = 800;

    static readonly Sprite LineFace = Surfaces.Rounded(Theme.PanelColors, 18);

    readonly Dictionary<LogLevel, Button> filters;
    readonly Column rows = new(gap: 8) { Padding = new Insets(Theme.Edge, 0) };
    readonly EmptyState emptyState = new(Icons.Document, "Nothing logged at these levels");
    readonly ScrollView scrollView;

    public LogConsole(LogBuffer buffer, Action onFold, Action onClose, Action onTesters) : base(Layer.LogViewer)
    {
        this.buffer = buffer;
        // Three filters cover every stored error too, since LogBuffer files exceptions as errors.
        filters = new[] { LogLevel.Info, LogLevel.Warning, LogLevel.Error }.ToDictionary(level => level, Filter);
        Add(new Column(Theme.Gap)
        {
            new PageHeader("Log", onFold) { new RoundButton(Icons.Close, onClose).Named("closeButton").At(Anchor.Right) },
            new Row(gap: 16) { Children = [.. filters.Values] }.FillWidth().Padded(Theme.Edge, 0),
            new Node { (scrollView = new ScrollView(rows).FillBoth()), emptyState }.FillBoth(),
            new Row(Theme.Gap)
            {
                new Button("Clear", Theme.Quiet, Clear, Icons.Trash).FillWidth(),
                new Button("Testers", Theme.Blue, onTesters, Icons.Shield).FillWidth(),
            }.FillWidth().Padded(Theme.Edge, 0).Spaced(bottom: Theme.Edge),
        }.FillBoth());
    }

    /// <summary>
    /// The default arm serves errors.
    /// </summary>
    static (ButtonStyle Filter, SKColor Text, Sprite Icon) LookOf(LogLevel level) => level switch
    {
        LogLevel.Info => (Theme.Blue, Theme.Body.Color, Icons.Info),
        LogLevel.Warning => (Theme.Gold, Theme.Amber, Icons.Warning),
        _ => (Theme.Danger, Theme.Bad, Icons.Close),
    };

    /// <summary>
    /// The caption stays empty until ListNewLines writes the level and its count.
    /// </summary>
    Button Filter(LogLevel level) =>
        new Button("", Theme.Quiet.Small(), () => ToggleLevel(level)).Named($"{level}Filter").FillWidth();

    /// <summary>A long line is cut short until it is tapped.</summary>
    static Button LineRow(LogBuffer.Line line)
    {
        var (_, color, icon) = LookOf(line.Level);
        // Both texts are made once and captured by the tap handler, as PlainMessage runs its
        // pattern at every call.
        var (whole, folded) = (line.PlainMessage, Folded(line));
        var message = new Label(folded, Theme.Body.Sized(TextStyle.SmallestSize).Colored(color))
        {
            Wraps = true,
            MaxHeight = FoldedLineHeight,
            Align = Anchor.TopLeft,
        };
        // The height limit doubles as the state: finite means folded. A tap swaps 116 and the
        // short text for no limit and the whole text, and the next tap swaps them back.
        return new Button(() => (message.Text, message.MaxHeight) = float.IsFinite(message.MaxHeight)
            ? (whole, float.PositiveInfinity)
            : (folded, FoldedLineHeight))
        {
            new Row(gap: 14)
            {
                new Image(icon, 34) { Tint = color }.At(Anchor.Top),
                new Label($"{line.Time:HH:mm:ss}", Theme.Note.Sized(TextStyle.SmallestSize)).Wide(124).At(Anchor.Top),
                message.FillWidth(),
            }.FillWidth(),
        }.FillWidth().Padded(18, 14).On(LineFace);
    }

    /// <summary>
    /// Colour tags are gone before the cut. A message of 1200 characters keeps its first 800, and
    /// one of exactly 800 stays whole. ListOlderLines counts these lengths against its allowance
    /// for a frame, so three full ones use up its 2400.
    /// </summary>
    static string Folded(LogBuffer.Line line) =>
        line.PlainMessage.Length > FoldedLength ? line.PlainMessage[..FoldedLength] : line.PlainMessage;
}
