namespace Blackjack.StandIns;

public sealed class DemoOfferwall : IOfferwall
{
    public event Action<OfferwallReward>? RewardReceived;

    public void SetAdvertisingId(string advertisingId) { }

    public void SetUserId(string userId) { }

    public void Show() => RewardReceived?.Invoke(new OfferwallReward(0));
}
