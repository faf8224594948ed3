using System.Globalization;
using System.Text.RegularExpressions;

namespace Blackjack.Game;

/// <summary>What the cash-out form accepts.</summary>
public static partial class CashOutRules
{
    const int LongestAmount = 32, LongestAddress = 254;

    /// <summary>A plain decimal number with a point, whatever the machine's locale; blanks around it are allowed.</summary>
    public static bool TryParseAmount(string text, out float amount)
    {
        const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        amount = 0;
        return text.Trim() is { Length: <= LongestAmount } number
            && float.TryParse(number, Plain, CultureInfo.InvariantCulture, out amount)
            && float.IsFinite(amount);
    }

    public static bool IsEmail(string text) => text.Length <= LongestAddress && emailPattern().IsMatch(text);

    /// <summary>The shape of a UPI id is for the server to judge.</summary>
    public static bool IsUpiId(string text) => text.Length <= LongestAddress;

    [GeneratedRegex(@"^[^@\s]+@[^@\s]+\.[^@\s]+$")]
    private static partial Regex emailPattern();
}
