namespace Blackjack.Game;

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    /// <summary>Stays the same when the preferences are erased.</summary>
    string UniqueId { get; }

    /// <summary>The regional setting as a two-letter country code.</summary>
    string Region { get; }

    bool IsReachable { get; }
    int MemoryMegabytes { get; }
    int ProcessorCount { get; }
    int ShaderLevel { get; }

    /// <summary>Hands a web, e-mail or store address to the system. Any other kind is refused.</summary>
    void OpenUrl(string url);
}

public static class Device
{
    public static IDevice Current => Node.Service<IDevice>();
}
