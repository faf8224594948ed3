/*
 * Edits one line of text. The editor holds the text, caret and selection; the nodes in the
 * viewport only picture them. Keys, presses and drags change the editor first and then call
 * Refresh, which rebuilds the picture from it, so a new way to edit must end in Refresh too. Edits
 * by the player pass through Insert, which raises Changed.
 */
namespace Blackjack.Engine;

public sealed record TextFieldStyle(
    Sprite Face, Sprite FocusedFace, TextStyle Text, SKColor Hint, SKColor Accent, float Height, Insets Padding);

/// <summary>One line of editable text, with a caret, a selection and the clipboard.</summary>
public sealed class TextField : Control
{
    const double BlinkSeconds = 0.53;
    const float CaretWidth = 4;

    readonly TextEditor editor = new();
    readonly TextFieldStyle style;
    readonly Label shown, hint;
    readonly Node viewport, selection, caret;
    Routine? blinking;

    public TextField(string placeholder, TextFieldStyle style)
    {
        (this.style, Background, Height, Padding) = (style, style.Face, style.Height, style.Padding);
        var lineHeight = style.Text.Size * 1.3f;
        Add(viewport = new Node
        {
            Fill = Axes.Both,
            Clips = true,
            Children =
            [
                hint = new Label(placeholder, style.Text.Colored(style.Hint)).At(Anchor.Left),
                selection = new Node().On(Sprite.Solid(style.Accent.Faded(0.35f))).At(Anchor.Left).Tall(lineHeight).Hidden(),
                shown = new Label("", style.Text) { Align = Anchor.Left }.At(Anchor.Left),
                caret = new Node().On(Sprite.Solid(style.Accent)).At(Anchor.Left).Sized(CaretWidth, lineHeight).Hidden(),
            ],
        });
    }

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    public int MaxLength { get; set; } = 16_384;

    /// <summary>
    /// Setting the text goes to the editor directly and not through Insert, so it does not raise
    /// Changed.
    /// </summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            editor.Reset(value);
            Refresh();
        }
    }

    public string Placeholder
    {
        get => hint.Text;
        set => hint.Text = value;
    }

    /// <summary>
    /// False while there is no Host.
    /// </summary>
    public bool HasFocus => Host?.Input.Focus == this;

    protected internal override bool TakesDrag => true;

    internal void Insert(string text)
    {
        // Comparing before and after keeps Changed quiet when an insert leaves the text as it was,
        // such as an empty paste with nothing selected.
        var before = Text;
        editor.Insert(text, MaxLength);
        Refresh();
        if (Text != before) Changed?.Invoke(Text);
    }

    internal void OnKey(Key key, bool shift)
    {
        var clipboard = Host?.Input.Clipboard;
        switch (key)
        {
            // Without shift, an arrow drops the selection and goes to its edge: with 2 to 5
            // selected, Left lands on 2 and Right on 5. These two cases must stand before the
            // plain arrows, which would otherwise take the key.
            case Key.Left when editor.HasSelection && !shift: editor.MoveTo(editor.Selection.Start.Value, extend: false); break;
            case Key.Right when editor.HasSelection && !shift: editor.MoveTo(editor.Selection.End.Value, extend: false); break;
            case Key.Left: editor.MoveTo(editor.Previous, shift); break;
            case Key.Right: editor.MoveTo(editor.Next, shift); break;
            case Key.Home: editor.MoveTo(0, shift); break;
            case Key.End: editor.MoveTo(Text.Length, shift); break;
            case Key.SelectAll:
                editor.MoveTo(0, extend: false);
                editor.MoveTo(Text.Length, extend: true);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbour in the key's direction is selected first,
                // so that one empty Insert serves for both deleting a selection and deleting a
                // single step.
                if (!editor.HasSelection) editor.MoveTo(key == Key.Delete ? editor.Next : editor.Previous, extend: true);
                Insert("");
                break;
            case Key.Copy or Key.Cut when editor.HasSelection:
                clipboard?.Text = Text[editor.Selection];
                if (key == Key.Cut) Insert("");
                break;
            case Key.Paste: Insert(clipboard?.Text ?? ""); break;
            case Key.Enter: Submitted?.Invoke(); break;
        }

        Refresh();
    }

    internal void OnFocusGained()
    {
        Background = style.FocusedFace;
        Refresh();
    }

    internal void OnFocusLost()
    {
        Background = style.Face;
        Refresh();
    }

    protected internal override void OnPress(Vector2 point) => PlaceCaret(point, extend: false);

    protected internal override void OnDrag(Vector2 point, Vector2 step) => PlaceCaret(point, extend: true);

    protected override void OnDisable()
    {
        if (Host is { Input: { Focus: null } input }) input.Focus = null;
    }

    /// <summary>
    /// Finds the stop nearest to the point by halving the range, which needs the stops in ascending
    /// order. Each test compares x with the midpoint between two neighbours: for stops at widths 0,
    /// 10 and 20, x = 14 is under 15 but over 5, so the caret goes to the stop at 10.
    /// </summary>
    void PlaceCaret(Vector2 point, bool extend)
    {
        // The text may have slid left, so its own offset is taken off to get a distance from its
        // start.
        var x = viewport.ToLocal(point).X - shown.X;
        var stops = editor.Stops;
        var (low, high) = (0, stops.Length - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if ((WidthUpTo(stops[middle]) + WidthUpTo(stops[middle + 1])) / 2 < x) low = middle + 1;
            else high = middle;
        }

        editor.MoveTo(stops[low], extend);
        Refresh();
    }

    float WidthUpTo(int index) => LineBreaker.Width(LineBreaker.Split(Text[..index], style.Text.Font)) * style.Text.Size;

    void Refresh()
    {
        hint.Active = Text.Length == 0;
        shown.Text = Text;
        shown.Width = WidthUpTo(Text.Length) + CaretWidth;

        // Slide the text just far enough to keep the caret in view.
        var caretX = HasFocus ? WidthUpTo(editor.Caret) : 0;
        // Without focus both caretX and room are 0, which forces the text back to its start.
        var room = HasFocus ? viewport.ActualSize.X - CaretWidth : 0;
        var withoutGapAtEnd = Math.Max(shown.X, room - shown.Width);
        // The clamp keeps the caret between 0 and room, and the outer Min allows no gap before the
        // text. With room 100, the caret at 140 and no slide yet, the range is -140 to -40, so the
        // text moves to -40 and the caret shows at 100. Max(0, room) keeps the range from turning
        // over in a very narrow viewport, where Clamp would throw.
        shown.X = Math.Min(0, Math.Clamp(withoutGapAtEnd, -caretX, Math.Max(0, room) - caretX));
        caret.X = shown.X + caretX;

        selection.Active = HasFocus && editor.HasSelection;
        var from = WidthUpTo(editor.Selection.Start.Value);
        (selection.X, selection.Width) = (shown.X + from, WidthUpTo(editor.Selection.End.Value) - from);

        // The old blink is stopped first so that two never run at once. Starting afresh also keeps
        // the caret lit for a full BlinkSeconds after each key or press.
        blinking?.Stop();
        caret.Active = HasFocus;
        if (HasFocus) blinking = Every(BlinkSeconds, () => caret.Active = !caret.Active, firstAfter: BlinkSeconds);
    }
}
