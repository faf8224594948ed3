using System.Text.Json.Serialization;

namespace Blackjack.Game;

public sealed class TournamentListWrapper
{
    public List<FiveDealTournamentData> tournaments = [];
}

/// <summary>One single tournament of the lobby. Times are Unix milliseconds.</summary>
public sealed class FiveDealTournamentData
{
    public string tournamentId = "", configIndex = "";
    public int userLimit, joinedUsers;
    public long currentTime, endTimestamp;
    public float totalWinAmount;
    public bool isPlayed, isResultViewed, isResultCreated;
}

/// <summary>A single tournament's leaderboard as the server sends it.</summary>
public sealed class TournamentDataWrapper
{
    public List<PlayerData> tournamentPlayers = [];
    public int userLimit;
    public bool isTournamentRunning;
}

/// <summary>A single tournament's leaderboard as the result panel draws it.</summary>
public sealed class TournamentData
{
    public List<PlayerData> currentPlayers = [];
    public int userLimit;
    public bool isTournamentRunning;
}

/// <summary>The tutorial tournaments' leaderboards, which are made up on the device.</summary>
public sealed class TutorialTournamentData
{
    public TournamentData tournament_1 = new(), tournament_2 = new(), tournament_3 = new();
}

public sealed class PlayerData
{
    public string _id = "", user_id = "", userImg = "", user_dp_id = "";

    [JsonConverter(typeof(TextOnly))]
    public string userName = "";
    public int score;
    public float nWinAmount;
    public bool isView, isGameComplated;
}

/// <summary>One past single tournament.</summary>
public sealed class TournamentHistory
{
    public string tournamentId = "", status = "", totalAmount = "0", userLimit = "0", joinedUsers = "0";
    public bool isWinner, isView;
}
