namespace Blackjack.Game;

/// <summary>A notification whose id is kept in the preferences.</summary>
public static class StoredNotification
{
    public static NotificationStatus Status(string idKey) =>
        Prefs.HasKey(idKey) ? NotificationCenter.Current.StatusOf(Prefs.GetInt(idKey)) : NotificationStatus.Unavailable;

    /// <summary>Leaves the key as it is.</summary>
    public static void Cancel(string idKey)
    {
        if (Prefs.HasKey(idKey)) NotificationCenter.Current.Cancel(Prefs.GetInt(idKey));
    }
}
