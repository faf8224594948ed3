namespace Blackjack.Game;

/// <summary>What a settled hand brings: chips back to the balance, its stake included, and tournament score.</summary>
public readonly record struct Payout(int Returned, int Score)
{
    public static Payout For(string outcome, int bet) => outcome switch
    {
        Outcome.PlayerBlackjack => new(bet + ThreeToTwo(bet), ThreeToTwo(bet)),
        Outcome.PlayerWins or Outcome.DealerBust => new(2 * bet, bet),
        Outcome.Push => new(bet, bet),
        _ => default,
    };

    public static int InsuranceStake(int bet) => bet / 2;

    /// <summary>The side bet and twice as much again, which makes up for the lost hand.</summary>
    public static int InsuranceReturn(int bet) => ThreeToTwo(bet);

    static int ThreeToTwo(int bet) => (int)(bet * 1.5);
}
