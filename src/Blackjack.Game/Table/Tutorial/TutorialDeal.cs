namespace Blackjack.Game;

/// <summary>A new player's first cards: player, dealer, player, dealer, and the hit that makes 21.</summary>
public static class TutorialDeal
{
    public static string[] For(string? tutorialTournamentId) => tutorialTournamentId switch
    {
        "st-tutorial-1" => ["Clubs-7", "Spades-K", "Diamonds-4", "Hearts-9", "Spades-K"],
        "st-tutorial-2" => ["Hearts-9", "Clubs-6", "Diamonds-5", "Spades-7", "Hearts-7"],
        "st-tutorial-3" => ["Spades-A", "Diamonds-10", "Clubs-5", "Hearts-7", "Diamonds-5"],
        _ => ["Clubs-7", "Spades-K", "Diamonds-3", "Hearts-Q", "Spades-A"],
    };
}
