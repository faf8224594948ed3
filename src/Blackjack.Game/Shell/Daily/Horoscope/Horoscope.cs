/*
 * Holds one sign's readings as they come out of a reply, and picks one of them by kind for
 * display.
 */
using System.Text.Json.Serialization;

namespace Blackjack.Game;

public enum HoroscopeTypeSelected { daily, relationship, health, finances, career }

public sealed record Horoscope(string horoscopeName, SingleHoroscope horoscope);

public sealed record SingleHoroscope
{
    /// <summary>
    /// The attribute covers the fields of this declaration, luckyColor included, but not
    /// luckyNumber.
    /// </summary>
    [JsonConverter(typeof(TextOnly))]
    public string daily = "", relationship = "", health = "", finances = "", career = "", luckyColor = "";

    public string luckyNumber = "";

    /// <summary>
    /// Daily has no arm of its own: it and undefined values end in the default.
    /// </summary>
    public string Reading(HoroscopeTypeSelected kind) => kind switch
    {
        HoroscopeTypeSelected.relationship => relationship,
        HoroscopeTypeSelected.health => health,
        HoroscopeTypeSelected.finances => finances,
        HoroscopeTypeSelected.career => career,
        _ => daily,
    };
}
