using Kind = Blackjack.Game.HoroscopeTypeSelected;

namespace Blackjack.Game;

public sealed partial class DailyHoroscopePopUp
{
    const float StateHeight = 1010;

    static readonly Sprite adSeenSprite = Icons.Check;

    readonly HoroscopeFeed feed = new();
    readonly Label mainheadingText = new("", Theme.Heading.Sized(38).Colored(HoroscopeArt.Violet));
    readonly Label subheadingText = new("", Theme.Prize.Sized(68)), monthText = new("", Theme.Body.Sized(30));
    readonly Label todayDateText = new("", Theme.Link), contentText = new("", Theme.Body) { Wraps = true };
    readonly Label luckyColorText = new("", Theme.Heading), luckyNumberText = new("", Theme.Heading), adsText = new("", Theme.Link);
    readonly Image horoscopeImage = new(null, 108) { Tint = Theme.Amber }, adsImage = new(null, 38) { Tint = Theme.Amber };
    readonly Node contentGameobject, loadingGameobject, noInternetGameobject;
    readonly Topic[] topics;

    public DailyHoroscopePopUp()
    {
        topics =
        [
            new(Kind.relationship, "Love", LoveHoroscopeButtonClicked),
            new(Kind.health, "Health", HealthHoroscopeButtonClicked),
            new(Kind.finances, "Money", MoneyHoroscopeButtonClicked),
            new(Kind.career, "Career", CareerHoroscopeButtonClicked),
        ];
        contentGameobject = new Column(Theme.Gap)
        {
            new Row(gap: 36)
            {
                new Node { new Image(HoroscopeArt.Wheel, 200), horoscopeImage },
                new Column { subheadingText.At(Anchor.Left), monthText.At(Anchor.Left) }.FillWidth(),
            }.FillWidth().Padded(36, 26).On(HoroscopeArt.Sky),
            new Column(gap: 8) { mainheadingText, contentText.FillBoth() }.FillBoth().Padded(32, 26).On(Theme.Well),
            new Row(Theme.Gap) { Luck("Lucky color", luckyColorText), Luck("Lucky number", luckyNumberText) }.FillWidth(),
            new Row(gap: 16) { Children = [.. topics.Select(topic => topic.Button)] }.FillWidth().Spaced(top: 8),
            new Button(AdsButtonClicked) { new Row(gap: 12) { adsImage, adsText } }.Named("adsButton").Tall(64),
        }.FillBoth();
        loadingGameobject = new Column(Theme.Edge) { new Spinner(), new Label("Reading the stars...", Theme.Body) };
        noInternetGameobject = new EmptyState(Icons.Offline, "No internet connection. Your horoscope is waiting online.");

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

    void ShowOnly(Node state)
    {
        foreach (var each in (Node[])[contentGameobject, loadingGameobject, noInternetGameobject]) each.Active = each == state;
    }

    void ShowReading(Kind kind)
    {
        horoscopeTypeSelected = kind;
        var subject = topics.FirstOrDefault(topic => topic.Kind == kind)?.Word ?? "Today";
        mainheadingText.Text = $"{subject}'s Horoscope".ToUpperInvariant();
        (horoscopeImage.Sprite, monthText.Text) = (Zodiac.Signs[Sign], horoscopeDates[Sign]);
        subheadingText.Text = Constants.FirebaseRealtimeDatabase.horoscopeNames[Sign];
        contentText.Text = readings.Reading(kind);
        (luckyColorText.Text, luckyNumberText.Text) = (readings.luckyColor, readings.luckyNumber);

        foreach (var topic in topics) topic.Show(isChosen: topic.Kind == kind, isLocked: !IsUnlocked);
        (adsImage.Sprite, adsText.Text) = IsUnlocked ? (adSeenSprite, "All readings unlocked") : (Icons.Lock, "Unlock all readings");
    }

    /// <summary>The button of a further reading. While that reading shows, the button leads back to the daily one.</summary>
    sealed class Topic
    {
        readonly Image padlock = new Image(Emblems.Lock, 46).FloatAt(Anchor.TopRight, 8, -16);

        public Topic(Kind kind, string word, Action onClick)
        {
            (Kind, Word) = (kind, word);
            Button = new Button(word, Theme.Quiet.Small(), onClick) { padlock }.FillWidth();
        }

        public Kind Kind { get; }
        public string Word { get; }
        public Button Button { get; }

        public void Show(bool isChosen, bool isLocked)
        {
            (Button.Text, padlock.Active) = (isChosen ? "Daily" : Word, isLocked);
            Button.Restyle(isChosen ? Theme.Blue : Theme.Quiet);
        }
    }
}
