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

/// <summary>The number of deals of each single tournament.</summary>
public sealed class Tournaments
{
    [Within(0, RemoteLimits.Deals)]
    public int tournament_1, tournament_2, tournament_3;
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
    [Within(0, RemoteLimits.Chips)]
    public int claimAmount, noThankAmount;
}

public sealed class HourlyTournamentRedirectHome
{
    [Within(0, RemoteLimits.Minutes)]
    public int redirectCountdownMinutes;
}

/// <summary>The most that the offerwall can earn a player.</summary>
public sealed class Upto_EarnCash : Price;
