/*
 * Answers the game's questions about the machine: network, region, memory, processors and opening
 * addresses. The region is settled once, at construction, from the given country, then the
 * system's setting, then "US"; the other answers are looked up at each call.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Blackjack.Desktop;

/// <summary>The machine the window is on.</summary>
/// <param name="country">Stands in for the regional setting when given.</param>
public sealed partial class ThisComputer(string? country) : IComputer
{
    /// <summary>
    /// A local or loopback server can be reached without a network, so either counts as online.
    /// </summary>
    public bool IsOnline =>
        Settings.Current.LocalServerUrl != null
        || (Uri.TryCreate(Settings.Current.ConfigUrl, UriKind.Absolute, out var server) && server.IsLoopback)
        || NetworkInterface.GetIsNetworkAvailable();

    public string Region { get; } = country ?? (OperatingSystem.IsWindows() ? WindowsRegion() : LocaleRegion()) ?? "US";

    public string PicturesFolder => Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public int ProcessorCount => Environment.ProcessorCount;

    public bool Open(Uri address)
    {
        try
        {
            // Disposing the Process frees only the handle; the program opened keeps running.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            Log.Warning($"No program on this computer opens {address.Scheme} addresses.");
            return false;
        }
    }

    /// <summary>
    /// Takes the first variable that names a country, not the first one set: with LC_ALL=C and
    /// LANG=en_US.UTF-8 the result is "US".
    /// </summary>
    static string? LocaleRegion() => ((string[])["LC_ALL", "LC_MONETARY", "LANG"])
        .Select(name => LocaleCountry().Match(Environment.GetEnvironmentVariable(name) ?? ""))
        .FirstOrDefault(match => match.Success)?.Value;

    static string? WindowsRegion()
    {
        Span<char> name = stackalloc char[8];
        // The count includes the terminating null, so 3 means a two-letter code; other results,
        // such as 0 on failure, give null.
        return GetUserDefaultGeoName(name, name.Length) == 3 ? name[..2].ToString() : null;
    }

    [GeneratedRegex("(?<=^[a-z]{2,3}_)[A-Z]{2}")]
    private static partial Regex LocaleCountry();

    [LibraryImport("kernel32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int GetUserDefaultGeoName(Span<char> name, int length);
}
