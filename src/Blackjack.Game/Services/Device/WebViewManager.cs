namespace Blackjack.Game;

/// <summary>Opens links in the system's browser.</summary>
public sealed class WebViewManager : Node
{
    public static WebViewManager Instance => Find<WebViewManager>();

    /// <summary>Links come from the server, so only web pages are opened.</summary>
    public void CallWebView(string? url)
    {
        var page = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

        // Whoever holds a claim link can spend its gift card: the log gets the site and no more.
        Log.Info("Calling WebView with URL: " + page?.GetComponents(UriComponents.SchemeAndServer, UriFormat.UriEscaped));
        if (page != null) Device.Current.OpenUrl(page.AbsoluteUri);
        else if (url != null) Log.Warning("Refused to open a link that is not a web page.");
    }

    public void OnWebViewOpen() => CallWebView(Settings.Current.Address(Settings.Current.GiftCardTestUrl));

    public void CallBack(string message) => Log.Info("WebView Callback Received: " + message);
}
