namespace Blackjack.LocalServer;

/// <summary>Contestants from the best score down. Of two that tie, the one given first leads.</summary>
sealed class Standings(IEnumerable<Contestant> contestants)
{
    readonly List<Contestant> ranked = [.. contestants.OrderByDescending(contestant => contestant.Score)];

    public int Count => ranked.Count;

    public IEnumerable<(int Rank, Contestant Who)> Rows => ranked.Select((contestant, place) => (place + 1, contestant));

    /// <summary>Rank zero for a player who is not in the tournament.</summary>
    public (int Rank, int Score) Of(Player player) =>
        ranked.FindIndex(who => who.Id == player.Id) is var place and >= 0 ? (place + 1, ranked[place].Score) : default;
}
