namespace Blackjack.Game;

/// <summary>The testers' view of the log. It listens from the first frame on, shown or not.</summary>
public sealed partial class LogViewer : Node
{
    readonly LogBuffer buffer = new();

    public static LogViewer instance => Find<LogViewer>();

    /// <summary>On screen, as a small tab at the edge that unfolds into the console.</summary>
    public bool IsVisible
    {
        get => panels.Active;
        set
        {
            Fold();
            panels.Active = value;
        }
    }

    public void OpenConsole()
    {
        IsVisible = true;
        console.Active = true;
    }

    /// <summary>Leaves only the tab, so that the game can be seen and played.</summary>
    public void Fold() => console.Active = testersPage.Active = false;

    protected override void Awake() => Stage.Current.Logger.Written += entry => buffer.Add(entry, Time.LocalNow);
}
