namespace Blackjack.LocalServer;

/// <summary>One player's tournament in one of the lobby's slots. Its rivals follow from its id and the time alone.</summary>
sealed record SingleTournament
{
    /// <summary>From joining to the end, unless the player finishes sooner.</summary>
    public const long Duration = 15 * UnixTime.Minute;

    /// <summary>From the player's finish until the last seat is taken.</summary>
    public const long FillTime = 40 * UnixTime.Second;

    public static readonly Tier[] Tiers =
    [
        new(Seats: 5, PrizeInCents: 50, BestRivalScore: 1000),
        new(Seats: 10, PrizeInCents: 100, BestRivalScore: 1500),
        new(Seats: 20, PrizeInCents: 200, BestRivalScore: 2400),
    ];

    public required string Id { get; init; }
    public required string PlayerId { get; init; }

    /// <summary>Counted from 1.</summary>
    public int Slot { get; init; }

    public int Score { get; init; }
    public long? EndsAt { get; init; }
    public long? FinishedAt { get; init; }
    public int? FinalRank { get; init; }
    public bool IsViewed { get; init; }

    public Tier Size => Tiers[Slot - 1];
    public bool IsJoined => EndsAt != null;
    public bool IsSettled => FinalRank != null;

    public Standings StandingsAt(long now, Player player)
    {
        var dice = Dice.For(Id);
        var rivals = Contestant.Rivals(dice, Size.Seats - 1)
            .Select(rival => rival.Scoring(dice.Next(50, Size.BestRivalScore)))
            .ToArray();

        // About half the seats are taken from the start, and the rest fill once the player has finished.
        var early = dice.Next(rivals.Length / 2, rivals.Length);
        var filled = now >= EndsAt || IsSettled ? 1 : Math.Max(0, (double)(now - (FinishedAt ?? now)) / FillTime);
        var seated = rivals.Take(early + (int)((rivals.Length - early) * filled));
        return new Standings(IsJoined ? seated.Append(Contestant.Of(player, Score)) : seated);
    }

    public sealed record Tier(int Seats, long PrizeInCents, int BestRivalScore);
}
