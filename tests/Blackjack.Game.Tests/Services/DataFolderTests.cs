namespace Blackjack.Game.Tests;

public class DataFolderTests
{
    const UnixFileMode File600 = UnixFileMode.UserRead | UnixFileMode.UserWrite, Folder700 = File600 | UnixFileMode.UserExecute;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_other_user_of_the_computer_can_look_into_the_data_folder(bool withLocalServer)
    {
        if (OperatingSystem.IsWindows()) return;
        var folder = Directory.CreateTempSubdirectory("blackjack-").FullName;
        File.SetUnixFileMode(folder, Folder700 | UnixFileMode.GroupRead | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        try
        {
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

            var made = Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Prepend(folder)
                .ToDictionary(path => Path.GetRelativePath(folder, path), File.GetUnixFileMode);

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
}
