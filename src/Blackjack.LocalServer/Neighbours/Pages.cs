/*
 * Renders small HTML pages for the links that the game opens. Named picks a fixed text by the name
 * in the request, StoreListing has only one, and Claim fills its page from a ledger entry; all
 * three go through Page, while an unknown name or card becomes a 404 Refusal. Claim negates the
 * entry's Amount for display, so an Amount of -500 is shown as 500.
 */
using System.Net;
using System.Text;

namespace Blackjack.LocalServer;

/// <summary>Where the game's links lead.</summary>
static class Pages
{
    /// <summary>
    /// Two of the pages answer to a short and a long name. The match is case-sensitive, so
    /// "Privacy" gets the 404.
    /// </summary>
    public static Reply Named(Call call) => call.Fields.Text("name") switch
    {
        "privacy" or "privacy-policy" =>
            Page("Privacy policy", "Your account, scores and wallet stay in the game's folder on this computer."),
        "terms" or "terms-and-conditions" =>
            Page("Terms and conditions", "Play for fun. Coins, prizes, ads and payouts are simulated and have no value."),
        "winnings-usage-disclaimer" => Page("Winnings usage", "Winnings are play money, and buy nothing outside the game."),
        "earnings-disclaimer" => Page("Earnings disclaimer", "No earnings are promised, and none are paid."),
        "user-responsibility-responsible-gaming" => Page("Responsible gaming", "Take breaks, and stop when it stops being fun."),
        "gift-card-test" => Page("Sample gift card", "This is how a gift card's link opens."),
        _ => throw new Refusal(404, "There is no such page."),
    };

    public static Reply StoreListing(Call call) =>
        Page("App store", "This is where the app would be listed, with its ratings and updates.");

    /// <summary>A wrong token is answered as an unknown card, so that a guess learns nothing of which ids exist.</summary>
    public static Reply Claim(Call call) =>
        Ledger.Find(call.Db, call.Fields.Text("recordId")) is { } entry && entry.CanBeClaimed(call.Now)
        && entry.IsClaimToken(call.Fields.Text("token"))
            ? Page(entry.Message, $"{Currency.Rupee.Format(Currency.Show(-entry.Amount))} would now be sent to {entry.Email}.")
            : throw new Refusal(404, "There is no such gift card.");

    /// <summary>
    /// Title and text are encoded here, because Claim passes a stored message and e-mail address.
    /// Callers must hand over plain text: text that is already encoded would show its entities on
    /// the page.
    /// </summary>
    static Reply Page(string title, string text) => new("text/html; charset=utf-8", Encoding.UTF8.GetBytes(
        $"""
        <!doctype html>
        <html lang="en">
        <meta name="viewport" content="width=device-width">
        <title>{WebUtility.HtmlEncode(title)}</title>
        <body style="font: 18px/1.5 sans-serif; max-width: 34em; margin: 4em auto; background: #0d1530; color: #eef">
        <h1 style="color: #f5c451">{WebUtility.HtmlEncode(title)}</h1>
        <p>{WebUtility.HtmlEncode(text)}</p>
        <p><small>A demo page from the game's local server. No real money is involved.</small></p>
        </body>
        </html>
        """));
}
