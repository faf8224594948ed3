namespace Blackjack.Game;

public sealed partial class GameManager
{
    public const string BalanceKey = "balance";

    // Keeps a count moving on a frame that stood still, and brisk after one that hung.
    const float ShortestCountStep = 0.001f, LongestCountStep = 0.1f;

    /// <summary>The settled balance: every change applies at once and in full.</summary>
    public int balance;

    int uncounted;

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
    public Routine Stake(int amount) => ChangeAndReport(-amount);

    /// <summary>Pays the player. The server hears of it at once, so that a hand that is paid stays paid.</summary>
    public Routine Pay(int amount) => ChangeAndReport(amount);

    /// <summary>The split's stake, which is shown at once rather than counted.</summary>
    public void StakeAtOnce(int amount)
    {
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
