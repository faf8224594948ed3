namespace Blackjack.Game;

// Member names are those of the remote JSON. "IN" amounts are rupees; "USA" amounts are dollars, for every other country.

/// <summary>The three tutorial tournaments.</summary>
public sealed class TournamentConfig
{
    public ActiveTournamentTutorial activeTournamentTutorial = new();
    public SingleTournament first_single = new(), second_single = new(), third_single = new();
}

public sealed class ActiveTournamentTutorial
{
    /// <summary>How many single tournaments count as the tutorial.</summary>
    [Within(0, RemoteLimits.TutorialTournaments)]
    public int isSingleTournamentCount_Max_3;
}

public sealed class SingleTournament
{
    /// <summary>The prize shown on the tournament's card.</summary>
    public Price entry_price = new();

    public Price user_win_price = new();

    /// <summary>The prizes of the generated leaderboard, one for each other seat.</summary>
    public WinPriceArray other_win_price = new();

    [Within(1, RemoteLimits.Deals)]
    public int tournament_deals = 3;
}

public class Price
{
    [Within(0, RemoteLimits.Money)]
    public float IN, USA;

    public float For(PlayerDetails player) => player.IsInIndia ? IN : USA;
}

public sealed class WinPriceArray
{
    [Within(0, RemoteLimits.Money, MostItems = RemoteLimits.Seats)]
    public List<float> IN = [], USA = [];

    public List<float> For(PlayerDetails player) => player.IsInIndia ? IN : USA;
}
