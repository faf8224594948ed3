/*
 * Checks that preferences survive on disk, by writing through Prefs or FileWriter and reading the
 * files back. A second Preferences on the same path does the reading, so values held in memory
 * cannot satisfy a check. The quit test makes a stage of its own, because it has to dispose it
 * half way.
 */
namespace Blackjack.Engine.Tests;

public class PreferencesTests : StageTest
{
    string FilePath => Path.Combine(Folder, "preferences.json");

    [Fact]
    public void A_change_is_on_disk_after_its_frame_whatever_a_killed_save_left_behind()
    {
        // Leaves a half-written temporary file, as an interrupted save would; it must neither
        // block the next save nor be read as data.
        File.WriteAllText(FilePath + ".tmp", "{\"count\":");
        Prefs.SetInt("count", 3);
        Prefs.SetFloat("revenue", 0.25f);
        Prefs.SetString("name", "आशा");
        Play();

        var reread = new Preferences(FilePath, new FileWriter());

        Assert.Equal((3, 0.25f, "आशा"), (reread.Get("count", 0), reread.Get("revenue", 0f), reread.Get("name", "")));
        // The key holds a string, so asking for a whole number gives the fallback, 7.
        Assert.Equal(7, reread.Get("name", 7));
    }

    [Fact]
    public void After_many_quick_changes_the_file_that_a_quit_leaves_holds_the_last()
    {
        var folder = Directory.CreateTempSubdirectory("engine-").FullName;
        try
        {
            var stage = new Stage(new StageOptions(folder));
            for (var frame = 1; frame <= 300; frame++)
            {
                Prefs.SetInt("count", frame);
                // 294 is the last multiple of 7 up to 300, hence the name expected below.
                if (frame % 7 == 0) Prefs.SetString("name", $"player {frame}");
                if (frame % 3 == 0) Prefs.Save();
                stage.Tick(0.001);
            }

            var inMemory = (Prefs.GetInt("count"), Prefs.GetString("name"));
            stage.Dispose();
            var onDisk = new Preferences(Path.Combine(folder, "preferences.json"), new FileWriter());

            Assert.Equal((300, "player 294"), inMemory);
            Assert.Equal(inMemory, (onDisk.Get("count", 0), onDisk.Get("name", "")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_writer_keeps_the_order_asked_deletes_included_and_reports_what_it_could_not_write(bool inline)
    {
        var writer = new FileWriter(inline);
        var (first, second) = (Path.Combine(Folder, "a.json"), Path.Combine(Folder, "b.json"));
        // Its parent is an ordinary file, so this write has to fail, while those asked for after
        // it must still go through.
        var blocked = Path.Combine(Folder, "file", "c.json");
        File.WriteAllText(Path.Combine(Folder, "file"), "");
        // The loop ends on '9' and 'r'; the later "7" and the delete must win over them.
        for (var i = 0; i < 200; i++)
        {
            writer.Write(first, [(byte)('0' + i % 10)]);
            writer.Write(second, [(byte)('a' + i % 26)]);
        }

        writer.Write(blocked, [1]);
        writer.Write(first, "7"u8.ToArray());
        writer.Delete(second);
        var third = Path.Combine(Folder, "c.jpg");
        writer.Write(third, [1]);
        writer.Delete(third);
        writer.Write(third, "8"u8.ToArray());
        writer.Finish();

        Assert.Equal(("7", false, "8"), (File.ReadAllText(first), File.Exists(second), File.ReadAllText(third)));
        Assert.False(writer.TryPending(third, out _));
        Assert.True(writer.TryTakeFailure(out var failure));
        Assert.StartsWith("c.json not saved", failure);
        // Taking a failure removes it, and there was only one.
        Assert.False(writer.TryTakeFailure(out _));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\":")]
    [InlineData("[1]")]
    [InlineData("{\"a\":1,\"a\":2}")]
    [InlineData("{\"a\":\"\\ud800\"}")]
    [InlineData("{\"\\ud800\":1}")]
    public void A_damaged_file_is_set_aside_beside_the_earlier_ones(string damaged)
    {
        File.WriteAllText(FilePath + ".damaged1", "earlier");
        File.WriteAllText(FilePath, damaged);

        Assert.False(new Preferences(FilePath, new FileWriter()).Has("a"));
        // Exactly two files may remain, and the new one must sort after .damaged1, so the bad file
        // was moved to a further name and the earlier one kept.
        Assert.Equal(["earlier", damaged], Directory.GetFiles(Folder).Order().Select(File.ReadAllText));
    }
}
