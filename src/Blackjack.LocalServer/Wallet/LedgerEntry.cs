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

    public bool IsWithdrawal => Amount < 0;

    public bool IsPending(long now) => IsWithdrawal && now < CreatedAt + PayoutTime;

    public bool CanBeClaimed(long now) => ProductId != "" && !IsPending(now);
}
