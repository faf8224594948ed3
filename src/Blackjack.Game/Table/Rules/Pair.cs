/*
 * Holds two values that stay settable after construction; HandTotal derives from it.
 */
namespace Blackjack.Game;

public record Pair<T, U>(T First, U Second)
{
    public Pair(Pair<T, U> original) => (First, Second) = (original.First, original.Second);

    public T First { get; set; } = First;
    public U Second { get; set; } = Second;
}
