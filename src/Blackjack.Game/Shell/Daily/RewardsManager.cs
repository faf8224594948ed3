namespace Blackjack.Game;

/// <summary>Pays a reward: chips appear over a hand among fireworks, drop to the player, and count into the balance.</summary>
public sealed class RewardsManager : Node
{
    const float Rise = 5, Scatter = 1.5f, Fall = 12;

    static readonly ParticleStyle fireworksPrefab = new(Theme.Amber, Theme.White, Theme.Good, Theme.Bad, Theme.BlueColors.Top)
    {
        Burst = 160,
        Lifetime = 1.8f,
        Speed = 1100,
        Gravity = 380,
        Drag = 2.2f,
        Size = 22,
    };

    readonly Particles fireworks = new Particles(fireworksPrefab).Sized(360, 200).At(Anchor.Center, 0, -240);

    public RewardsManager()
    {
        (SortingOrder, Fill, IgnoresInput) = (Layer.Flight, Axes.Both, true);
        Add(fireworks);
    }

    public static RewardsManager instance => Find<RewardsManager>();

    /// <param name="onCredited">Called as the balance changes, before the server hears of it and the display counts up.</param>
    public async Task GetRewards(Player player, int rewardsAmount, Action? onCredited = null)
    {
        if (rewardsAmount < 1) return;
        var holder = player.playerChipsParent.WorldPosition;
        var chips = MakeChips(rewardsAmount, holder);
        fireworks.Play();
        await Wait(1);

        foreach (var chip in chips)
        {
            var drop = chip.MoveToWorld(chip.WorldPosition with { Y = holder.Y - Fall }, 1);
            if (chip == chips[^1]) await drop;
            else await Wait(0.05);
        }

        foreach (var chip in chips) chip.Destroy();
        var count = Table.UpdateBalance(rewardsAmount);
        onCredited?.Invoke();
        BankBalance();
        await count;
    }

    /// <summary>Tells the account and the server in the frame that pays, so that quitting loses nothing.</summary>
    static void BankBalance()
    {
        // A single tournament's chips are its own, and no part of the account.
        if (UI.gamePlay.fiveDealsTournament) return;
        var balance = Table.balance;
        Account.user_coin = balance;
        User.SetPlayerDeatilsInGame();
        Api.RequestUpdateChip(balance);
    }

    /// <summary>Largest first. A remainder below the smallest chip is paid all the same, without a chip.</summary>
    List<Chip> MakeChips(int amount, Vector2 holder)
    {
        List<Chip> chips = [];
        foreach (var index in ChipChange.Make(amount, UI.chipValues).Chips)
        {
            var chip = Chip.Of(UI.chipSprites[index], UI.chipValues[index]);
            Add(chip);
            var spread = chips.Count / 2f;
            chip.WorldPosition = holder + new Vector2(Rng.Range(-spread, spread), Rise + Rng.Range(-Scatter, Scatter));
            chips.Add(chip);
        }

        return chips;
    }
}
