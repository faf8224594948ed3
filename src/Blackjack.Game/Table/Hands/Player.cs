namespace Blackjack.Game;

public sealed class Player : Node
{
    public int bet;

    public int GetBetAmount() => bet;
}
