/*
 * Lays out three tiles in a row, each of which opens the popup of one daily feature when tapped.
 */
namespace Blackjack.Game;

/// <summary>The lobby's ways into the daily features.</summary>
public sealed class DailyTiles : Row
{
    /// <summary>
    /// The challenge popup plays the click sound in its own OpenPopUp, so its tile calls that
    /// directly; going through Open would play the sound twice.
    /// </summary>
    public DailyTiles(float gap) : base(gap) => AddRange(
    [
        Tile("Daily Challenge", Icons.Calendar, Theme.Good, () => DailyChallengesPopup.instance.OpenPopUp()),
        Tile("Card Backs", CardBackArt.Icon, Theme.BlueColors.Top, () => Open(CardAndBackDropPopUp.instance)),
        Tile("Horoscope", HoroscopeArt.Moon, HoroscopeArt.Violet, () => Open(DailyHoroscopePopUp.instance)),
    ]);

    static Button Tile(string caption, Sprite icon, SKColor color, Action open) => new Button(open)
    {
        new Row(gap: 16)
        {
            new Image(icon, 60) { Tint = color },
            new Label(caption, Theme.Strong.Sized(30)) { Wraps = true, MaxWidth = 190 },
        },
    }.FillBoth().On(Theme.Panel);

    static void Open(PopUpsParent popup)
    {
        SoundManager.instance.PlayButtonClickSound();
        popup.OpenPopUp();
    }
}
