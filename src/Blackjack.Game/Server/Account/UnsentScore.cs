using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blackjack.Game;

/// <summary>
/// An hourly score that the server has not acknowledged: the whole form that was posted, kept for the player who played
/// it. The server counts a game's round once, so a score that did arrive and goes again does no harm.
/// </summary>
public sealed record UnsentScore(string PlayerId, string[][] Form)
{
    const string Key = "UNSENT_SCORES";

    // A server that stays away keeps every hand; a stored list beyond this is not ours to keep growing.
    const int MostKept = 200;

    /// <summary>Names the score among the others: its game, its round, and whether it is a bonus.</summary>
    [JsonIgnore]
    public string Round => $"{Field("gameId")}/{Field("roundNumber")}/{Field("isSlider")}";

    public static UnsentScore Of(string playerId, IEnumerable<(string Name, string Value)> form) =>
        new(playerId, [.. form.Select(field => new[] { field.Name, field.Value })]);

    /// <summary>Oldest first. A stored list that does not read is none.</summary>
    public static IReadOnlyList<UnsentScore> Stored
    {
        get
        {
            if (!Prefs.HasKey(Key)) return [];
            try
            {
                var kept = JsonSerializer.Deserialize<UnsentScore[]>(Prefs.GetString(Key)) ?? [];
                return [.. kept.Where(score => score is { PlayerId: not null, Form: not null }
                    && score.Form.All(pair => pair is [not null, not null]))];
            }
            catch (JsonException failure)
            {
                Log.Error($"Kept scores unreadable: {failure.Path}");
                return [];
            }
        }
    }

    [JsonIgnore]
    public IEnumerable<(string Name, string Value)> Fields => Form.Select(pair => (pair[0], pair[1]));

    /// <summary>Stands in for a kept one of the same round; the preferences reach the disk at the end of the frame.</summary>
    public void Store() => Write([.. Stored.Where(score => score.Round != Round).TakeLast(MostKept - 1), this]);

    public void Forget()
    {
        var kept = Stored;
        var left = kept.Where(score => score.Round != Round).ToList();
        if (left.Count != kept.Count) Write(left);
    }

    string Field(string name) => Form.FirstOrDefault(field => field[0] == name)?[1] ?? "";

    static void Write(IReadOnlyCollection<UnsentScore> scores)
    {
        if (scores.Count == 0) Prefs.DeleteKey(Key);
        else Prefs.SetString(Key, JsonSerializer.Serialize(scores));
    }
}
