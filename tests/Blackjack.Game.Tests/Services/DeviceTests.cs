/*
 * Covers what the game does through the computer it runs on: the network popup, short notices,
 * links, e-mail and the device plugin. The driver's Computer stands for the machine, so a test can
 * take it offline, forbid it to open links and read what was opened. The last test replaces the
 * plugin itself with one that throws.
 */
namespace Blackjack.Game.Tests;

public class DeviceTests
{
    [Fact]
    public void The_offline_popup_has_no_way_out_until_the_network_is_back()
    {
        using var game = TestGame.Start().Wait(1);
        List<bool> heard = [];
        PluginWrapper.InternetStatusChanged += heard.Add;

        // The change is noticed within the 2.1 seconds waited, not at once.
        game.Computer.IsOnline = false;
        game.Wait(2.1);
        Assert.True(game.Sees("No Internet Connection"));
        Assert.False(game.CanTap("okButton"));

        game.Computer.IsOnline = true;
        game.Wait(2.1);
        Assert.False(game.Sees("No Internet Connection"));
        // The button was out of reach while offline. It must be active again afterwards, or the
        // next use of the panel would have no way out.
        Assert.True(UI.interNetViewPanel.okButton.Active);
        // Listeners hear of changes only, one for each, and not of every check in between.
        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void A_notice_shown_again_stays_two_seconds_from_the_second_time()
    {
        using var game = TestGame.Start().Wait(1);

        // Shown at 0 and again at 1.5 seconds, the notice should go at 3.5. It is still there at
        // 3.4, although the first showing would have ended at 2.0, and gone at 3.6.
        Notification.instance.ShowHideAdsNotAvailable(true);
        game.Wait(1.5);
        Notification.instance.ShowHideAdsNotAvailable(true);

        Assert.True(game.Wait(1.9).Sees("Ads not available"));
        Assert.False(game.Wait(0.2).Sees("Ads not available"));
    }

    [Fact]
    public void Only_web_links_from_the_server_open_and_their_secrets_stay_out_of_the_log()
    {
        using var game = TestGame.Start();
        // Only the https link may open. Even the market address is refused on this path, though
        // OpenUrl accepts one.
        string?[] links =
            [null, "", "file:///etc/passwd", "/bin/sh", "mailto:a@b.c", "market://details", "https://gifts.example/c0de"];

        foreach (var link in links) WebViewManager.Instance.CallWebView(link);

        Assert.Equal([new Uri("https://gifts.example/c0de")], game.Computer.Opened);
        Assert.False(game.Logged("c0de"));
    }

    /// <summary>
    /// The kind of link picks the message. It shows after a single step and is gone four seconds
    /// later.
    /// </summary>
    [Theory]
    [InlineData("https://game.example/pages/privacy", "No web browser on this computer")]
    [InlineData("mailto:help@game.example", "No e-mail program on this computer")]
    public void A_link_that_nothing_here_can_open_says_so(string link, string told)
    {
        using var game = TestGame.Start().Wait(1);
        game.Computer.CanOpen = false;

        Device.Current.OpenUrl(link);

        Assert.True(game.Step().Sees(told));
        Assert.False(game.Wait(4).Sees(told));
    }

    [Fact]
    public void A_store_app_address_opens_that_apps_web_page()
    {
        using var game = TestGame.Start();

        // The store address is rewritten to a web page that keeps its path and query. The ssh
        // address opens nothing, so Single finds just one entry.
        Device.Current.OpenUrl("market://details?id=some.app");
        Device.Current.OpenUrl("ssh://somewhere");

        Assert.Equal("/store/apps/details?id=some.app", Assert.Single(game.Computer.Opened).PathAndQuery);
    }

    [Fact]
    public void An_e_mail_cannot_grow_fields_of_its_own()
    {
        using var game = TestGame.Start();

        // The "&" and "=" must be escaped to %26 and %3D, or the subject would add a bcc field to
        // the address. The line break becomes %0A.
        PluginWrapper.instance.sendEmail("help@game.example", "Hi&bcc=x", "One\nTwo");

        Assert.Equal("mailto:help@game.example?subject=Hi%26bcc%3Dx&body=One%0ATwo", game.Computer.Opened.Single().AbsoluteUri);
    }

    /// <summary>
    /// With true the plugin starts and its calls throw; with false Init throws and no plugin is
    /// kept. Either way the country is IN and the network counts as available.
    /// </summary>
    [Theory]
    [InlineData(true, "GetCountry ERROR: ")]
    [InlineData(false, "GetCountry FAILED → plugin is NULL")]
    public void A_broken_plugin_gives_the_defaults(bool starts, string logged)
    {
        var plugin = new BrokenPlugin(starts);
        using var game = TestGame.Start(TestGame.Options with { Prepare = stage => stage.Provide<IDevicePlugin>(plugin) });

        Assert.Equal(("IN", true), (PluginWrapper.instance.GetCountry(), PluginWrapper.instance.IsInternetAvailable()));
        Assert.True(game.Logged(logged));
    }

    sealed class BrokenPlugin(bool starts) : IDevicePlugin
    {
        public void Init(Action<string> networkStatusCallback)
        {
            if (!starts) throw new NotSupportedException();
        }

        public string GetCountry() => throw new NotSupportedException();

        public bool IsInternetConnected() => throw new NotSupportedException();

        public void ShowToast(string message, int length) { }

        public void MinimizeApp() { }

        public void QuitApp() { }

        public void ShareText(string title, string message) { }

        public void SendEmail(string address, string subject, string body) { }
    }
}
