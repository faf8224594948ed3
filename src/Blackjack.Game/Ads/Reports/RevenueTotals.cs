/*
 * Keeps a running count of impressions and their revenue, writing both to Prefs on each Count so
 * that Restore can read them back after a restart.
 */
using System.Globalization;

namespace Blackjack.Game;

/// <summary>The impressions and revenue of one window of time, kept across restarts.</summary>
sealed class RevenueTotals(string impressionsKey, string revenueKey)
{
    public int Impressions { get; private set; }

    /// <summary>In dollars.</summary>
    public double Revenue { get; private set; }

    public void Restore()
    {
        // Text that does not parse leaves the property as it was, which is 0 on a new object.
        if (int.TryParse(Prefs.GetString(impressionsKey), CultureInfo.InvariantCulture, out var count)) Impressions = count;
        if (double.TryParse(Prefs.GetString(revenueKey), CultureInfo.InvariantCulture, out var revenue)) Revenue = revenue;
    }

    public void Count(double revenue)
    {
        (Impressions, Revenue) = (Impressions + 1, Revenue + revenue);
        Prefs.SetString(impressionsKey, $"{Impressions}");
        Prefs.SetString(revenueKey, $"{Revenue}");
    }

    public void Erase()
    {
        Prefs.DeleteKey(impressionsKey);
        Prefs.DeleteKey(revenueKey);
        (Impressions, Revenue) = (0, 0);
    }
}
