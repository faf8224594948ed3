namespace Blackjack.Game;

/// <summary>Sorting orders, back to front. Within one order, the scene's own order holds.</summary>
public static class Layer
{
    public const int Table = 1;
    public const int Lobby = 5;

    /// <summary>The dark backdrop of the lobby's tutorial, and the card that is lifted over it.</summary>
    public const int LobbyShade = 10, Spotlight = 11;

    /// <summary>Full screens that open over the lobby or the table.</summary>
    public const int Page = 20;

    /// <summary>Under the popups, so that it never covers their controls.</summary>
    public const int Banner = 25;

    public const int Popup = 30;

    /// <summary>Coins, cash and scores on their way to a counter, and the counters that are lifted to meet them.</summary>
    public const int Flight = 40;

    public const int Login = 50;
    public const int StartUp = 55;
    public const int Loading = 60;

    /// <summary>What the player must see whatever else is going on.</summary>
    public const int Message = 70;

    /// <summary>What a phone would draw over the game: full-screen ads, sign-in, pickers and notices.</summary>
    public const int System = 80;

    public const int LogViewer = 90;
}
