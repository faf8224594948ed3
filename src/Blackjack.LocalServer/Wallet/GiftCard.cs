/*
 * Keeps a fixed list of gift cards, offers it to the game as JSON and serves each card's logo.
 * Catalogue and Logo answer requests, while Named is the one lookup by id: withdrawals use it too,
 * and an unknown id ends there in a 404 rather than a null.
 */
namespace Blackjack.LocalServer;

/// <summary>A card of an invented brand, sold for an amount of rupees within its range.</summary>
sealed record GiftCard(string Id, string Name, string Category, int Least, int Most)
{
    /// <summary>
    /// The limits are whole rupees and both ends are allowed, so a Chai Lane card can be had for 50
    /// or for 500, but not for 501.
    /// </summary>
    static readonly GiftCard[] All =
    [
        new("mango-mart", "Mango Mart", "shopping", 50, 5000),
        new("chai-lane", "Chai Lane", "food", 50, 500),
        new("reel-nest", "Reel Nest", "entertainment", 100, 2000),
        new("tune-kite", "Tune Kite", "music", 100, 1000),
        new("inkwell-owl", "Inkwell Owl", "books", 250, 2500),
        new("peak-trail", "Peak Trail", "travel", 500, 10_000),
    ];

    string LogoPath => $"logos/{Id}.png";

    public static GiftCard Named(string id) =>
        Array.Find(All, card => card.Id == id) ?? throw new Refusal(404, "There is no such gift card.");

    public static Reply Catalogue(Call call)
    {
        // The player returned is not used, as the list is the same for everyone.
        call.TokenHolder();
        return Reply.Data(new
        {
            products = All.Select(card => new
            {
                id = card.Id,
                name = card.Name,
                currency_codes = new[] { Currency.Rupee.Code },
                category = "gift_card",
                subcategory = card.Category,
                images = new[] { new { src = call.ServerUrl + card.LogoPath, type = "logo", content_type = "image/png" } },
                skus = new[] { new { min = card.Least, max = card.Most } },
                countries = new[] { new { abbr = "IN" } },
                disclosure = "A demo card with no value.",
                usage_instructions = "Open the link in your wallet's history.",
                description = $"A gift card for {card.Category} from {card.Name}.",
            }),
        });
    }

    /// <summary>
    /// Going through Named means that only an id from the list ever becomes part of the resource
    /// name.
    /// </summary>
    public static Reply Logo(Call call) => new("image/png", Embedded.Bytes($"{Named(call.Fields.Text("productId")).Id}.png"));
}
