/*
 * Builds the horoscope dialog and fills it in. Three nodes share one area of the dialog: the
 * reading itself, a loading screen and an offline screen. ShowOnly picks which of them is seen,
 * and ShowReading writes a reading into the first. The other half of the class decides when to
 * call them, and has to set the readings field before ShowReading uses it.
 */
using Kind = Blackjack.Game.HoroscopeTypeSelected;

namespace Blackjack.Game;

public sealed partial class DailyHoroscopePopUp
{
    /// <summary>
    /// The three states share this fixed height, so the dialog keeps its size when one replaces
    /// another.
    /// </summary>
    const float StateHeight = 1010;

    const string TODAY_HOROSCOPE = "Today's Horoscope", LOVE_HOROSCOPE = "Love's Horoscope",
        HEALTH_HOROSCOPE = "Health's Horoscope", MONEY_HOROSCOPE = "Money's Horoscope", CAREER_HOROSCOPE = "Career's Horoscope";

    static readonly Sprite adSeenSprite = Icons.Check;
    /// <summary>
    /// Indexed by Sign, like horoscopeDates and horoscopeNames, so the three lists must keep the
    /// same order.
    /// </summary>
    static readonly IReadOnlyList<Sprite> horoscopeSprites = Zodiac.Signs;

    readonly HoroscopeFeed feed = new();
    readonly Label mainheadingText = new("", Theme.Heading.Sized(38).Colored(HoroscopeArt.Violet));
    readonly Label subheadingText = new("", Theme.Prize.Sized(68)), monthText = new("", Theme.Body.Sized(30));
    readonly Label todayDateText = new("", Theme.Link), contentText = new("", Theme.Body) { Wraps = true };
    readonly Label luckyColorText = new("", Theme.Heading), luckyNumberText = new("", Theme.Heading);
    readonly Label adsText = new("", Theme.Link);
    readonly Image horoscopeImage = new(null, 108) { Tint = Theme.Amber }, adsImage = new(null, 38) { Tint = Theme.Amber };
    readonly Node contentGameobject, loadingGameobject, noInternetGameobject;
    readonly ReadingButton[] readingButtons;

    public DailyHoroscopePopUp()
    {
        // The kind given to each button should match its click handler, as ShowReading passes the
        // kind on show to all four.
        readingButtons =
        [
            new ReadingButton(Kind.relationship, "Love", LoveHoroscopeButtonClicked).Named("loveHoroscopeButton"),
            new ReadingButton(Kind.health, "Health", HealthHoroscopeButtonClicked).Named("healthHoroscopeButton"),
            new ReadingButton(Kind.finances, "Money", MoneyHoroscopeButtonClicked).Named("moneyHoroscopeButton"),
            new ReadingButton(Kind.career, "Career", CareerHoroscopeButtonClicked).Named("careerHoroscopeButton"),
        ];
        contentGameobject = new Column(Theme.Gap)
        {
            new Row(gap: 36)
            {
                // The sign's image shares a node with the wheel, and gets its sprite in
                // ShowReading, once the sign is known.
                new Node { new Image(HoroscopeArt.Wheel, 200), horoscopeImage },
                new Column { subheadingText.At(Anchor.Left), monthText.At(Anchor.Left) }.FillWidth(),
            }.FillWidth().Padded(36, 26).On(HoroscopeArt.Sky),
            new Column(gap: 8) { mainheadingText, contentText.FillBoth() }.FillBoth().Padded(32, 26).On(Theme.Well),
            new Row(Theme.Gap) { Luck("Lucky color", luckyColorText), Luck("Lucky number", luckyNumberText) }.FillWidth(),
            new Row(gap: 16) { Children = readingButtons }.FillWidth().Spaced(top: 8),
            new Button(AdsButtonClicked) { new Row(gap: 12) { adsImage, adsText } }.Named("adsButton").Tall(64),
        }.FillBoth();
        loadingGameobject = UnderTheStars(new Spinner(150), "Reading the stars...", "Your horoscope is on its way");
        noInternetGameobject = UnderTheStars(
            new Image(Icons.Offline, 150) { Tint = Theme.Amber }, "No internet connection", "Your horoscope is waiting online");

        Add(feed);
        contentTransform.Add(new Dialog("Horoscope", onClose: () => ClosePopUp())
        {
            PopsIn = false,
            Children =
            [
                todayDateText.Spaced(top: -28),
                new Node { contentGameobject, loadingGameobject, noInternetGameobject }.FillWidth().Tall(StateHeight),
                new Button("Let's play", Theme.Gold, PlayGame).Named("playGameButton").FillWidth(),
            ],
        });
    }

    static Node Luck(string caption, Label value) =>
        new Column { new Label(caption, Theme.Note), value }.FillWidth().Padded(20, 16).On(Theme.Well);

    /// <summary>
    /// Common frame of the loading and offline states, which differ in their emblem and their two
    /// texts.
    /// </summary>
    static Node UnderTheStars(Node emblem, string title, string note) => new Node
    {
        new Column(gap: 8)
        {
            new Node { new Image(HoroscopeArt.Wheel, 360), emblem }.Spaced(bottom: Theme.Edge),
            new Label(title, Theme.Heading),
            new Label(note, Theme.Note.Colored(HoroscopeArt.Violet)),
        },
    }.FillBoth().On(HoroscopeArt.Sky);

    /// <summary>
    /// The daily kind has no case of its own and takes the last one.
    /// </summary>
    static string HeadingOf(Kind kind) => kind switch
    {
        Kind.relationship => LOVE_HOROSCOPE,
        Kind.health => HEALTH_HOROSCOPE,
        Kind.finances => MONEY_HOROSCOPE,
        Kind.career => CAREER_HOROSCOPE,
        _ => TODAY_HOROSCOPE,
    };

    /// <summary>
    /// Compares by reference, so the argument has to be one of the three nodes listed; any other
    /// would hide them all.
    /// </summary>
    void ShowOnly(Node state)
    {
        foreach (var each in (Node[])[contentGameobject, loadingGameobject, noInternetGameobject]) each.Active = each == state;
    }

    /// <summary>
    /// Redraws the whole reading from the readings field and the stored preferences, so it can be
    /// called again after either changes. Remembering the kind is what lets Choose notice a second
    /// tap on the same button and return to the daily reading.
    /// </summary>
    void ShowReading(Kind kind)
    {
        horoscopeTypeSelected = kind;
        // For the love reading this gives "LOVE'S HOROSCOPE". The lines below look the sign up
        // afresh: index 0 gives the first sprite, the first name and "March 21 - April 19".
        mainheadingText.Text = HeadingOf(kind).ToUpperInvariant();
        (horoscopeImage.Sprite, subheadingText.Text, monthText.Text) = (horoscopeSprites[Sign], SignName, horoscopeDates[Sign]);
        contentText.Text = readings.Reading(kind);
        (luckyColorText.Text, luckyNumberText.Text) = (readings.luckyColor, readings.luckyNumber);

        // The unlock flag is read from the preferences here, so UnlockAndShow must store it before
        // calling this method for the locks to vanish on the same tap.
        foreach (var button in readingButtons) button.Show(kind, isLocked: !IsUnlocked);
        adsImage.Sprite = IsUnlocked ? adSeenSprite : Icons.Lock;
        adsText.Text = IsUnlocked ? "All readings unlocked" : "Unlock all readings";
    }
}
