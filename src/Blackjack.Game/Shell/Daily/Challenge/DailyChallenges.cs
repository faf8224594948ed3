namespace Blackjack.Game;

/// <summary>Five questions of basic strategy a day: the calendar, the rules, the score sheet and the reward.</summary>
public sealed partial class DailyChallenges : Node
{
    public const int Hands = 5, Reward = 250;

    const float SheetTravel = 0.6f * Canvas.Width;
    const double SheetTravelTime = 0.5;

    DateOnly today;
    int displayedMonth;
    ScoreCard scoreCard = new();

    public int rowsFilled { get; private set; }

    int currentDay => today.Day;
    int currentMonth => today.Month;
    int currentYear => today.Year;

    public void InfoButton() => ShowOnly(infoDialog);

    public void BackButton() => ShowOnly(mainDialog);

    public void ScoresButton() => ShowOnly(scoresDialog);

    public void PreviousButton() => SetCalendar(displayedMonth - 1);

    public void NextButton() => SetCalendar(displayedMonth + 1);

    public void ShowUsedDeck() => dailyChallengesTable.usedDeck.Active = true;

    public void HideUsedDeck() => dailyChallengesTable.usedDeck.Active = false;

    public void PlayButton() => StartRoutine(async () =>
    {
        ShowOnly(scoresDialog);
        SetRunning(true);
        HideUsedDeck();
        await scoresDialog.MoveXTo(-SheetTravel, SheetTravelTime);

        var isRetry = rowsFilled > 0 && scoreRows[rowsFilled - 1].IsWrong;
        KeepRows(isRetry ? rowsFilled - 1 : 0);
        await dailyChallengesTable.PlayDailyChallenges(currentDay, currentMonth, currentYear);
    });

    public void SetRow(string dealer, string player, string action, bool isRight) =>
        scoreRows[rowsFilled++].Write(dealer, player, action, isRight);

    public async Task RoundsOver(bool outcome)
    {
        var earnsReward = outcome && !StoredScoreCard.IsPaid(today);
        scoreCard = scoreCard.WithRun(today, outcome);
        ShowStanding();
        if (earnsReward)
        {
            SetCalendar(currentMonth);
            dailyChallengesTable.AnnounceReward(Reward);
            // The day is stored in the frame that pays it, so that quitting neither loses the chips nor pays twice.
            await RewardsManager.instance.GetRewards(
                dailyChallengesTable.player, Reward, onCredited: () =>
                {
                    StoredScoreCard.SavePaid(scoreCard, today);
                    Log.Info($"Reward paid: the challenge of {today:yyyy-MM-dd}");
                });
        }

        StoredScoreCard.Save(scoreCard);
        SetRunning(false);
        scoresDialog.Interactable = false;
        await scoresDialog.MoveXTo(0, SheetTravelTime);
        scoresDialog.Interactable = true;
    }

    // The date is read at every opening, as the game may have been running since yesterday.
    protected override void OnEnable()
    {
        var date = DateOnly.FromDateTime(Time.LocalNow);
        scoreCard = StoredScoreCard.Open(date);
        if (date != today || !scoreCard.HasEntry(date)) KeepRows(0);
        today = date;

        dateText.Text = today.ToString("d MMMM yyyy");
        ShowStanding();
        SetCalendar(currentMonth);
        SetRunning(false);
        scoresDialog.X = 0;
        ShowOnly(mainDialog);
        StartRoutine(DrawDialogsAhead);
    }

    /// <summary>Has what a run's end shows again drawn beside the frames, while its last answer is judged.</summary>
    public void DrawRunsEndAhead()
    {
        foreach (var node in (Node[])[backgroundImage, scoresDialog, mainDialog]) Stage.Current.DrawInBackground(node);
    }

    // The rules, the score sheet and the table take the calendar's place at a tap: their art is drawn beside the frames
    // once the popup shows (not before, which would hold it back longer), so that no tap's frame draws it all.
    async Task DrawDialogsAhead()
    {
        do await NextFrame();
        while (IsWithinHeldBack);
        foreach (var dialog in (Node[])[infoDialog, scoresDialog, dailyChallengesTable]) Stage.Current.DrawInBackground(dialog);
    }

    void SetCalendar(int month)
    {
        displayedMonth = month;
        var first = new DateOnly(currentYear, month, 1);
        var days = Enumerable.Range(0, DateTime.DaysInMonth(currentYear, month)).Select(first.AddDays).ToList();
        (previousButton.Active, nextButton.Active) = (month > 1, month < currentMonth);
        monthYearText.Text = first.ToString("MMMM yyyy");

        foreach (var cell in calenderCells) cell.Empty();
        foreach (var day in days) calenderCells[(int)first.DayOfWeek + day.Day - 1].Show(day, today, scoreCard.IsPerfect(day));
        completedText.Text = $"Completed {days.Count(scoreCard.IsPerfect)} / {days.Count}";
    }

    void KeepRows(int count)
    {
        rowsFilled = count;
        foreach (var row in scoreRows.Skip(count)) row.Empty();
    }
}
