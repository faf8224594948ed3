namespace Blackjack.Game;

/// <summary>The button of a further reading. While that reading shows, the button leads back to the daily one.</summary>
sealed class ReadingButton : Button
{
    readonly Image padlock = new Image(Emblems.Lock, 46).FloatAt(Anchor.TopRight, 8, -16);
    readonly HoroscopeTypeSelected kind;
    readonly string word;

    public ReadingButton(HoroscopeTypeSelected kind, string word, Action onClick) : base(word, Theme.Quiet.Small(), onClick)
    {
        (this.kind, this.word, Fill) = (kind, word, Axes.X);
        Add(padlock);
    }

    public void Show(HoroscopeTypeSelected onShow, bool isLocked)
    {
        (Text, padlock.Active) = (kind == onShow ? "Daily" : word, isLocked);
        Restyle(kind == onShow ? Theme.Blue : Theme.Quiet);
    }
}
