/*
 * Answers the game's questions about the device from the computer it is given, and keeps an id in
 * the data folder that lasts between runs.
 */
namespace Blackjack.StandIns;

public sealed class DesktopDevice(IComputer computer, string dataFolder) : IDevice
{
    public string UniqueId { get; } = ReadOrCreateId(Path.Combine(dataFolder, "device-id"));
    public string Region => computer.Region;
    public bool IsReachable => computer.IsOnline;
    public int MemoryMegabytes => computer.MemoryMegabytes;
    public int ProcessorCount => computer.ProcessorCount;

    // The game asks nothing of a desktop's graphics that would hold its tier down.
    public int ShaderLevel => 50;

    public void OpenUrl(string url)
    {
        // Only these three schemes reach the computer; a file address, or text that is no absolute
        // address, ends in the warning.
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto") computer.Open(address);
        else Log.Warning("Refused to open an address that is neither a web page nor an e-mail.");
    }

    static string ReadOrCreateId(string path)
    {
        // A file that is empty or blank counts as missing, and a new id replaces it.
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored) return stored;
        var id = Rng.NextGuid().ToString("N");
        AtomicFile.Write(path, id);
        return id;
    }
}
