namespace Blackjack.Game;

// Member names are those of the remote JSON.

public sealed class AppVersion
{
    /// <summary>A client below this version is asked to update.</summary>
    public string CurrentAppVersion = "";

    /// <summary>A client at or below this version has to, while forced updates are on.</summary>
    public string ForceUpdateVersion = "";
}

public sealed class SingleTournaments
{
    public string titletext = "";
    public Tournaments tournaments = new();
}

/// <summary>The number of deals of each single tournament; one that is missing or unusable keeps its built-in count.</summary>
public sealed class Tournaments
{
    [Within(1, RemoteLimits.Deals)]
    public int tournament_1 = 5, tournament_2 = 7, tournament_3 = 10;
}

public sealed class ScreenReward
{
    public List<ScreenRewardConfig> ScreenRewardConfig = [];
}

public sealed class ScreenRewardConfig
{
    public string screenType = "";
    public Buttons buttons = new();
}

public sealed class Buttons
{
    [Within(1, RemoteLimits.Chips)]
    public int claimAmount = 200, noThankAmount = 50;
}

public sealed class HourlyTournamentRedirectHome
{
    [Within(1, RemoteLimits.Minutes)]
    public int redirectCountdownMinutes = 30;
}

/// <summary>The most that the offerwall can earn a player, in rupees and in dollars.</summary>
public sealed class Upto_EarnCash
{
    [Within(RemoteLimits.Cent, RemoteLimits.Money)]
    public float IN = 270, USA = 3;

    public float For(PlayerDetails player) => player.IsInIndia ? IN : USA;
}
