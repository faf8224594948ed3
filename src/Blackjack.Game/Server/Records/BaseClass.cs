namespace Blackjack.Game;

/// <summary>The envelope of most replies. Success is decided by the HTTP status, not by these members.</summary>
public class BaseClass
{
    public bool status;
    public int statusCode;
    public string message = "";
}
