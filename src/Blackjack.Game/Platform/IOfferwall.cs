namespace Blackjack.Game;

/// <summary>The offerwall provider's SDK. Its payouts reach the wallet through the game server, not through the game.</summary>
public interface IOfferwall
{
    /// <summary>Raised on the main loop once an offer has been paid.</summary>
    event Action<OfferwallReward>? RewardReceived;

    void SetAdvertisingId(string advertisingId);

    void SetUserId(string userId);

    void Show();
}

public readonly record struct OfferwallReward(double VirtualCurrencyAmount);
