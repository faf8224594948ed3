namespace Blackjack.Game;

public record Pair<T, U>(T First, U Second)
{
    public T First { get; set; } = First;
    public U Second { get; set; } = Second;
}
