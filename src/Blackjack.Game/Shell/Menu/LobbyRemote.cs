/*
 * Describes the lobby's remote settings as immutable records, with a default for each setting. The
 * nested configurations default to null, so a reader must test them before going deeper, while the
 * plain values default to 0, 3 or false.
 */
namespace Blackjack.Game;

/// <summary>What the lobby reads of the remote configuration.</summary>
public sealed record LobbyRemote(
    LobbyRemote.Tiers? tournamentConfig = null, LobbyRemote.Singles? singleTournamentDeal = null,
    LobbyRemote.Redirect? hourlyTournamentRedirectHome = null,
    int adsBreakTime = 0, int Offerwall_Days = 3, bool IsOfferwall_Enable = false, bool isSingleTournament = false)
{
    /// <summary>
    /// Each read makes a new record from the defaults alone.
    /// </summary>
    public static LobbyRemote instance => new();

    public void LogMenuSelect(float cash, string coins, string menu) { }
    public void LogTutorialStart(int number) { }
    public void LogMatchExit(string gameId, string reason) { }

    /// <summary>
    /// The type parameter lets one pair hold a single price or a whole list of prizes.
    /// </summary>
    public sealed record Regional<T>(T IN, T USA);
    public sealed record Tier(Regional<float> entry_price, Regional<List<float>> other_win_price, int tournament_deals);
    public sealed record Length(int isSingleTournamentCount_Max_3);
    public sealed record Tiers(Length activeTournamentTutorial, Tier first_single, Tier second_single, Tier third_single);
    public sealed record Deals(int tournament_1, int tournament_2, int tournament_3);
    public sealed record Singles(string titletext, Deals tournaments);
    public sealed record Redirect(int redirectCountdownMinutes);
}
