/*
 * Selects the icon pool, target and counter for a CoinAnimation burst.
 */
namespace Blackjack.Game;

public enum CurrencyType { Coin, Cash }
