/*
 * Lists the offers, pays for a finished one and reports the latest payout, with the wallet's
 * ledger as the only record of what is done. The link is an offer's Reason: Complete credits under
 * it, Offers looks for it among the player's entries, and LatestPayout uses it to tell offer
 * payouts from other entries.
 */
namespace Blackjack.LocalServer;

/// <summary>The demo offerwall. It pays straight into the wallet, so it takes only the player's own token.</summary>
static class Offerwall
{
    static readonly Offer[] All =
    [
        new("survey", "Two-minute survey", "Tell us how you like to play.", Cents: 25),
        new("puzzle", "Try Pebble Puzzle", "Clear the first three levels.", Cents: 50),
        new("recipes", "Join Pantry Post", "Sign up for a weekly recipe.", Cents: 50),
        new("farm", "Grow Turnip Town", "Bring in your first harvest.", Cents: 150),
        new("quiz", "Morning Quiz", "Answer five quick questions.", Cents: 25),
    ];

    public static Reply Offers(Call call)
    {
        var player = call.SignedIn();
        // Gathered once into a set, so the ledger is read a single time however many offers there
        // are.
        var paid = Ledger.Of(call.Db, player).Select(entry => entry.Reason).ToHashSet();
        return Reply.Data(All.Select(offer => new
        {
            id = offer.Id,
            title = offer.Title,
            description = offer.Description,
            payout = player.Currency.ShowCents(offer.Cents),
            completed = paid.Contains(offer.Reason),
        }));
    }

    public static Reply Complete(Call call)
    {
        var (player, offerId) = (call.SignedIn(), call.Fields.Text("offerId"));
        var offer = Array.Find(All, offer => offer.Id == offerId) ?? throw new Refusal(404, "There is no such offer.");
        var payout = player.Currency.FromCents(offer.Cents);
        // A false result from Credit means nothing is paid out, and is answered with 409.
        return Ledger.Credit(call, player, payout, offer.Reason, $"Offer: {offer.Title}", call.Now)
            ? Reply.Data(new { payout = Currency.Show(payout) })
            : throw new Refusal(409, "You have already finished this offer.");
    }

    /// <summary>Only the latest, since the game reports each payout it gets here as newly earned.</summary>
    public static Reply LatestPayout(Call call) => Reply.Json(new
    {
        success = true,
        data = Ledger.Of(call.Db, call.TokenHolder())
            .Where(entry => All.Any(offer => offer.Reason == entry.Reason))
            .Take(1)
            .Select(entry => new { payout = Currency.Show(entry.Amount) }),
    });

    sealed record Offer(string Id, string Title, string Description, long Cents)
    {
        /// <summary>
        /// Survey gives "offer:survey". Ledger entries keep this text, so changing the Id of an
        /// offer makes it show as unfinished to players who were already paid for it.
        /// </summary>
        public string Reason => $"offer:{Id}";
    }
}
