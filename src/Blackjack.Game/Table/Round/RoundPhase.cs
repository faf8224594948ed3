namespace Blackjack.Game;

/// <summary>Where a round stands. Every control of the table answers in one phase only.</summary>
public enum RoundPhase
{
    Betting,
    Dealing,
    InsuranceOffer,
    PlayerTurn,

    /// <summary>A move of the player's, or the dealer's turn, is being played out.</summary>
    Resolving,

    /// <summary>Paying, and clearing the table for the next round.</summary>
    Settling,

    /// <summary>The tournament allows no further round.</summary>
    Closed,
}
