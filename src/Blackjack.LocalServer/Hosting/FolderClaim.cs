namespace Blackjack.LocalServer;

/// <summary>
/// The data folder, held against the game and a second server for as long as the server runs on its own. The game holds
/// the same file in the same way, and the server that runs inside the game runs under the game's claim.
/// </summary>
sealed class FolderClaim : IDisposable
{
    readonly FileStream claim;

    /// <exception cref="IOException">With a message for the user, when the folder cannot be held.</exception>
    public FolderClaim(string dataFolder)
    {
        var folder = Path.GetDirectoryName(DatabaseFiles.In(dataFolder))!;
        var path = Path.Combine(folder, "lock");
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            claim = new FileStream(path, options);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new IOException(
                $"The game or another server is using {folder}. Stop it, or choose another folder with --data-dir.");
        }
    }

    public void Dispose() => claim.Dispose();
}
