/*
 * Starts the game on a real temporary folder and compares the Unix permissions of what it leaves
 * there. A folder of the game's own must end up closed to other users, with everything in it,
 * while a shared folder keeps its mode and only the game's file in it is closed.
 */
namespace Blackjack.Game.Tests;

public class DataFolderTests
{
    /// <summary>
    /// In octal these are 0600 for files and 0700 for folders, which need the execute bit to be
    /// entered.
    /// </summary>
    const UnixFileMode File600 = UnixFileMode.UserRead | UnixFileMode.UserWrite, Folder700 = File600 | UnixFileMode.UserExecute;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_other_user_of_the_computer_can_look_into_the_data_folder(bool withLocalServer)
    {
        // Windows has no Unix file modes, and reading them there throws.
        if (OperatingSystem.IsWindows()) return;
        var folder = Directory.CreateTempSubdirectory("blackjack-").FullName;
        // A new temporary folder is already 0700, so it is opened to 0745 first. Otherwise the
        // test would pass even if the game never changed the mode.
        File.SetUnixFileMode(folder, Folder700 | UnixFileMode.GroupRead | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        try
        {
            // No address means the built-in local server, which writes files of its own. With an
            // address elsewhere those files are not expected.
            var elsewhere = withLocalServer ? null : "http://127.0.0.1:9/config";
            var options = TestGame.Options with { Game = TestGame.Options.Game with { DataFolder = folder, ConfigUrl = elsewhere } };
            using var game = TestGame.Start(options);
            HashSet<string> expected = ["lock", "device-id", "preferences.json", "logs/game.log"];
            if (withLocalServer)
            {
                game.AsRegular().JoinHourly().WinHand(100).Restart().AwaitLobby();
                expected.UnionWith(["server.db", "server.db-wal", "keys", "reports/analytics.jsonl"]);
            }
            else
            {
                game.Wait(3);
            }

            // The folder itself is put in front and gets the key ".", so its own mode is checked
            // too.
            var made = Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Prepend(folder)
                .ToDictionary(path => Path.GetRelativePath(folder, path), File.GetUnixFileMode);

            // Guards the check below, which would also pass if hardly anything had been written.
            Assert.Superset(expected, made.Keys.ToHashSet());
            Assert.Empty(made
                .Where(entry => entry.Value != (Directory.Exists(Path.Combine(folder, entry.Key)) ? Folder700 : File600))
                .Select(entry => $"{entry.Key} {entry.Value}"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_shared_folder_chosen_as_the_data_folder_stays_open_to_all_and_the_game_files_in_it_do_not()
    {
        if (OperatingSystem.IsWindows()) return;
        var folder = Directory.CreateTempSubdirectory("blackjack-").FullName;
        // Octal 1777, the usual mode of a shared temporary folder: open to all, with the sticky
        // bit.
        const UnixFileMode Shared = Folder700 | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute | UnixFileMode.StickyBit;
        File.SetUnixFileMode(folder, Shared);
        try
        {
            using (TestGame.Start(TestGame.Options with { Game = TestGame.Options.Game with { DataFolder = folder } }).Wait(3))
            {
                Assert.Equal(Shared, File.GetUnixFileMode(folder));
                Assert.Equal(File600, File.GetUnixFileMode(Path.Combine(folder, "preferences.json")));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
