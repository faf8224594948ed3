namespace Blackjack.Game;

/// <summary>Flies a number from the table to the tournament's score, and counts that up.</summary>
public sealed class CoinScoreAnimator : Node
{
    const int poolSize = 20;
    const double coinFlyDuration = 1, scoreUpdateDuration = 0.5;

    static readonly Sprite Glow = Surfaces.Glow(Theme.Shadow.Faded(0.6f));

    readonly Queue<Label> coinPool = [];
    readonly List<Label> activeCoins = [];
    Node coinStartPosition = new Node().Named("DefaultCoinStartPos").At(Anchor.Center, y: -200);
    Tween? countTween;

    public CoinScoreAnimator()
    {
        (SortingOrder, IgnoresInput) = (Layer.Flight + 1, true);
        Add(coinStartPosition);
        while (coinPool.Count < poolSize) coinPool.Enqueue(NewNumber());
    }

    /// <summary>Where the last count ends.</summary>
    public int currentScore { get; private set; }

    static Label singletotalCoinText => UI.gamePlay.currentCoinUpdateText;
    static Label scoreText => UI.gamePlay.fiveDealsTournament ? singletotalCoinText : UI.gamePlay.hourlyWinScoreText;

    /// <summary>A bonus goes on to the leaderboard once it is counted.</summary>
    public void AnimateCoinsToScore(int addedScore, bool isSliderValue)
    {
        // The bet is read now: by the time the number flies, a split has moved on to its other hand.
        var shown = isSliderValue ? addedScore : Table.GetCurrentHand().GetBetAmount();
        Run(async () =>
        {
            await WaitReal(1.3);
            await Fly(shown);
            SoundManager.instance.PlayWinScoreSound();
            await AnimateScoreIncrease(addedScore, isOpenLeaderboard: isSliderValue);
        });
    }

    public void OnButtonClick() => AnimateCoinsToScore(100, isSliderValue: false);

    public void SetCoinStartPosition(Node newStartPosition) => coinStartPosition = newStartPosition;

    Label NewNumber()
    {
        var number = new Label("", Theme.Prize.Sized(96)).Named("PooledCoinText").On(Glow).Padded(70, 30).Hidden();
        Add(number);
        return number;
    }

    async Task Fly(int value)
    {
        // One number is in the air at a time. One that is put away early still has its score counted.
        while (activeCoins is [var earlier, ..]) ReturnToPool(earlier);
        var number = coinPool.TryDequeue(out var pooled) ? pooled : NewNumber();
        activeCoins.Add(number);
        (number.Text, number.Scale, number.Active) = ($"{value}", 1, true);
        number.WorldPosition = coinStartPosition.WorldPosition;
        _ = number.MoveToWorld(scoreText.WorldPosition, coinFlyDuration / 2, Ease.InQuad);
        await number.ScaleTo(0.6f, coinFlyDuration / 2, Ease.InBack);
        ReturnToPool(number);
    }

    void ReturnToPool(Label number)
    {
        if (!activeCoins.Remove(number)) return;
        number.Active = false;
        coinPool.Enqueue(number);
    }

    async Task AnimateScoreIncrease(int addedScore, bool isOpenLeaderboard)
    {
        var text = scoreText;
        if (!int.TryParse(text.Text, out var from)) from = currentScore;

        // An hourly score starts from what the server holds, but a text in mid-count is not a score.
        if (countTween is not { IsActive: true }) currentScore = from;
        var to = currentScore += addedScore;
        countTween?.Kill();
        _ = text.ScaleTo(1.3f, 0.15, Ease.OutBack);
        countTween = new Tween(this, scoreUpdateDuration, Ease.OutQuad, t => text.Text = $"{(int)double.Lerp(from, to, t)}");
        await countTween;
        await text.ScaleTo(1, 0.15, Ease.InBack);

        if (!isOpenLeaderboard) return;
        await WaitReal(0.5);
        OpenLeaderboard();
    }

    static void OpenLeaderboard()
    {
        var gamePlay = UI.gamePlay;
        gamePlay.winScoreObject.SortingOrder = gamePlay.winScoreObjectFiveDeal.SortingOrder = null;
        UI.winPointSliderPanel.Active = false;
        if (gamePlay.fiveDealsTournament) gamePlay.RaiseFivedealUpdateScore();
        else UI.hourlyResultPanel.OpenOverTable();
    }
}
