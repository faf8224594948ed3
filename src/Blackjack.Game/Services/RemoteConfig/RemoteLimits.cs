namespace Blackjack.Game;

/// <summary>
/// How far each kind of remote number may go. Beyond these no screen has a use for it, and it counts as absent: a record's
/// member as missing, a value of its own as its default.
/// </summary>
public static class RemoteLimits
{
    /// <summary>Chips that one reward grants: a thousand of the largest bets.</summary>
    public const double Chips = 1_000_000;

    /// <summary>Rupees or dollars of a prize, a withdrawal limit or an earning.</summary>
    public const double Money = 10_000_000;

    /// <summary>Below a tenth of a cent or paisa, an amount of money is none.</summary>
    public const double Cent = 0.001;

    /// <summary>Offers on the offerwall at one time.</summary>
    public const double Offers = 1000;

    /// <summary>Days before the offerwall opens: ten years.</summary>
    public const double Days = 3650;

    public const double Minutes = 24 * 60;

    /// <summary>Seconds of an interval or a cooldown: a day.</summary>
    public const double Seconds = 24 * 60 * 60;

    /// <summary>Seconds that the player is kept waiting on an ad.</summary>
    public const double Wait = 60;

    public const double Deals = 100;

    /// <summary>Loads of an ad in a row before it rests.</summary>
    public const double Retries = 100;

    /// <summary>Places of a made-up leaderboard.</summary>
    public const int Seats = 100;

    /// <summary>The tutorial has three tournaments.</summary>
    public const double TutorialTournaments = 3;
}
