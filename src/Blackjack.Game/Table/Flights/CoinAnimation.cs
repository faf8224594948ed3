namespace Blackjack.Game;

public enum CurrencyType { Coin, Cash }

public sealed class CoinAnimation : Node
{
    /// <summary>Flies a burst from a point in world units. For coins, the balance is the end value at once.</summary>
    public void AnimateCoins(Vector2 startPosition, double startValue, double endValue, CurrencyType currencyType) { }
}
