namespace Blackjack.Playtest;

/// <summary>
/// Keeps its own book of each round, from the cards on the felt, and holds the table's balance against it: once the
/// result shows, and when the round closes. It also keeps to the hour of the hourly tournament that the table joined, and
/// sees that a round the server refuses as past that hour gives back what its cards cost, once, whenever the answer
/// comes: the game keeps the score until then.
/// </summary>
sealed class ChipAudit(GameDriver game, Action<string> complain)
{
    GameManager? table;
    int expected;
    bool mayBeRewarded, isResultDue;

    /// <summary>The table of the last deal, and its balance before the stake.</summary>
    (GameManager Table, int Balance)? lastDeal;

    /// <summary>When the hour of the last hourly join ends.</summary>
    DateTimeOffset? hourEnd;

    int callsSeen;

    /// <summary>What each hourly round cost by its cards, by player and round, while the book of the round held.</summary>
    readonly Dictionary<(string Player, string Round), int> costs = [];

    /// <summary>Rounds refused as over whose cost has not come back yet.</summary>
    readonly Dictionary<(string Player, string Round), int> owed = [];

    readonly HashSet<(string Player, string Round)> refunded = [];

    public int Rounds { get; private set; }

    public void OnFrame()
    {
        if (game.Table.balance < 0) complain($"The balance is {game.Table.balance}.");
        var ui = game.Table.uiManager;
        var rewardIsFalling = RewardsManager.instance.Children is [.., Chip];
        mayBeRewarded |= rewardIsFalling || ui.winPointSliderPanel.IsShown || ui.coinAddPanel.IsShown;

        // The testers' old shop sets the balance outright.
        if (game.Stage.Find<ShopPopUp>().mainContentGameobject.IsShown) table = null;
        NoteJoins();
        CheckOwed();

        // A player who quits at the banner keeps what it shows.
        if (!isResultDue) return;
        isResultDue = false;
        if (table is { IsDestroyed: false } && !mayBeRewarded && table.balance != expected)
            complain($"The table showed a result with {table.balance} chips; its cards make it {expected}.");
    }

    public void OnLog(string line)
    {
        if (Said(line, ApiManager.OverLine) is { } over) OnOver(over);
        if (Said(line, ApiManager.RefundLine) is { } refund) OnRefund(refund);

        if (line == "=== DEAL START ===") OnDeal();
        else if (table is not { IsDestroyed: false }) return;
        else if (line.StartsWith("EndRound started", StringComparison.Ordinal)) OnResult(table);
        else if (line is "Round Next But not fivedelas" or "Next Round" or "ROund Over all") Close(table.balance);
    }

    void OnDeal()
    {
        (table, expected, mayBeRewarded) = (game.Table, game.Table.balance, false);
        lastDeal = (table, table.balance);

        // A tutorial's tournament has no end on the table.
        if (IsHourly(table) && !UserManager.instance.playerDetails.isNewForHourlyToutorial && game.Clock.GetUtcNow() >= hourEnd)
            complain($"A hand was dealt at {game.Clock.GetUtcNow():HH:mm:ss}, after its tournament ended at {hourEnd:HH:mm}.");
    }

    void OnResult(GameManager at)
    {
        expected += Net(at);

        // The left hand of a split is settled while the right one's stake is still out.
        isResultDue = at.currentHandName != GameManager.LeftHand;
        if (isResultDue && !mayBeRewarded && lastDeal is (var dealt, var before) && dealt == at && IsHourly(at))
            costs[(UserManager.instance.playerDetails._id, $"{at.gameId}/{at.roundNumber}/false")] = Math.Max(0, before - expected);
    }

    void OnOver(string[] said)
    {
        var round = (said[0], said[1]);
        if (costs.GetValueOrDefault(round) > 0 && !refunded.Contains(round)) owed[round] = costs[round];

        // The round's own book no longer holds.
        mayBeRewarded = true;
    }

    void OnRefund(string[] said)
    {
        var round = (said[0], said[1]);
        if (!refunded.Add(round)) complain($"Round {round.Item2} was given back twice.");
        if (owed.Remove(round, out var cost) && $"{cost}" != said[2])
            complain($"Round {round.Item2} cost {cost} chips, and {said[2]} came back.");
        mayBeRewarded = true;
    }

    /// <summary>A refused round's score stays kept until its cost has come back.</summary>
    void CheckOwed()
    {
        foreach (var ((player, round), cost) in owed)
        {
            if (UnsentScore.Of(player).All(score => score.Round != round))
                complain($"A hand that the server found past the tournament's end cost {cost} chips.");
        }
    }

    /// <summary>The player and the round that a line of the game's log tells of, and what follows them.</summary>
    static string[]? Said(string line, string opening) =>
        line.StartsWith(opening, StringComparison.Ordinal) ? line[opening.Length..].Split(' ') : null;

    static bool IsHourly(GameManager at) => at.uiManager.gamePlay.Active && !at.uiManager.gamePlay.fiveDealsTournament;

    /// <summary>A join counts for the hour in which it is sent: the table opens, and may deal, before the answer.</summary>
    void NoteJoins()
    {
        if (callsSeen > game.Network.Calls.Count) callsSeen = 0;
        for (; callsSeen < game.Network.Calls.Count; callsSeen++)
        {
            if (!game.Network.Calls[callsSeen].Url.EndsWith(Constant.JoinHourlyTournamentAPI, StringComparison.Ordinal)) continue;
            var now = game.Clock.GetUtcNow();
            hourEnd = new DateTimeOffset(now.Year, now.Month, now.Day, now.Hour, 0, 0, TimeSpan.Zero).AddHours(1);
        }
    }

    void Close(int balance)
    {
        Rounds++;
        table = null;
        var isRight = mayBeRewarded ? balance >= expected : balance == expected;
        if (!isRight) complain($"The round left {balance} chips; its cards make it {expected}.");
    }

    static int Net(GameManager table)
    {
        var hand = table.GetCurrentHand();
        var (mine, dealers, bet) = (Total(hand.handCardsNames), Total(table.dealer.handCardsNames), hand.bet);
        var isNatural = hand == table.player && hand.handCardsNames.Count == 2 && mine == 21;
        var dealerHasNatural = table.dealer.handCardsNames.Count == 2 && dealers == 21;

        // The side bet was half the first stake, and is booked once: with the main hand, or the left one of a split.
        var stake = table.betAmount;
        var isInsured = table.insuranceTaken && hand != table.splitRight;
        var insurance = isInsured ? (dealerHasNatural ? stake * 3 / 2 : 0) - stake / 2 : 0;
        var winnings =
            isNatural && !dealerHasNatural ? bet * 3 / 2
            : mine > 21 ? -bet
            : dealers > 21 ? bet
            : bet * mine.CompareTo(dealers);
        return insurance + winnings;
    }

    static int Total(IReadOnlyList<string> cards)
    {
        var hard = cards.Sum(card => card[^1] switch { 'A' => 1, >= '2' and <= '9' and var pips => pips - '0', _ => 10 });
        return hard <= 11 && cards.Any(card => card[^1] == 'A') ? hard + 10 : hard;
    }
}
