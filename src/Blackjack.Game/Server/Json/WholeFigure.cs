using System.Globalization;
using System.Text.Json;

namespace Blackjack.Game;

/// <summary>
/// A count that the game keeps and later sends back whole, such as the player's coins: only a whole number from 0 to the
/// largest balance reads, as a number or as its digits. Anything else leaves the whole record unread, since a zero or a
/// clamped figure in its place would go back to the server as the truth.
/// </summary>
sealed class WholeFigure : LooseValue<int>
{
    protected override int Parse(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var figure) && figure <= ChipSum.Largest
            ? figure
            : throw new JsonException();
}
