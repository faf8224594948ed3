using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Blackjack.StandIns;

public sealed class DesktopDevice(IComputer computer, string dataFolder) : IDevice
{
    public string UniqueId { get; } = ReadOrCreateId(Path.Combine(dataFolder, "device-id"));
    public string Region => computer.Region;
    public string AdvertisingId => IdFor("advertising").ToString();
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public bool IsReachable => computer.IsOnline;
    public int MemoryMegabytes => computer.MemoryMegabytes;
    public int ProcessorCount => computer.ProcessorCount;

    // The game asks nothing of a desktop's graphics that would hold its tier down.
    public int ShaderLevel => 50;

    // Listed once: asking the system takes longer than a frame can spare.
    public IEnumerable<NetworkAdapter> NetworkAdapters => field ??= ListAdapters();

    public void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme == "market")
            Uri.TryCreate(StorePage(address), UriKind.Absolute, out address);
        if (address?.Scheme is not ("http" or "https" or "mailto"))
            Log.Warning("Refused to open an address that is neither a web page nor an e-mail.");
        // Else a tap on a link would seem to do nothing at all.
        else if (!computer.Open(address))
            Node.Service<IDevicePlugin>().ShowToast(
                address.Scheme == "mailto" ? "No e-mail program on this computer" : "No web browser on this computer", 1);
    }

    /// <summary>A desktop has no phone apps, but can be set to pretend that it has the sibling.</summary>
    public bool IsAppInstalled(string packageId) =>
        Settings.Current.SiblingAppInstalled && packageId == Settings.Current.SiblingPackageId;

    /// <summary>Even a pretended app cannot be started.</summary>
    public bool TryLaunchApp(string packageId) => false;

    /// <summary>An id that lasts as long as the device's own and does not give it away.</summary>
    public Guid IdFor(string purpose) => new(SHA256.HashData(Encoding.UTF8.GetBytes(purpose + UniqueId)).AsSpan(0, 16));

    static string StorePage(Uri storeApp) => Store.PageOf(HttpUtility.ParseQueryString(storeApp.Query)["id"] ?? "");

    static NetworkAdapter[] ListAdapters()
    {
        try
        {
            return [.. NetworkInterface.GetAllNetworkInterfaces()
                .Select(each => new NetworkAdapter(each.Name, each.Description, each.OperationalStatus == OperationalStatus.Up))];
        }
        catch (NetworkInformationException)
        {
            return [];
        }
    }

    static string ReadOrCreateId(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored) return stored;
        var id = Rng.NextGuid().ToString("N");
        AtomicFile.Write(path, id);
        return id;
    }
}
