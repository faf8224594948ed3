namespace Blackjack.Game;

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    /// <summary>Stays the same when the preferences are erased.</summary>
    string UniqueId { get; }

    /// <summary>The regional setting as a two-letter country code.</summary>
    string Region { get; }

    /// <summary>Null when the player has turned tracking off.</summary>
    string? AdvertisingId { get; }

    string Model { get; }
    string OperatingSystem { get; }
    IEnumerable<NetworkAdapter> NetworkAdapters { get; }
    bool IsReachable { get; }
    int MemoryMegabytes { get; }
    int ProcessorCount { get; }
    int ShaderLevel { get; }

    /// <summary>Hands a web, e-mail or store address to the system. Any other kind is refused.</summary>
    void OpenUrl(string url);

    bool IsAppInstalled(string packageId);

    /// <summary>False when there is no such app to start.</summary>
    bool TryLaunchApp(string packageId);
}

public sealed record NetworkAdapter(string Name, string Description, bool IsUp)
{
    public bool IsActiveVpn => IsUp && (Mentions(Name, "tun") || Mentions(Name, "ppp") || Mentions(Description, "vpn"));

    static bool Mentions(string text, string word) => text.Contains(word, StringComparison.OrdinalIgnoreCase);
}

public static class Device
{
    public static IDevice Current => Node.Service<IDevice>();
}
