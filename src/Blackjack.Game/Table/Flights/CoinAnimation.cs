/*
 * Sends coins or banknotes flying from a point to a counter while the figure there counts up.
 * AnimateCoins chooses the pool, the target and the display by currency and by which panel is
 * open, then starts Burst and Count side by side; neither waits for the other. Burst takes icons
 * from a pool, and each Fly puts its icon back when it has landed, so the two pools limit how many
 * are in the air.
 */
namespace Blackjack.Game;

/// <summary>Flies a burst of coins or banknotes to the matching counter, and counts that up.</summary>
public sealed class CoinAnimation : Node
{
    const int poolSize = 20, coinAmountForAnimation = 10;
    const float spread = 1, soundVolume = 0.7f;
    const double duration = 0.75, delayBetweenCoins = 0.1;

    /// <summary>
    /// Ten coins give 10 * 0.05 + 0.5 = 1 second; the cap of 2 would apply from 30 coins on.
    /// </summary>
    static readonly double CountSeconds = Math.Min(2, coinAmountForAnimation * 0.05 + 0.5);

    readonly Queue<Image> coinPool, cashPool;
    readonly AudioSource audioSource = new();
    Tween? countTween;

    public CoinAnimation()
    {
        (SortingOrder, IgnoresInput) = (Layer.Flight + 1, true);
        (coinPool, cashPool) = (Pool(Emblems.Coin, 84), Pool(Emblems.Cash, 120));
        AddRange([audioSource, .. coinPool, .. cashPool]);
    }

    static MainMenuPanel Menu => UI.mainMenuPanel;

    static Node coinendpointHomePanel => Menu.coinImage;
    static Node coinendpointInGame => (UI.gamePlay.fiveDealsTournament ? UI.gamePlay.singleCoins : UI.gamePlay.hourlyCoins).Icon;
    static Node cashEndpointWinPanel => UI.winningScreenHandler.cashEndpoint;
    static Node EarnPanelcashEndpointWin => Menu.cashIcone;

    /// <summary>Flies a burst from a point in world units. For coins, the balance is the end value at once.</summary>
    public void AnimateCoins(Vector2 startPosition, double startValue, double endValue, CurrencyType currencyType)
    {
        if (currencyType == CurrencyType.Coin)
        {
            StartRoutine(() => Burst(coinPool, startPosition, Menu.IsShown ? coinendpointHomePanel : coinendpointInGame));
            Count(startValue, endValue, currentValue => ShowCoins(toCome: endValue - currentValue));
            // The balance takes its end value at once, while the text lags behind by what is still
            // to come.
            Table.balance = (int)Math.Floor(endValue);
        }
        else
        {
            var target = Menu.oferWallPanel.IsShown ? EarnPanelcashEndpointWin : cashEndpointWinPanel;
            StartRoutine(() => Burst(cashPool, startPosition, target));
            Count(startValue, endValue, UI.winningScreenHandler.ShowWallet);
        }
    }

    /// <summary>Cuts short a count that is still running.</summary>
    void Count(double from, double to, Action<double> show)
    {
        // One handle serves both currencies, so a new count of either kind stops the one that is
        // running.
        countTween?.Kill();
        countTween = new Tween(this, CountSeconds, Ease.OutQuad, share => show(double.Lerp(from, to, share)));
    }

    /// <summary>Counts towards the table's own figure, which a bet or a win may move meanwhile.</summary>
    static void ShowCoins(double toCome)
    {
        // Subtracts what is still to come from the live figure. In a count from 500 to 600 with a
        // live figure of 600, it shows 500 at first and 600 at the end; a bet of 50 meanwhile
        // lowers both by 50. It never shows less than 0.
        var shown = (int)Math.Max(0, Math.Floor(Table.ShownBalance - toCome));
        Menu.coin_Text.Text = Menu.coinEarn_Text.Text = $"{shown}";
        UI.ShowBalance(shown);
    }

    static Queue<Image> Pool(Sprite icon, float side) =>
        new(Enumerable.Range(0, poolSize).Select(_ => new Image(icon, side).Hidden()));

    async Task Burst(Queue<Image> pool, Vector2 start, Node target)
    {
        // Stops early when the pool runs dry, so bursts in quick succession may launch fewer than
        // ten icons; the count still runs in full.
        for (var launched = 0; launched < coinAmountForAnimation && pool.TryDequeue(out var icon); launched++)
        {
            (icon.Active, icon.Scale, icon.WorldPosition) = (true, 0, start + Rng.InUnitDisc() * spread);
            audioSource.PlayOneShot(Sounds.CoinAppear, soundVolume / 2);
            // Not awaited, so that the next icon sets off after 0.1 seconds while this one is
            // still flying.
            _ = Run(() => Fly(icon, target, pool));
            await Wait(delayBetweenCoins);
        }
    }

    async Task Fly(Image icon, Node target, Queue<Image> pool)
    {
        await icon.ScaleTo(1.2f, 0.15, Ease.OutBack);
        await icon.MoveToWorld(icon.WorldPosition + Rng.Direction(), 0.2);
        // Two passes of 0.3 seconds shrink the icon to 1.1 and swell it back to 1.2, before the
        // 0.75-second jump lands.
        _ = icon.ScaleTo(1.1f, duration * 0.4, Ease.InOutSine).Loop(LoopKind.Yoyo, passes: 2);
        await icon.JumpToWorld(target.WorldPosition, height: 1, jumps: 1, duration, Ease.InQuad);
        audioSource.PlayOneShot(Sounds.CoinCollect, soundVolume);
        await icon.ScaleTo(0, 0.08);
        icon.Active = false;
        // Goes back only once hidden, so no other burst can take an icon that is still in flight.
        pool.Enqueue(icon);
    }
}
