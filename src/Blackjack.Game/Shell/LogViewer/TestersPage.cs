/*
 * Builds a grid of buttons, each opening a pop-up or screen outside the normal path of play. A
 * button made by Tile folds the log viewer first and then runs its own open action. The Widgets
 * button goes through Face alone and adds a newly built showcase to this page. The header's action
 * only switches the page off, so the same page can be shown again.
 */
namespace Blackjack.Game;

/// <summary>The way to the screens that no player's path leads to.</summary>
public sealed class TestersPage : Page
{
    public TestersPage() : base(Layer.LogViewer)
    {
        Add(new PageHeader("Testers", () => Active = false));
        Add(new Column(Theme.Gap)
        {
            new Label("Screens that players never reach", Theme.Note),
            new Grid(columns: 3, cellHeight: 300, Theme.Gap)
            {
                Tile("Splash", Icons.Spade, () => SplashPopUp.instance.OpenPopUp()),
                Tile("Level up", Icons.Ranking, () => LevelUpPopup.instance.OpenPopUp()),
                Tile("Daily bonus", Icons.Gift, () => FreeDailyBonusPopup.instance.OpenPopUp()),
                Tile("Free coins", Icons.Plus, () => FreeCoinsPopup.instance.OpenPopUp()),
                Tile("Shop", Icons.Wallet, () => ShopPopUp.instance.OpenPopUp()),
                Tile("Reset game", Icons.Refresh, () => ResetGamePopup.instance.OpenPopUp()),
                Tile("Notifications", Icons.Bell, () => NotificationsPopup.instance.OpenPopUp()),
                Tile("Rooms", Icons.Club, () => RoomsPopup.instance.OpenPopUp()),
                Tile("Old settings", Icons.Sound, () => SettingsPopUp.instance.OpenPopUp()),
                Tile("Survey", Icons.Question, () => Find<HowDidYouFindUsPopup>().OpenPopUp()),
                Tile("Old rating", Icons.Star, () => Ads.Rate_Screen.Active = true),
                Face(new Button(() => Add(new WidgetShowcase())), "Widgets", Icons.Menu),
            },
        }.FillWidth().Padded(Theme.Edge, 0).At(Anchor.Top, 0, PageHeader.Extent));
    }

    /// <summary>The viewer lies over everything, so it folds away before a screen of the game opens.</summary>
    static Button Tile(string caption, Sprite icon, Action open) => Face(new Button(() =>
    {
        // Fold switches off the testers' page along with the console but leaves IsVisible alone,
        // so the tab remains as the way back.
        LogViewer.instance.Fold();
        open();
    }), caption, icon);

    /// <summary>
    /// Dresses a button that already has its action. Widgets uses it directly because its showcase
    /// is a child of this page and would disappear if the viewer folded.
    /// </summary>
    static Button Face(Button button, string caption, Sprite icon)
    {
        button.Add(new Column(Theme.Gap) { new Medallion(icon, Theme.Amber, 130), new Label(caption, Theme.Strong) });
        return button.FillBoth().Padded(16, 0).On(Theme.Panel);
    }
}
