using System.Text.Json.Serialization;

namespace Blackjack.Game;

// Times are Unix milliseconds.

public sealed class LiveHourlyTournament : BaseClass
{
    public Data data = new();

    /// <summary>The last reply.</summary>
    public static LiveHourlyTournament liveHourly_T_Data => Api.LastLiveTournament;

    public class Data
    {
        public int nRank, nGameWin;

        /// <summary>The id that score updates name; <see cref="tournamentId"/> is the one for analytics.</summary>
        public string sSedId = "";
        public string tournamentId = "", sTop = "", sBottom = "", totalPlayers = "";
        public long nEndTime, currentTime;
    }
}

public sealed class UpcomingTournament
{
    public string _id = "";
    public long startTimestamp, currentTime;
    public bool isRegister;
    public int totalPlayers;
    public float totalPrizeAmount;
}

public sealed class UpcomingJoinTournamentResponse
{
    public JoinTournamentData data = new();
}

public sealed class JoinTournamentData
{
    public double prize_pool;
    public string tournamentId = "", joinigTime = "", tournamentStartTime = "", tournamentEndTime = "", country = "";
}

/// <summary>The reply to an hourly or a single join.</summary>
public sealed class JoinTournamentResponse
{
    /// <summary>A join without one of the server's game ids is a failed join: no score of its match would count.</summary>
    [JsonRequired, JsonConverter(typeof(GameIdText))]
    public string gameId = "";

    public string iPlayerId = "", sSedId = "", sProfilePic = "", countryCode = "", country = "";
    public string eSedType = "", eStatus = "", eUserType = "";
    public int user_dp_id, nGameWin, sliderUpdateCount, nAmount, totalGame;
    public bool bDeleted;
}

public sealed class RankResponse : BaseClass
{
    public int rank;
}

public sealed class HourlyLiveTournamentResponse : BaseClass
{
    public HourlyLiveTournamentData data = new();
}

public sealed class HourlyLiveTournamentData
{
    public long nEndTime;

    /// <summary>Null when the reply holds no leaderboard, which is not the same as an empty one.</summary>
    public List<HourlyLeader>? aLeaders;
    public MyRank oMyRank = new();
}

public sealed class HourlyLeader
{
    public int nRank, nGameWin;

    [JsonConverter(typeof(TextOnly))]
    public string sName = "";
    public string user_dp_id = "", sProfilePic = "", nAmount = "";
    public float nWinAmount;
}

public sealed class MyRank
{
    public int nRank, nAmount, nGameWin, nWinAmount;
    public string iPlayerId = "", user_dp_id = "", sProfilePic = "";

    [JsonConverter(typeof(TextOnly))]
    public string sName = "", sNickName = "";
}

public sealed class HourlyLeaderWrapper
{
    public List<HourlyLeader>? lastTournamentResult;
}

/// <summary>The quick-hourly tournament.</summary>
public sealed class FixTournamentdata : BaseClass
{
    public Data data = new();

    public sealed class Data : LiveHourlyTournament.Data
    {
        public int completedRound, totalRounds;
    }
}

public sealed class JoinFixDealTournament
{
    public string message = "";

    [JsonRequired, JsonConverter(typeof(GameIdText))]
    public string gameId = "";

    public int gameNumber;
}
