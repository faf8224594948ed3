namespace Blackjack.Game;

/// <summary>
/// Tells the player in plain words when the game's own server could not use the data that it found, instead of the
/// connection message that would follow; the log keeps the detail. It outlives reloads, so that it is said once a run.
/// </summary>
public sealed class LocalDataNotice : Node
{
    public const string DamagedTitle = "Game data damaged", NewerTitle = "Newer game data";

    bool isTold;

    public static LocalDataNotice Instance => Find<LocalDataNotice>();

    static ILocalData Data => Service<ILocalData>();

    /// <summary>Shows the notice, if there is one, the first time of the run.</summary>
    public void Tell()
    {
        if (isTold || Notice() is not var (title, message)) return;
        isTold = true;
        Log.Warning($"{title}: {message}");
        UI.messagePanel.ShowMessage(title, message);
    }

    /// <summary>
    /// Whether the notice accounts for a failed request, and is shown in place of its message: data left as a newer
    /// version's always does, since no server runs; data kept aside does until the player has seen and closed its notice.
    /// </summary>
    public bool Explains()
    {
        if (Notice() is not var (title, message)) return false;
        var panel = UI.messagePanel;
        var isInFront = panel.Active && panel.messageTitleText.Text == title;
        if (!Data.IsNewer && isTold && !isInFront) return false;
        isTold = true;
        panel.ShowMessage(title, message);
        return true;
    }

    static (string Title, string Message)? Notice()
    {
        if (Data.IsNewer)
        {
            return (NewerTitle, "The game's data on this computer was saved by a newer version of the game. "
                + "It is left as it is: please play with that version.");
        }

        if (Data.KeptAsideAs is not { } aside) return null;
        return (DamagedTitle, "The game's data on this computer was damaged, so the game starts afresh. "
            + $"The old data is kept aside as {Path.GetFileName(aside)}, in {Path.GetDirectoryName(aside)}.");
    }
}
