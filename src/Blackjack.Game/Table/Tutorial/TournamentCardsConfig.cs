namespace Blackjack.Game;

/// <summary>Sample hands for the three tutorial tournaments. No real round is steered by them.</summary>
public sealed class TournamentCardsConfig
{
    public readonly Tournament tournament_1 = new(), tournament_2 = new(), tournament_3 = new();
}

public sealed class Tournament
{
    public readonly List<TournamentCards> tournamentCards = [];
}

public sealed record TournamentCards(string winType, List<string> playerCardName, List<string> delarCardName);
