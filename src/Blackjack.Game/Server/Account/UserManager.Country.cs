/*
 * Finds the player's country once the node starts, and falls back to India when no answer comes.
 * It first waits for the remote configuration to supply the service's address, then asks up to
 * three times. AutoLogin waits until country is non-empty, so each way out of the lookup has to
 * fill it.
 */
using System.Text.Json;

namespace Blackjack.Game;

// The country lookup that every login waits for. It always ends with a country.
public sealed partial class UserManager
{
    const int CountryAttempts = 3;
    const double AddressPatience = 5;

    /// <summary>Empty until the lookup ends.</summary>
    public string country = "", country_code = "";

    /// <summary>
    /// Read anew each time, which lets the wait below notice an address that arrives late.
    /// </summary>
    static string CountryAddress => Remote.countryAPI;

    protected override void Start() => Run(GetCountryFromIP);

    async Task GetCountryFromIP()
    {
        Log.Info("Country API: " + CountryAddress);
        var deadline = Time.Game + AddressPatience;
        // Ends on whichever comes first, the address or the deadline 5 seconds of game time ahead;
        // the length check after it tells which.
        await Until(() => CountryAddress.Length > 0 || Time.Game >= deadline);
        if (CountryAddress.Length == 0)
        {
            Log.Warning("Country API not available — using default");
            SetDefaultCountry();
            return;
        }

        var lookup = WebCall.Get(CountryAddress) with
        {
            Timeout = TimeSpan.FromSeconds(12),
            Headers = [("User-Agent", "Mozilla/5.0")],
        };
        for (var attempt = 0; attempt < CountryAttempts; attempt++)
        {
            // Both the name and the code must be non-empty; a reply with only one of them counts
            // as a failed attempt.
            if (ReadCountry(await lookup.Send()) is { country.Length: > 0, countryCode.Length: > 0 } found)
            {
                (country_code, country) = (found.countryCode, found.country);
                Log.Info($"Country Loaded: {country_code} {country}");
                return;
            }

            Log.Warning("Country API failed — retrying...");
            await Wait(1);
        }

        Log.Warning("Country API failed completely — using default");
        SetDefaultCountry();
    }

    void SetDefaultCountry()
    {
        (country_code, country) = ("IN", "India");
        Log.Info($"Fallback Country: {country_code} {country}");
    }

    /// <summary>
    /// Turns an unsuccessful reply and malformed JSON alike into null, so the caller's loop treats
    /// both as a reason to try again.
    /// </summary>
    static CountryInfo? ReadCountry(WebReply reply)
    {
        try
        {
            return reply.IsSuccess ? RecordReader.Read<CountryInfo>(reply.Text) : null;
        }
        catch (JsonException failure)
        {
            Log.Warning("JSON Parse error: " + failure.Message);
            return null;
        }
    }
}
