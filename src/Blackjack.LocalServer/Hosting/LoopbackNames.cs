namespace Blackjack.LocalServer;

/// <summary>
/// A web page can point its own name at the loopback address and so reach the server, but its requests still carry
/// that name. Only requests that name the loopback itself, with the server's port, are answered.
/// </summary>
static class LoopbackNames
{
    const int DefaultPort = 80;

    static readonly string[] Names = ["127.0.0.1", "localhost", "[::1]"];

    public static bool Allow(string host, int port) => Names.Any(name =>
        host.Equals($"{name}:{port}", StringComparison.OrdinalIgnoreCase)
        || (port == DefaultPort && host.Equals(name, StringComparison.OrdinalIgnoreCase)));
}
