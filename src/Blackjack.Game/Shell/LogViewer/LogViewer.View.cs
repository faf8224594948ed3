/*
 * Puts together the log's tab, its console and the testers' page under one node that starts
 * hidden, so that the three show and hide as one.
 */
namespace Blackjack.Game;

public sealed partial class LogViewer
{
    static readonly Sprite TabFace = Surfaces.Raised(Theme.SlateColors, 24, Theme.Amber);

    readonly Node panels;
    readonly LogConsole console;
    readonly TestersPage testersPage = new();

    public LogViewer()
    {
        Fill = Axes.Both;
        var tab = new Button(OpenConsole)
        {
            new Column { new Image(Icons.Document, 48), new Label("LOG", Theme.Strong.Sized(26)) },
        }.Named("logTab").Sized(104, 116).On(TabFace).At(Anchor.Left, 8, 0);
        tab.SortingOrder = Layer.LogViewer;
        // Folding and closing differ: closing sets IsVisible to false, while folding goes to Fold.
        console = new LogConsole(
            buffer, onFold: Fold, onClose: () => IsVisible = false, onTesters: () => testersPage.Active = true);
        Add(panels = new Node { tab, console, testersPage }.FillBoth().Hidden());
    }
}
