namespace Blackjack.StandIns;

/// <summary>
/// A few make-believe offers. The local server lists them, and pays each into the wallet once, to the player whose
/// token comes with the request; a real provider pays by a channel of its own instead.
/// </summary>
public sealed partial class DemoOfferwall : Page, IOfferwall
{
    string userId = "";

    public event Action<OfferwallReward>? RewardReceived;

    /// <summary>The demo tracks no one.</summary>
    public void SetAdvertisingId(string advertisingId) { }

    public void SetUserId(string userId) => this.userId = userId;

    public void Show() => Active = true;

    protected override void OnEnable() => StartRoutine(LoadOffers);

    async Task LoadOffers()
    {
        DrawWaiting();
        var reply = await Ask(HttpMethod.Get, Settings.Current.OfferwallOffersUrl);
        DrawOffers(reply.IsSuccess ? await Stage.Current.Offload(() => Task.FromResult(Offers(reply.Text))) : []);
    }

    /// <summary>Read on a worker, as reading a kind of record is slow the first time.</summary>
    static List<Offer> Offers(string json) => RecordReader.TryRead<OfferList>(json, out var list) ? list.data : [];

    // A task, so that an offer paid while the page is being closed is still announced.
    void Complete(Offer offer) => Run(async () =>
    {
        DrawWaiting();
        var reply = await Ask(HttpMethod.Post, Settings.Current.OfferwallCompleteUrl, ("offerId", offer.id));
        if (!reply.IsSuccess)
        {
            _ = StartRoutine(LoadOffers);
            return;
        }

        // Back to the game, where the cash is seen arriving.
        Active = false;
        RewardReceived?.Invoke(new OfferwallReward(offer.payout));
    });

    Task<WebReply> Ask(HttpMethod method, string address, params (string, string)[] fields) =>
        new WebCall(method, Settings.Current.Address(address))
        {
            Form = [("userId", userId), .. fields],
            Headers = [("aiToken", Shortcuts.Account.auth_token)],
        }.Send();

    sealed record OfferList
    {
        public List<Offer> data { get; init; } = [];
    }

    sealed record Offer(string id = "", string title = "", string description = "", double payout = 0, bool completed = false);
}
