using System.Globalization;

namespace Blackjack.LocalServer;

/// <summary>The tournament of one hour of the clock. Its rivals follow from its id and the time alone.</summary>
readonly record struct HourlyTournament(long StartsAt)
{
    const string IdFormat = "'ht-'yyyyMMddHH";
    const int RivalCount = 140, RivalsAtStart = 100;

    // Half an hour of middling bets scores about this much.
    const double BestRivalScore = 20_000;

    // In cents. Whole dollars, because the player's own row carries its prize as an integer.
    static readonly long[] Prizes = [800, 500, 300, 200, 200, 100, 100, 100, 100, 100];

    public static long PrizePool { get; } = Prizes.Sum();

    public string Id => DateTimeOffset.FromUnixTimeMilliseconds(StartsAt).ToString(IdFormat, CultureInfo.InvariantCulture);
    public long EndsAt => StartsAt + UnixTime.Hour;
    public HourlyTournament Next => new(EndsAt);
    public HourlyTournament Previous => new(StartsAt - UnixTime.Hour);

    public static HourlyTournament At(long now) => new(now - now % UnixTime.Hour);

    /// <summary>The two after the live one, which are announced before they start.</summary>
    public static HourlyTournament[] UpcomingAt(long now) => [At(now).Next, At(now).Next.Next];

    /// <summary>Any hour since the clock's epoch up to the last one announced, by its id in the one form it is given.</summary>
    public static HourlyTournament Named(string id, long now) =>
        DateTimeOffset.TryParseExact(id, IdFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var start)
        && new HourlyTournament(start.ToUnixTimeMilliseconds()) is var named
        && named.Id == id && named.StartsAt >= 0 && named.StartsAt <= UpcomingAt(now)[^1].StartsAt
            ? named
            : throw new Refusal(404, "There is no such hourly tournament.");

    public static long PrizeFor(int rank) => Prizes.ElementAtOrDefault(rank - 1);

    /// <summary>Most rivals register in the hours before the start, and the rest drop in during the first half.</summary>
    public IEnumerable<Contestant> Rivals(long now)
    {
        var dice = Dice.For(Id);
        var hoursIn = Math.Min(1, (double)(now - StartsAt) / UnixTime.Hour);
        foreach (var (seat, rival) in Contestant.Rivals(dice, RivalCount).Index())
        {
            var arrival = dice.NextDouble() * (seat < RivalsAtStart ? -2.5 : 0.5);
            var finalScore = 200 + (BestRivalScore - 200) * Math.Pow(dice.NextDouble(), 3);

            // Some start fast and some finish fast, so that ranks move.
            var pace = 0.6 + dice.NextDouble();
            var firstHand = Math.Max(0, arrival);
            var progress = Math.Max(0, hoursIn - firstHand) / (1 - firstHand);
            if (arrival <= hoursIn) yield return rival.Scoring(finalScore * Math.Pow(progress, pace));
        }
    }
}
