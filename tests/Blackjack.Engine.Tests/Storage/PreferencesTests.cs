namespace Blackjack.Engine.Tests;

public class PreferencesTests : StageTest
{
    string FilePath => Path.Combine(Folder, "preferences.json");

    [Fact]
    public void A_change_is_on_disk_after_its_frame_whatever_a_killed_save_left_behind()
    {
        File.WriteAllText(FilePath + ".tmp", "{\"count\":");
        Prefs.SetInt("count", 3);
        Prefs.SetFloat("revenue", 0.25f);
        Prefs.SetString("name", "आशा");
        Play();

        var reread = new Preferences(FilePath);

        Assert.Equal((3, 0.25f, "आशा"), (reread.Get("count", 0), reread.Get("revenue", 0f), reread.Get("name", "")));
        Assert.Equal(7, reread.Get("name", 7));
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

        Assert.False(new Preferences(FilePath).Has("a"));
        Assert.Equal(["earlier", damaged], Directory.GetFiles(Folder).Order().Select(File.ReadAllText));
    }
}
