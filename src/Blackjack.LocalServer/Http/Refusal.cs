namespace Blackjack.LocalServer;

/// <summary>Turns a request down. Its transaction rolls back, and the caller gets the status and the message.</summary>
sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status => status;
}
