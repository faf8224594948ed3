/*
 * Asks one question with three answers and closes on the first tap. The node itself fills the
 * screen and stays in place, while the inner popup is what opens and closes. An answer hands its
 * own checkmark to Choose, which ticks it and closes through the same method as the close button,
 * so the click sounds either way.
 */
namespace Blackjack.Game;

/// <summary>A one-question survey. The answer is ticked, and neither stored nor sent.</summary>
public sealed class HowDidYouFindUsPopup : Node
{
    readonly Node gamesCheckmark = Checkmark(), horoscopeCheckmark = Checkmark(), adsCheckmark = Checkmark();
    readonly Popup contentGameobject;

    public HowDidYouFindUsPopup()
    {
        Fill = Axes.Both;
        Add(contentGameobject = new Popup
        {
            new Dialog("How did you find us?", new Medallion(Icons.Question, Theme.Amber), ClosePopUp)
            {
                Answer("Looking for games", gamesCheckmark).Named("gamesButton"),
                Answer("Looking for a horoscope", horoscopeCheckmark).Named("horoscopeButton"),
                Answer("Through an ad", adsCheckmark).Named("adsButton"),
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

    /// <summary>
    /// Starts hidden, so no answer is ticked before the first choice.
    /// </summary>
    static Image Checkmark() => new Image(Icons.Check, 48) { Tint = Theme.Good }.At(Anchor.Right).Hidden();

    Button Answer(string text, Node checkmark) =>
        new Button(text, Theme.Quiet with { Caption = Theme.Strong }, () => Choose(checkmark)) { checkmark }.FillWidth();

    /// <summary>
    /// Sets all three marks, so an earlier tick goes out. The tick is still there at the next
    /// opening.
    /// </summary>
    void Choose(Node chosen)
    {
        foreach (var checkmark in new[] { gamesCheckmark, horoscopeCheckmark, adsCheckmark })
            checkmark.Active = checkmark == chosen;
        ClosePopUp();
    }
}
