using System.Text.Json;

namespace Blackjack.Game;

/// <summary>
/// A record that was reported as pending is marked under its id, so that its final state is reported once. The mark is
/// kept only while the record is pending and in the history: the server chooses the ids, and they must not pile up.
/// </summary>
static class PendingMarks
{
    /// <summary>The ids that hold a mark, so that those of records gone from the history can be found again.</summary>
    const string HeldKey = "PendingHistoryRecords";

    public static bool IsMarked(string id) => Prefs.GetString(id) == Pending(id);

    /// <summary>Marks a record seen for the first time; false when its id already holds anything.</summary>
    public static bool TryMark(string id)
    {
        if (Prefs.HasKey(id)) return false;
        Prefs.SetString(id, Pending(id));
        return true;
    }

    /// <summary>After a history reply, forgets every mark but those of the records that it still shows as pending.</summary>
    public static void KeepOnly(IReadOnlyCollection<AllCashTransaction.Data> history)
    {
        var pending = history.Where(record => record.Status == TransactionStatus.Pending && IsMarked(record._id))
            .Select(record => record._id).ToHashSet();
        foreach (var id in Held().Concat(history.Select(record => record._id)).Where(id => !pending.Contains(id)))
            Forget(id);
        Prefs.SetString(HeldKey, JsonSerializer.Serialize(pending));
    }

    /// <summary>Only a mark of ours is removed: an id may also be the name of some other preference.</summary>
    public static void Forget(string id)
    {
        if (IsMarked(id) || Prefs.GetString(id) == id + "Updated") Prefs.DeleteKey(id);
    }

    static string Pending(string id) => id + "Pending";

    static string[] Held()
    {
        try
        {
            return JsonSerializer.Deserialize<string[]>(Prefs.GetString(HeldKey, "[]")) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
