/*
 * Reads the analytics entries in the game's log and matches the start of a hand with its end. The
 * stake is gone before the start is recorded: 1000 gives a coin_start of 900, the win ends on
 * 1100, and the next hand starts at 1000.
 */
namespace Blackjack.Game.Tests;

public class HandRecordTests
{
    [Fact]
    public void Each_hand_is_recorded_from_its_deal_to_its_result_under_one_id()
    {
        using var game = TablePlay.Sit(balance: 1000).Deal(100, "10 6 2 4").Tap("standButton").Settle().Wait(5);
        game.Deal(100, "10 10 7 9").Tap("standButton").Settle().Wait(5);

        var starts = Records(game, "gameplay_game_start");
        var ends = Records(game, "gameplay_game_end");
        Assert.Equal(["900", "1000"], starts.Select(start => start["coin_start"]));
        Assert.Equal(starts.Select(start => start["game_id"]), ends.Select(end => end["game_id"]));
        Assert.Equal(2, starts.Select(start => start["game_id"]).Distinct().Count());
        Assert.Equal(
            [("win", "100", "1100"), ("loss", "0", "1000")],
            ends.Select(end => (end["result"], end["reward_earned"], end["coin_end"])));
        Assert.All(ends, end => Assert.Equal(("hourly", "100"), (end["game_type"], end["bet_value"])));
    }

    /// <summary>
    /// The line break after the name rules out longer names that begin alike. Splitting at the
    /// first ": " only keeps later ones in the value.
    /// </summary>
    static List<Dictionary<string, string>> Records(GameDriver game, string name) =>
    [
        .. game.Log.Where(entry => entry.Message.StartsWith($"[Analytics] {name}\n")).Select(entry => entry.Message
            .Split('\n').Skip(1).Select(line => line.Split(": ", 2)).ToDictionary(pair => pair[0], pair => pair[1])),
    ];
}
