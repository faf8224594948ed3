namespace Blackjack.Game;

/// <summary>The buttons set into a table's rail, and the hollows they leave there while hidden.</summary>
static class RailButtons
{
    public static Button RailButton(string caption, ButtonStyle style, Action onClick) =>
        new(caption, style with { Padding = new Insets(12, 0, 12, 8) }, onClick) { new OnButtonClickSound() };

    /// <summary>Hidden until its move is on offer.</summary>
    public static Button Move(string caption, ButtonStyle style, Action onClick) =>
        RailButton(caption, style with { Caption = style.Caption.Sized(42) }, onClick).FillBoth().Hidden();

    public static Node InSocket(Button button) => Socket(button.Text).With(socket => socket.Add(button));

    /// <summary>
    /// A move's place. It stays bare while the move is not on offer, as during the deal and the dealer's turn: a caption
    /// there would read as a button that takes the tap.
    /// </summary>
    public static Node InHollow(Button button) => Socket("").With(socket => socket.Add(button));

    public static Node Socket(string caption) => new Node().FillBoth().On(TableArt.Socket(caption));
}
