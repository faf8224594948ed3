using System.Globalization;

namespace Blackjack.Playtest;

/// <summary>What the wallet's form must stop before it leaves: an amount finer than a cent, a UPI payout to no one.</summary>
static class WithdrawalAudit
{
    public static string? Fault(WebCall call)
    {
        if (!call.Url.EndsWith(Constant.RequestWithdraw, StringComparison.Ordinal)) return null;
        var form = call.Form.ToDictionary(field => field.Name, field => field.Value);
        var amount = form.GetValueOrDefault("nReqAmount", "");
        if (decimal.TryParse(amount, CultureInfo.InvariantCulture, out var sum) && sum != Math.Round(sum, 2))
            return $"The wallet sent an amount finer than a cent: {amount}.";

        var isUpiPayout = form.GetValueOrDefault("eProvider") == "UPI" && form.GetValueOrDefault("productId", "") == "";
        return isUpiPayout && !LooksLikeUpiId(form.GetValueOrDefault("sAccountNumber", ""))
            ? "The wallet sent a UPI payout to an id that cannot exist."
            : null;
    }

    // Coarser than the game's own rule on purpose: one at sign with something on each side, and no blank.
    static bool LooksLikeUpiId(string id) =>
        id.Split('@') is [{ Length: > 0 }, { Length: > 0 }] && !id.Any(char.IsWhiteSpace);
}
