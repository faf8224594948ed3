namespace Blackjack.Engine;

/// <summary>
/// The data folder holds e-mail and payout addresses, so on Unix what the game makes there is for its user's eyes only.
/// </summary>
public static class PrivateFiles
{
    const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OtherUsers = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Makes the folder, and those above it that are missing. Returns its full path.</summary>
    public static string CreateFolder(string path) => (OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, UserOnly | UnixFileMode.UserExecute)).FullName;

    /// <summary>
    /// Takes other users' access away from a folder that an earlier version, or someone else, made. A shared folder such as
    /// /tmp (sticky) belongs to everyone, and is left as it is; the files the game makes in it are private all the same.
    /// </summary>
    public static void Tighten(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        var mode = File.GetUnixFileMode(path);
        if ((mode & OtherUsers) != 0 && !mode.HasFlag(UnixFileMode.StickyBit)) File.SetUnixFileMode(path, mode & ~OtherUsers);
    }

    /// <summary>How to open a file that may be created.</summary>
    public static FileStreamOptions NewFile(FileMode mode, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UserOnly;
        return options;
    }
}
