namespace Blackjack.Game;

/// <summary>Our own native plugin, for what the engine does not offer. Any call may throw.</summary>
public interface IDevicePlugin
{
    /// <param name="networkStatusCallback">Gets "true" or "false", on the main loop, as the connection comes or goes.</param>
    void Init(Action<string> networkStatusCallback);

    /// <param name="length">0 for a short while, 1 for a long one.</param>
    void ShowToast(string message, int length);

    string GetCountry();

    bool IsInternetConnected();

    void MinimizeApp();

    void QuitApp();

    void ShareText(string title, string message);

    void SendEmail(string address, string subject, string body);
}
