using System.Collections.Concurrent;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Blackjack.LocalServer.Tests;

/// <summary>A real server on its own folder and clock. Every test ends with the wallets checked against the ledger.</summary>
sealed class TestServer : IDisposable
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    readonly ServerOptions options;

    public TestServer(string? country = null, int seed = 1)
    {
        options = new ServerOptions(Folder) { Clock = Clock, Country = country, Seed = seed, Complain = Complaints.Enqueue };
        Host = new ServerHost(options);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("blackjack-server-").FullName;
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 10, 12, 2, 0, TimeSpan.Zero));
    public ServerHost Host { get; private set; }

    /// <summary>What the server said of its own troubles.</summary>
    public ConcurrentQueue<string> Complaints { get; } = [];

    string ConfigPath => Path.Combine(Folder, "remote-config.json");

    public void Wait(double minutes) => Clock.Advance(TimeSpan.FromMinutes(minutes));

    public void Configure(string json) => File.WriteAllText(ConfigPath, json);

    /// <summary>Overrides one key of the configuration, keeping the other overrides.</summary>
    public void Configure(string key, JsonNode value)
    {
        var overrides = File.Exists(ConfigPath) ? JsonNode.Parse(File.ReadAllText(ConfigPath))!.AsObject() : [];
        overrides[key] = value;
        Configure(overrides.ToJsonString());
    }

    public void Restart(Action? whileOff = null)
    {
        Host.Dispose();
        whileOff?.Invoke();
        Host = new ServerHost(options);
    }

    public Task<TestPlayer> Guest(string country = "US", string device = "phone") =>
        LogIn("user/addGuestUser", $"device_id={device}&country=Somewhere&country_code={country}&user_dp_id=3");

    public async Task<TestPlayer> LogIn(string path, string form)
    {
        var token = (await Send($"POST api/v2/{path}", form)).Ok().Text("data.auth_token");
        return new TestPlayer(this, (await Send("POST api/v2/user/getUserDetails", "", token)).Ok().Text("_id"), token);
    }

    /// <param name="route">The method and the address, as in "GET config".</param>
    /// <param name="host">The name that the request gives the server, in place of the one in its address.</param>
    public async Task<Answer> Send(string route, string form = "", string? token = null, string? host = null)
    {
        var (method, address) = (route.Split(' ')[0], route.Split(' ')[1]);
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(new Uri(Host.Url), address));
        if (form != "") request.Content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded");
        if (token != null) request.Headers.Add("aiToken", token);
        if (host != null) request.Headers.Host = host;
        using var response = await Http.SendAsync(request);
        return new Answer(route, (int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public void Dispose()
    {
        var unbalanced = Host.UnbalancedWallets();
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(unbalanced);
    }
}
