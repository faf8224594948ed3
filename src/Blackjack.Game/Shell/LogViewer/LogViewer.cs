namespace Blackjack.Game;

/// <summary>The testers' view of the log. It listens from the first frame on, shown or not.</summary>
public sealed partial class LogViewer : Node
{
    public static LogViewer instance => Find<LogViewer>();

    /// <summary>On screen, as a small tab at the edge that unfolds into the console.</summary>
    public bool IsVisible { get; set; }

    public void OpenConsole() => IsVisible = true;
}
