using System.Globalization;

namespace Blackjack.LocalServer;

/// <summary>Cash is kept in whole hundredths (paise or cents), and prizes are set in cents for everyone.</summary>
sealed record Currency(string Code, string Symbol, int PerDollar)
{
    /// <summary>What a rupee or a dollar is shown as in coin-only mode.</summary>
    public const int CoinsPerUnit = 90;

    public static Currency Dollar { get; } = new("USD", "$", PerDollar: 1);
    public static Currency Rupee { get; } = new("INR", "₹", PerDollar: 90);

    /// <summary>Hundredths as the rupees or dollars that the game reads.</summary>
    public static decimal Show(long hundredths) => hundredths / 100m;

    public decimal ShowCents(long cents) => Show(FromCents(cents));

    public long FromCents(long cents) => cents * PerDollar;

    public long FromRupees(decimal rupees) => (long)Math.Round(rupees * 100 * PerDollar / Rupee.PerDollar);

    public string Format(decimal amount) =>
        Symbol + amount.ToString(decimal.IsInteger(amount) ? "0" : "0.00", CultureInfo.InvariantCulture);
}
