using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blackjack.Game;

/// <summary>
/// An hourly score that the server has not acknowledged: the whole form that was posted, kept for the player who played
/// it, with what the hand cost, which comes back should the server refuse it as past its tournament's end. The server
/// counts a game's round once, so a score that did arrive and goes again does no harm.
/// </summary>
public sealed record UnsentScore(string PlayerId, string[][] Form, int Refund = 0)
{
    const string Name = "unsentScores", OldKey = "UNSENT_SCORES";

    // A server that stays away keeps every hand; a stored list beyond this is not ours to keep growing.
    const int MostKept = 200;

    /// <summary>Names the score among the others: its game, its round, and whether it is a bonus.</summary>
    [JsonIgnore]
    public string Round => $"{Field("gameId")}/{Field("roundNumber")}/{Field("isSlider")}";

    [JsonIgnore]
    public IEnumerable<(string Name, string Value)> Fields => Form.Select(pair => (pair[0], pair[1]));

    public static UnsentScore Of(string playerId, IEnumerable<(string Name, string Value)> form, int refund = 0) =>
        new(playerId, [.. form.Select(field => new[] { field.Name, field.Value })], Math.Max(0, refund));

    /// <summary>The player's kept scores, oldest first. What does not read is none.</summary>
    public static IReadOnlyList<UnsentScore> Of(string player) => Read(PlayerKeep.Text(player, Name), player);

    /// <summary>Stands in for a kept one of the same round; the store reaches the disk at the end of the frame.</summary>
    public void Store() => Write(PlayerId, [.. Of(PlayerId).Where(score => score.Round != Round).TakeLast(MostKept - 1), this]);

    public void Forget()
    {
        var kept = Of(PlayerId);
        var left = kept.Where(score => score.Round != Round).ToList();
        if (left.Count != kept.Count) Write(PlayerId, left);
    }

    /// <summary>An earlier version kept the scores in the preferences, which a reset erases.</summary>
    public static void MoveFromPreferences()
    {
        if (!Prefs.HasKey(OldKey)) return;
        foreach (var score in Read(Prefs.GetString(OldKey), player: null))
        {
            if (score.PlayerId.Length > 0 && Of(score.PlayerId).All(kept => kept.Round != score.Round)) score.Store();
        }

        Prefs.DeleteKey(OldKey);
    }

    string Field(string name) => Form.FirstOrDefault(field => field[0] == name)?[1] ?? "";

    /// <param name="player">Only this player's, unless null.</param>
    static List<UnsentScore> Read(string json, string? player)
    {
        if (json.Length == 0) return [];
        try
        {
            var kept = JsonSerializer.Deserialize<UnsentScore[]>(json) ?? [];
            return [.. kept.Where(score => score is { PlayerId: not null, Form: not null, Refund: >= 0 and <= ChipSum.Largest }
                && (player == null || score.PlayerId == player)
                && score.Form.All(pair => pair is [not null, not null]))];
        }
        catch (JsonException failure)
        {
            Log.Error($"Kept scores unreadable: {failure.Path}");
            return [];
        }
    }

    static void Write(string player, IReadOnlyCollection<UnsentScore> scores)
    {
        if (scores.Count == 0) PlayerKeep.Delete(player, Name);
        else PlayerKeep.Set(player, Name, JsonSerializer.Serialize(scores));
    }
}
