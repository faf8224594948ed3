using System.Globalization;
using System.Text.RegularExpressions;

namespace Blackjack.Game;

/// <summary>What the cash-out form accepts.</summary>
public static partial class CashOutRules
{
    const int LongestAmount = 32, LongestAddress = 254;
    const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;

    /// <summary>A plain decimal number with a point, whatever the machine's locale; blanks around it are allowed.</summary>
    public static bool TryParseAmount(string text, out float amount)
    {
        amount = 0;
        return text.Trim() is { Length: <= LongestAmount } number
            && float.TryParse(number, Plain, CultureInfo.InvariantCulture, out amount)
            && float.IsFinite(amount);
    }

    /// <summary>Cash is kept in hundredths, so an amount has two decimals at most; 1.50 and 1.500 are the same.</summary>
    public static bool IsToTheCent(string text) => TryParseExactly(text, out var amount) && amount == Math.Round(amount, 2);

    /// <summary>The amount as typed, without the rounding of <see cref="TryParseAmount"/>.</summary>
    public static bool TryParseExactly(string text, out decimal amount) =>
        decimal.TryParse(text.Trim(), Plain, CultureInfo.InvariantCulture, out amount);

    public static bool IsEmail(string text) => text.Length <= LongestAddress && emailPattern().IsMatch(text);

    /// <summary>A handle, one at sign and a provider, such as name.k@okbank: a payout to anything else cannot arrive.</summary>
    public static bool IsUpiId(string text) => text.Length <= LongestAddress && upiPattern().IsMatch(text);

    [GeneratedRegex(@"^[^@\s]+@[^@\s]+\.[^@\s]+$")]
    private static partial Regex emailPattern();

    [GeneratedRegex(@"^[A-Za-z0-9][A-Za-z0-9._-]*@[A-Za-z][A-Za-z0-9]*\z")]
    private static partial Regex upiPattern();
}
