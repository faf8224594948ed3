/*
 * Claims the data folder for one running copy and reads the player's settings from it. The claim
 * is an open stream on a file named lock that allows no sharing, so a second opener fails until
 * Dispose closes it. Failures that the constructor and ReadSettings expect come out as
 * StartException, with a message fit for the player.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blackjack.Desktop;

/// <summary>The one folder the game writes to, held against a second copy for as long as it runs.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    public DataFolder(string? path)
    {
        FullPath = path ?? Path.Combine(ApplicationData, "TournamentBlackjack");
        try
        {
            FullPath = PrivateFiles.CreateFolder(FullPath);
            PrivateFiles.Tighten(FullPath);
            claim = new FileStream(Path.Combine(FullPath, "lock"), PrivateFiles.NewFile(FileMode.OpenOrCreate, FileShare.None));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // An IOException while the lock file exists is read as another copy holding it; other
            // failures pass on the system's own message.
            throw new StartException(failure is IOException && File.Exists(Path.Combine(FullPath, "lock"))
                ? $"Another copy of the game, or its server, is using {FullPath}. Close it, or choose another folder"
                    + " with --data-dir."
                : $"Cannot use {FullPath} as the data folder: {failure.Message}");
        }
    }

    public string FullPath { get; }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet, where the default
    /// would return an empty string.
    /// </summary>
    static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public Settings ReadSettings()
    {
        var path = Path.Combine(FullPath, "settings.json");
        if (!File.Exists(path)) return new Settings();
        try
        {
            // A file holding just null gives default settings, like a missing one. An unknown
            // property, or null for a non-nullable one, raises JsonException and stops the start.
            return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), new JsonSerializerOptions
            {
                PropertyNameCaseInsensitive = true,
                ReadCommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
                RespectNullableAnnotations = true,
                UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            }) ?? new Settings();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartException($"Cannot read {path}: {failure.Message}");
        }
    }

    public void Dispose() => claim.Dispose();
}
