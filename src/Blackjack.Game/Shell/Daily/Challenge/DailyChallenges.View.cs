/*
 * Builds the daily challenge's calendar, rules, score sheet and table once, in the constructor,
 * and then only switches and refreshes them. ShowOnly picks one of the three dialogs, SetRunning
 * trades the sheet's header and play button for the table, and ShowStanding updates what depends
 * on today's score. Apart from closes that run onClose, the buttons made here go through Clicking.
 */
namespace Blackjack.Game;

public sealed partial class DailyChallenges
{
    /// <summary>
    /// Six weeks are needed for the longest case: 31 days starting on a Saturday take 6 + 31 = 37
    /// cells, and five weeks have only 35.
    /// </summary>
    const int DaysInAWeek = 7, Weeks = 6;
    const float SheetWidth = 820, SheetPadding = 28;

    /// <summary>How much of a score row stays on screen while the sheet is pushed aside for a run.</summary>
    public const float RowInView = (Canvas.Width + SheetWidth) / 2 - SheetTravel - SheetPadding;

    static readonly string[] Weekdays = ["Sun", "Mon", "Tue", "Wed", "Thu", "Fri", "Sat"];
    /// <summary>
    /// Index 0 is for a day with no entry on the score card, 1 for a day that has one.
    /// </summary>
    static readonly Sprite[] playButtonSprite = [ChallengeArt.Play, Icons.Refresh];

    public readonly CalenderCell[] calenderCells = [.. Enumerable.Range(0, Weeks * DaysInAWeek).Select(_ => new CalenderCell())];

    /// <summary>
    /// Rows are numbered from 1, so hand 1 is at index 0.
    /// </summary>
    readonly ScoreRow[] scoreRows = [.. Enumerable.Range(1, Hands).Select(number => new ScoreRow(number))];
    readonly DailyChallengesTable dailyChallengesTable;
    readonly Image backgroundImage = new Image(Theme.GoldGlow).FillBoth();

    /// <summary>The glow behind the dialogs, which fills the screen; the popup holds it, apart from what grows.</summary>
    public Node Glow => backgroundImage;
    readonly Label monthYearText = new("", Theme.Heading), completedText = new("", Theme.Strong), dateText = new("", Theme.Link);
    readonly Label standingText = new("", Theme.Note);
    /// <summary>
    /// The icons of both play buttons, on the calendar and on the sheet, so that ShowStanding can
    /// change them together.
    /// </summary>
    readonly List<Image> playButtonImage = [];
    readonly Node mainDialog, infoDialog, scoresDialog, scoresHeader, scoresPlayButton;
    readonly Button previousButton, nextButton;

    public DailyChallenges(Action onClose)
    {
        Fill = Axes.Both;
        // The two arrows must exist before CalendarDialog runs below, since it puts these fields
        // straight into its children.
        previousButton = new RoundButton(Icons.Back, Clicking(PreviousButton), 80).At(Anchor.Left);
        nextButton = new RoundButton(Icons.Forward, Clicking(NextButton), 80).At(Anchor.Right);
        scoresHeader = new Node
        {
            new Column(gap: 4) { new Label("Score Sheet", Theme.Title), standingText },
            new RoundButton(Icons.Close, Clicking(BackButton), 80) { IsBackButton = true }.Named("scoresCloseButton").FloatAt(Anchor.TopRight, 8, -8),
        }.FillWidth().Padded(0, 16);
        scoresPlayButton = NewPlayButton().Named("scoresPlayButton").Spaced(top: 20, bottom: 8);

        // The sheet is a plain Column and not a Popup, so it has to set its layer and claim the
        // back key itself.
        AddRange(
        [
            mainDialog = CalendarDialog(onClose),
            infoDialog = RulesDialog(),
            dailyChallengesTable = new DailyChallengesTable(this, onClose),
            scoresDialog = new Column(gap: 12) { Children = [scoresHeader, ScoreRow.Headings(), .. scoreRows, scoresPlayButton] }
                .Wide(SheetWidth).Padded(SheetPadding, SheetPadding).On(Theme.DialogPanel)
                .With(sheet => (sheet.SortingOrder, sheet.TakesBackKey) = (Layer.Popup, true)),
        ]);
    }

    /// <summary>
    /// Returns a new action and runs nothing yet; on a click the sound comes before the action.
    /// </summary>
    static Action Clicking(Action action) => () =>
    {
        SoundManager.instance.PlayButtonClickSound();
        action();
    };

    static Row Rule(Sprite icon, SKColor color, string text) =>
        new Row(28) { new Medallion(icon, color, 96), Dialog.Paragraph(text).With(rule => rule.Align = Anchor.Left) }.FillWidth();

    /// <summary>
    /// onClose is passed on without Clicking, so this class adds no click sound to it.
    /// </summary>
    Dialog CalendarDialog(Action onClose) => new Dialog("Daily Challenge", onClose: onClose)
    {
        dateText.Spaced(top: -28),
        new Node { previousButton, monthYearText, nextButton }.FillWidth().Tall(80),
        new Column
        {
            new Grid(DaysInAWeek, cellHeight: 64) { Children = [.. Weekdays.Select(Weekday)] },
            new Grid(DaysInAWeek, cellHeight: 92) { Children = calenderCells },
        }.FillWidth().Padded(20, 16).On(ChallengeArt.Paper),
        new Row(gap: 14)
        {
            completedText.With(text => text.Align = Anchor.Left).FillWidth(),
            new Image(Emblems.Coin, 56),
            new Label($"{Reward}", Theme.Prize.Sized(46)),
            new Label("a day", Theme.Note),
        }.FillWidth(),
        NewPlayButton().Named("challengePlayButton"),
        new Row(Theme.Gap)
        {
            new Button("Rules", Theme.Quiet.Small(), Clicking(InfoButton), Icons.Info).Named("infoButton").FillWidth(),
            new Button("Scores", Theme.Quiet.Small(), Clicking(ScoresButton), Icons.Document).Named("scoresButton").FillWidth(),
        }.FillWidth(),
    };

    static Label Weekday(string name) => new(name, Theme.Strong.Sized(28).Colored(Theme.RedColors.Bottom));

    Dialog RulesDialog() => new("How to play", onClose: Clicking(BackButton))
    {
        Rule(Icons.Spade, Theme.White, "Five new hands every day. Pick the best move for each: Hit, Stand, Double or Split."),
        Rule(Icons.Refresh, Theme.Bad, "A wrong answer ends the run. Try again from that hand as often as you like."),
        Rule(Icons.Calendar, Theme.Good, "Five right answers tick the day on your calendar."),
        Rule(Icons.Gift, Theme.Amber, $"The first perfect run of the day pays {Reward} chips."),
        Dialog.Choices(new Button("Got it", Theme.Gold, Clicking(BackButton))),
    };

    /// <summary>
    /// Each call also adds an icon to playButtonImage, so call it once for each button that is
    /// really shown. The gold height, face and padding are set by hand because the button gets its
    /// own row, whose icon has to stay within reach.
    /// </summary>
    Button NewPlayButton()
    {
        var icon = new Image(playButtonSprite[0], 50) { Tint = Theme.Ink };
        playButtonImage.Add(icon);
        return new Button(Clicking(PlayButton)) { new Row(gap: 16) { icon, new Label("Play", Theme.Gold.Caption) } }
            .FillWidth().Tall(Theme.Gold.Height).On(Theme.Gold.Face).With(button => button.Padding = Theme.Gold.Padding);
    }

    /// <summary>
    /// The table is not among these; SetRunning governs it. A node that is none of the three hides
    /// them all.
    /// </summary>
    void ShowOnly(Node dialog)
    {
        foreach (var each in (Node[])[mainDialog, infoDialog, scoresDialog]) each.Active = each == dialog;
    }

    /// <summary>
    /// The sheet itself stays as it is: during a run its headings and rows remain while its header
    /// and play button go.
    /// </summary>
    void SetRunning(bool isRunning)
    {
        backgroundImage.Active = scoresHeader.Active = scoresPlayButton.Active = !isRunning;
        dailyChallengesTable.Active = isRunning;
    }

    /// <summary>
    /// Reads the score card and today's date as they are now, so it must be called again once
    /// either changes. A day begun but not perfect gets the refresh icon and still the line about
    /// the reward.
    /// </summary>
    void ShowStanding()
    {
        foreach (var image in playButtonImage) image.Sprite = playButtonSprite[scoreCard.HasEntry(today) ? 1 : 0];
        (standingText.Text, standingText.Color) = scoreCard.IsPerfect(today)
            ? ("Today's challenge is complete", Theme.Good)
            : ($"Five right answers win {Reward} chips", Theme.Muted);
    }
}
