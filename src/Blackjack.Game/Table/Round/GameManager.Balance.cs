namespace Blackjack.Game;

public sealed partial class GameManager
{
    public const string BalanceKey = "balance";

    // Keeps a count moving on a frame that stood still, and brisk after one that hung.
    const float ShortestCountStep = 0.001f, LongestCountStep = 0.1f;

    /// <summary>The settled balance: every change applies at once and in full.</summary>
    public int balance;

    int uncounted;

    /// <summary>What this round has staked and paid so far, so that a round the server refuses can be undone.</summary>
    int roundStakes, roundPayouts;

    /// <summary>What this round has cost the player; nothing for a round that broke even or better.</summary>
    int RoundLoss => Math.Max(0, roundStakes - roundPayouts);

    /// <summary>The figure on screen, which trails the balance while changes are being counted.</summary>
    public int ShownBalance => Math.Max(0, balance - uncounted);

    public bool Covers(int amount) => balance >= amount;

    /// <summary>Changes and stores the balance. The result ends when the display has counted there, in about a second.</summary>
    public Routine UpdateBalance(int change)
    {
        balance = ChipSum.Add(balance, change);
        StoreBalance();
        return Run(() => CountOnScreen(change));
    }

    /// <summary>Takes a stake. The server hears of it at once, so that a hand walked away from stays lost.</summary>
    public Routine Stake(int amount)
    {
        roundStakes += amount;
        return ChangeAndReport(-amount);
    }

    /// <summary>Pays the player. The server hears of it at once, so that a hand that is paid stays paid.</summary>
    public Routine Pay(int amount)
    {
        roundPayouts += amount;
        return ChangeAndReport(amount);
    }

    /// <summary>Gives back what an earlier round cost, outside the book of the round on the felt.</summary>
    public Routine Refund(int amount) => ChangeAndReport(amount);

    /// <summary>
    /// Pays the player and tells the server at once, but leaves the display where it was until <see cref="CountPaid"/>:
    /// a result is paid as it shows, and counted once its chips have moved.
    /// </summary>
    /// <returns>The change to count.</returns>
    public int PayUncounted(int amount)
    {
        roundPayouts += amount;
        var before = balance;
        balance = ChipSum.Add(balance, amount);
        uncounted += balance - before;
        StoreBalance();
        Api.RequestUpdateChip(balance);
        return balance - before;
    }

    public Routine CountPaid(int change) => Run(() =>
    {
        uncounted -= change;
        return CountOnScreen(change);
    });

    /// <summary>The split's stake, which is shown at once rather than counted.</summary>
    public void StakeAtOnce(int amount)
    {
        roundStakes += amount;
        balance -= amount;
        StoreBalance();
        Api.RequestUpdateChip(balance);
        uiManager.UpdateBalanceText();
    }

    Routine ChangeAndReport(int change)
    {
        var count = UpdateBalance(change);
        Api.RequestUpdateChip(balance);
        return count;
    }

    void StoreBalance() => Prefs.SetInt(gamePlay.fiveDealsTournament ? GamePlay.BALANCE_KEY : BalanceKey, balance);

    async Task CountOnScreen(int change)
    {
        var frame = Math.Clamp(Time.RealDelta, ShortestCountStep, LongestCountStep);
        var stride = (int)MathF.Ceiling(frame * Math.Abs(change));
        uncounted += change;
        for (var left = change; left != 0;)
        {
            var step = Math.Clamp(left, -stride, stride);
            left -= step;
            uncounted -= step;
            uiManager.UpdateBalanceText();
            await Wait((int)(frame * 1000) / 1000.0);
        }
    }

    void LoadBalance() => balance = gamePlay.fiveDealsTournament
        ? LoadOrStore(GamePlay.BALANCE_KEY, GamePlay.SingleStack)
        : Math.Max(0, Account.user_coin);
}
