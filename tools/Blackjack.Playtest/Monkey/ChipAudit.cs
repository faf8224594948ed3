namespace Blackjack.Playtest;

/// <summary>Keeps its own book of each round, from the cards on the felt, and holds the table's balance against it.</summary>
sealed class ChipAudit(GameDriver game, Action<string> complain)
{
    GameManager? table;
    int expected;
    bool mayBeRewarded;

    public int Rounds { get; private set; }

    public void OnFrame()
    {
        if (game.Table.balance < 0) complain($"The balance is {game.Table.balance}.");
        var ui = game.Table.uiManager;
        var rewardIsFalling = RewardsManager.instance.Children is [.., Chip];
        mayBeRewarded |= rewardIsFalling || ui.winPointSliderPanel.IsShown || ui.coinAddPanel.IsShown;

        // The testers' old shop sets the balance outright.
        if (game.Stage.Find<ShopPopUp>().mainContentGameobject.IsShown) table = null;
    }

    public void OnLog(string line)
    {
        if (line == "=== DEAL START ===") (table, expected, mayBeRewarded) = (game.Table, game.Table.balance, false);
        else if (table is not { IsDestroyed: false }) return;
        else if (line.StartsWith("EndRound started", StringComparison.Ordinal)) expected += Net(table);
        else if (line is "Round Next But not fivedelas" or "Next Round" or "ROund Over all") Close(table.balance);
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
