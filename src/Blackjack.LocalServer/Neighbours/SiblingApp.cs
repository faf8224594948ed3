/*
 * Keeps one counter per device id, which Install and CompleteGame write and Progress only reads.
 */
namespace Blackjack.LocalServer;

/// <summary>The sibling app's server, which counts the games each device has completed here.</summary>
static class SiblingApp
{
    const int GamesForReward = 5;

    /// <summary>
    /// Adding zero creates the row for a new device and leaves the count of a known one alone.
    /// </summary>
    public static Reply Install(Call call) => AddGames(call, 0);

    public static Reply CompleteGame(Call call) => AddGames(call, 1);

    public static Reply Progress(Call call) => Reply.Json(new
    {
        bjData = Describe(call.Db.First<int?>(
            "SELECT Games FROM SiblingDevices WHERE DeviceId = @deviceId", new { deviceId = call.Fields.Text("device_id") })),
    });

    static Reply AddGames(Call call, int games) => Reply.Json(new
    {
        Message = "Success",
        blackjack = Describe(call.Db.First<int>(
            """
            INSERT INTO SiblingDevices VALUES (@deviceId, @games)
            ON CONFLICT DO UPDATE SET Games = Games + @games
            RETURNING Games
            """,
            new { deviceId = call.Fields.Text("device_id"), games })),
    });

    /// <summary>
    /// Null means that the device has no row: it counts as not installed, with 0 games, and null
    /// &gt;= 5 is false. A device with 4 games that completes another reaches 5, and rewardGiven
    /// turns true.
    /// </summary>
    static object Describe(int? games) =>
        new { isInstall = games != null, complateGames = games ?? 0, rewardGiven = games >= GamesForReward, preInstall = false };
}
