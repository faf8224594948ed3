namespace Blackjack.Game;

public sealed partial record Settings
{
    /// <summary>Where the day's readings come from; the sign's name is appended.</summary>
    public string HoroscopeUrl { get; init; } = "horoscope/";
}
