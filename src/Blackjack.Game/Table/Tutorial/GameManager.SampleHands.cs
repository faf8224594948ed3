/*
 * Makes up sample hands for the tutorial tournaments. GenerateHand draws a result label by fixed
 * odds and two hands card by card, and returns them as one TournamentCards. The helpers are static
 * and keep nothing between calls, so each sample is independent of the last.
 */
namespace Blackjack.Game;

public sealed partial class GameManager
{
    public readonly TournamentCardsConfig tutorialTournamentCardsConfig = new();

    /// <summary>A random label and two random hands; the label does not follow from the cards.</summary>
    public TournamentCards GenerateHand()
    {
        var winType = DecideResultByPercentage();
        var (playerCards, dealerCards) = (DrawSampleCards(out var playerTotal), DrawSampleCards(out var dealerTotal));
        ForceResult(winType, ref playerTotal, ref dealerTotal);
        return new TournamentCards(winType, playerCards, dealerCards);
    }

    /// <summary>
    /// The arms are tried in order, which gives 50% wins, 20% draws and 30% losses: a roll of 0.6
    /// fails the first test and is a draw.
    /// </summary>
    static string DecideResultByPercentage() => Rng.Source.NextDouble() switch
    {
        < 0.5 => "win",
        < 0.7 => "draw",
        _ => "loss",
    };

    static List<string> DrawSampleCards(out int total)
    {
        List<string> cards = [];
        total = 0;
        AddRandomCard(cards, ref total);
        // One card is already dealt, so a hand has at least two. Another follows only below five
        // cards, with a total of 20 or less, and on about half the rolls: 7 and K make 17 and may
        // draw again, while a hand at 21 stops.
        do AddRandomCard(cards, ref total);
        while (cards.Count <= 4 && total <= 20 && Rng.Source.NextDouble() > 0.5);
        return cards;
    }

    static void AddRandomCard(List<string> cards, ref int total)
    {
        // Drawn without a deck, so the same card can turn up twice, even within one hand.
        var suit = CardName.Suits[Rng.Range(0, CardName.Suits.Count)];
        var rank = CardName.Ranks[Rng.Range(0, CardName.Ranks.Count)];
        // The same suit-rank form as the names in TutorialDeal, for example Spades-K.
        cards.Add($"{suit}-{rank}");
        total += GetCardValue(rank);
    }

    static int GetCardValue(string rank) => CardName.Value(rank);

    static void ForceResult(string result, ref int player, ref int dealer)
    {
        // Totals that already fit a win or a loss are left alone. Otherwise the loser is put 1 to
        // 3 below the winner, but not under zero: for a win with player 17 and dealer 19, the
        // dealer becomes 14, 15 or 16.
        if (result == "win" && dealer >= player) dealer = Math.Max(0, player - Rng.Range(1, 4));
        else if (result == "loss" && player >= dealer) player = Math.Max(0, dealer - Rng.Range(1, 4));
        else if (result is not ("win" or "loss")) dealer = player;
    }
}
