namespace Blackjack.Game;

/// <summary>A one-question survey. The answer is ticked, and neither stored nor sent.</summary>
public sealed class HowDidYouFindUsPopup : Node
{
    readonly List<Node> checkmarks = [];
    readonly Popup contentGameobject;

    public HowDidYouFindUsPopup()
    {
        Fill = Axes.Both;
        Add(contentGameobject = new Popup
        {
            new Dialog("How did you find us?", new Medallion(Icons.Question, Theme.Amber), ClosePopUp)
            {
                Answer("Looking for games").Named("gamesButton"),
                Answer("Looking for a horoscope").Named("horoscopeButton"),
                Answer("Through an ad").Named("adsButton"),
            },
        });
    }

    public bool isPopupOpened => contentGameobject.Active;

    public void OpenPopUp() => contentGameobject.Active = true;

    public void ClosePopUp()
    {
        SoundManager.instance.PlayButtonClickSound();
        contentGameobject.Active = false;
    }

    Button Answer(string text)
    {
        var checkmark = new Image(Icons.Check, 48) { Tint = Theme.Good }.At(Anchor.Right).Hidden();
        checkmarks.Add(checkmark);
        return new Button(text, Theme.Quiet with { Caption = Theme.Strong }, () => Choose(checkmark)) { checkmark }.FillWidth();
    }

    void Choose(Node chosen)
    {
        foreach (var checkmark in checkmarks) checkmark.Active = checkmark == chosen;
        ClosePopUp();
    }
}
