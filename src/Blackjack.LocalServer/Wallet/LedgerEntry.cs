using System.Security.Cryptography;
using System.Text;

namespace Blackjack.LocalServer;

sealed record LedgerEntry
{
    const long PayoutTime = UnixTime.Minute;

    public required string Id { get; init; }
    public required string PlayerId { get; init; }

    /// <summary>Paise or cents; negative for a withdrawal.</summary>
    public long Amount { get; init; }

    /// <summary>What a credit pays for.</summary>
    public string? Reason { get; init; }

    public required string Message { get; init; }
    public string Email { get; init; } = "";

    /// <summary>The gift card that a withdrawal buys, if any.</summary>
    public string ProductId { get; init; } = "";

    public long CreatedAt { get; init; }

    /// <summary>Where a withdrawal is paid: a UPI id, a PayPal address, or the e-mail that receives a gift card.</summary>
    public string PaidTo { get; init; } = "";

    /// <summary>What a gift card's claim link carries besides the id, so that only its holder opens it; empty for none.</summary>
    public string ClaimToken { get; init; } = "";

    public bool IsWithdrawal => Amount < 0;

    public bool IsPending(long now) => IsWithdrawal && now < CreatedAt + PayoutTime;

    public bool CanBeClaimed(long now) => ProductId != "" && !IsPending(now);

    /// <summary>Compared in constant time, so that the time of a refusal tells nothing of how near a guess came.</summary>
    public bool IsClaimToken(string token) => ClaimToken.Length > 0
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(ClaimToken), Encoding.UTF8.GetBytes(token));

    /// <summary>128 random bits.</summary>
    public static string NewClaimToken() => RandomNumberGenerator.GetHexString(32, lowercase: true);
}
