/*
 * Checks the log viewer: the taps that open it, the console's lines and filters, the limits of the
 * buffer behind it, and the widget showcase on its Testers tab. Tests write through the static Log
 * and then read the labels of the console, except for the flood test, which fills a LogBuffer
 * directly. Several of them first fill the buffer to its capacity, so expected line numbers are
 * worked out from that constant.
 */
using System.Text.RegularExpressions;

namespace Blackjack.Game.Tests;

public class LogViewerTests
{
    [Fact]
    public void Ten_taps_open_it_unless_a_long_pause_breaks_the_run()
    {
        using var game = TestGame.Start().SkipTutorials().Tap("settingsButton");
        game.Tap("idPlate").Wait(3.2);
        // The first tap is forfeited by the pause of 3.2, while pauses of 2 keep the run alive.
        // These nine therefore leave it one short, and would have opened it had the first still
        // counted.
        for (var taps = 0; taps < 9; taps++) game.Tap("idPlate").Wait(2);
        Assert.False(LogViewer.instance.IsVisible);

        game.Tap("idPlate").Tap("closeButton");

        Assert.False(game.CanTap("logTab"));
    }

    [Fact]
    public void It_shows_what_was_logged_before_a_reload_follows_new_lines_and_filters_by_level()
    {
        using var game = TestGame.Start();
        Log.Warning("Low on chips");
        game.SkipTutorials().OpenLogViewer();

        Log.Error("<color=red>Out of <b>cards</color>");
        // The colour tags are removed, but the b tag has no partner and stays as plain text.
        Assert.Contains("Out of <b>cards", game.Step().Texts);

        // Tapping a filter switches its level off, which leaves the warning.
        game.Tap("InfoFilter").Tap("ErrorFilter").See("Low on chips");
        Assert.False(game.Sees("Out of") || game.Sees("Remote Config fetched"));
        game.Tap("Clear").See("Nothing logged");
    }

    [Fact]
    public void A_full_log_opens_at_its_newest_line_and_lists_every_line_once_across_folds()
    {
        using var game = TestGame.Start().SkipTutorials();
        // Writes 100 lines more than the buffer holds, so the oldest are pushed out.
        for (var i = 0; i < LogBuffer.Capacity + 100; i++) Log.Info($"Entry {i}");
        Assert.True(game.OpenLogViewer().Sees($"Entry {LogBuffer.Capacity + 99}"));

        // Ten lines arrive while the console is out of sight, and it must catch up with them when
        // it is shown again.
        game.Wait(1).Tap("backButton");
        for (var i = 0; i < 10; i++) Log.Info($"Entry {LogBuffer.Capacity + 100 + i}");
        game.Tap("logTab").Wait(1);

        var console = game.Stage.Find<LogConsole>();
        var labels = console.Descendants().OfType<Label>().Select(label => label.Text).ToList();
        var entries = labels.Where(text => text.StartsWith("Entry ")).Select(text => int.Parse(text[6..])).ToList();
        // Each line has one time label, so this counts all lines held. The game's own lines may
        // take some places, which is why the next check starts from the number of entries found.
        Assert.Equal(LogBuffer.Capacity, labels.Count(text => Regex.IsMatch(text, @"^\d\d:\d\d:\d\d$")));
        Assert.Equal(Enumerable.Range(LogBuffer.Capacity + 110 - entries.Count, entries.Count), entries);
        game.See($"Entry {entries[0]}").See($"Entry {LogBuffer.Capacity + 109}");
    }

    [Fact]
    public void A_log_of_long_lines_lists_each_once_showing_its_start_and_the_whole_of_one_once_tapped()
    {
        // The number stands at both ends, so a test can tell a shortened message from a whole one.
        static string Long(int i) => $"Entry {i} " + string.Join(" ", Enumerable.Repeat("word", 300)) + $" ends {i}";
        using var game = TestGame.Start().SkipTutorials();
        for (var i = 0; i < LogBuffer.Capacity; i++) Log.Info(Long(i));
        game.OpenLogViewer().Wait(5);

        var console = game.Stage.Find<LogConsole>();
        var messages = console.Descendants().OfType<Label>().Where(label => label.Text.StartsWith("Entry ")).ToList();
        var numbers = messages.Select(label => int.Parse(label.Text.Split(' ')[1])).ToList();
        Assert.InRange(numbers[0], 0, 20);
        Assert.Equal(Enumerable.Range(numbers[0], LogBuffer.Capacity - numbers[0]), numbers);
        var newest = messages[^1];
        Assert.DoesNotContain(messages, label => label.Text.Contains(" ends "));

        var row = newest.Closest<Button>()!;
        // A click takes canvas coordinates, so the middle of the row is mapped through its
        // transform.
        game.Click(Vector2.Transform(row.ActualSize / 2, row.ToCanvas)).See($"ends {LogBuffer.Capacity - 1}");
        Assert.Equal(Long(LogBuffer.Capacity - 1), newest.Text);
    }

    [Fact]
    public void A_flood_of_long_lines_is_kept_within_bounds()
    {
        var buffer = new LogBuffer();

        for (var i = 0; i < 1000; i++) buffer.Add(new LogEntry(LogLevel.Exception, $"{i} " + new string('x', 10_000)), default);

        // Exceptions are counted under the Error level, and a thousand of them leave only the
        // buffer's capacity.
        Assert.Equal(LogBuffer.Capacity, buffer.Count(LogLevel.Error));
        Assert.StartsWith("999 ", buffer.Lines.Last().Message);
        Assert.All(buffer.Lines, line => Assert.InRange(line.Message.Length, 1, 2001));
    }

    [Fact]
    public void The_showcase_pins_its_row_at_the_head_until_the_list_is_scrolled_up()
    {
        using var game = TestGame.Start().SkipTutorials().OpenLogViewer().Tap("Testers").Tap("Widgets").Wait(0.5);
        var showcase = game.Stage.Find<WidgetShowcase>();
        var list = showcase.Descendants().OfType<ScrollView>().Single();
        // Relies on the order of children: the list comes first, then the header copy and the
        // footer copy of the pinned row.
        var (header, footer) = (list.Parent!.Children[1], list.Parent.Children[2]);
        Assert.Equal((true, false), (header.Active, footer.Active));

        list.Offset = 0;

        Assert.Equal((false, true), (header.Active, footer.Active));
        game.Tap("backButton").See("Screens that players never reach");
    }
}
