namespace Blackjack.Game.Tests;

static partial class TestGame
{
    /// <summary>A player who is shown prizes in "rupees", "dollars" or "coins".</summary>
    public static DriverOptions PaidIn(string units) => units == "coins"
        ? Options.In("US").InCoinOnlyMode()
        : Options.In(units == "rupees" ? "IN" : "US");

    /// <summary>The amounts of the currency-earned events from one source.</summary>
    public static IEnumerable<string> Earned(this GameDriver game, string source) =>
        game.Events("currency_earned").Where(earned => earned["source"] == source).Select(earned => earned["amount"]);
}
