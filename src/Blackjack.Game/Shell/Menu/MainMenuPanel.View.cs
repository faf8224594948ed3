/*
 * Builds the lobby once, in the constructor: balances at the top, two pages in the middle and the
 * tab bar above the banner. Each tab ties a highlight, a lit caption and a page together in a
 * DownButtonObject, and a click goes through OnTabClick to switch them as one. The layout half
 * later moves the nodes kept in fields here, so they must stay the same objects.
 */
namespace Blackjack.Game;

public sealed partial class MainMenuPanel
{
    const float TopBarHeight = 176, TabBarHeight = 160;

    static readonly Sprite TabHighlight = Surfaces.Rounded(Theme.Amber.Faded(0.13f), 28, Theme.Amber);
    static readonly Sprite TopLight = Surfaces.Glow(Theme.BlueColors.Top.Faded(0.12f));

    public readonly TournamentPanel tournamentPanel = new();
    public readonly OferWallPanel oferWallPanel = new();
    public readonly Image profile_Pic = new(Avatars.All[0], 120);
    public readonly Button cashButton;

    /// <summary>A copy of the coin counter that stands above the top-up popup.</summary>
    public readonly CounterPill coinEarn = new(Emblems.Coin) { SortingOrder = Layer.Flight, IgnoresInput = true, Active = false };

    /// <summary>Darkens and blocks everything but the card that a new player should tap.</summary>
    public readonly Popup blackfadeScreen = new(Layer.LobbyShade);

    public readonly IReadOnlyList<DownButtonObject> downButtonObjects;

    readonly CounterPill coins = new(Emblems.Coin), cash = new(Emblems.Rupee);
    readonly Image tournamentConentImage = new Image(TopLight).Sized(Canvas.Width, 900).At(Anchor.Top);
    readonly Node uperSideObject, oferWallPanelRect, menuBottomPanel, tabBar;

    public MainMenuPanel() : base(Layer.Lobby)
    {
        walletIcon = new Image(Icons.Wallet, 44) { Tint = Theme.Muted }.FloatAt(Anchor.Right, -26);
        var plus = new Image(Icons.Plus, 38) { Tint = Theme.Amber }.FloatAt(Anchor.Right, -26);
        // The coins button holds both coin counters in the same place, so the copy covers the real
        // one exactly when it is switched on.
        uperSideObject = new Row(20)
        {
            new Button(OnPlayerProfileClick) { profile_Pic, new ButtonClickEffect() }.Named("profileButton"),
            new Button(OnCoinsClick) { coins.FillWidth(), coinEarn.FillWidth(), plus }.Named("coinsButton").FillWidth(),
            (cashButton = new Button(OnCashBtnClick) { cash.FillWidth(), walletIcon }.FillWidth()),
            new RoundButton(Icons.Menu, OnSettingButClick).Named("settingsButton"),
        }.FillWidth().Tall(TopBarHeight).Padded(Theme.Edge, 0);
        // The icons float 26 from the right edge and are at most 44 wide, which makes 70, so a
        // padding of 76 keeps the number clear of them.
        foreach (var pill in new[] { coins, coinEarn, cash }) pill.Padding = pill.Padding with { Right = 76 };

        // The tab switches this wrapper rather than the offerwall panel, and the safe area is
        // applied to it as well.
        oferWallPanelRect = new Node { oferWallPanel }.FillBoth();
        tabBar = new Row(Theme.Gap).FillWidth().Tall(TabBarHeight).Padded(60, 0).On(Theme.BarShade)
            .At(Anchor.Bottom).Spaced(bottom: BannerRoom);
        // The tab bar must exist by now, since AddTab puts its buttons there. Each id must equal
        // the tab's place in this list, because clicks use it as an index here and in MenuNames.
        downButtonObjects =
            [AddTab(0, "BlackJack", Icons.Spade, tournamentPanel), AddTab(1, "Earn More", Icons.Gift, oferWallPanelRect)];
        // Child 1 is the Earn More button, as the tabs were added in order of id.
        tabBar.Children[1].Add(oferWallPanel.TabHint);
        // The column below leaves the same height free at its foot, so the pages end where this
        // panel begins. DownPanelPositionSet replaces the height once the banner is known.
        menuBottomPanel = new Node { tabBar }.FillWidth().Tall(TabBarHeight + BannerRoom).At(Anchor.Bottom);

        AddRange(
        [
            tournamentConentImage,
            new Column { uperSideObject, new Node { tournamentPanel, oferWallPanelRect }.FillBoth() }
                .FillBoth().Spaced(bottom: TabBarHeight + BannerRoom),
            menuBottomPanel,
            blackfadeScreen,
        ]);
    }

    /// <summary>
    /// These read through to the counters, so callers can set texts and icons without holding the
    /// counters themselves.
    /// </summary>
    public Label coin_Text => coins.Value;
    public Label coinEarn_Text => coinEarn.Value;
    public Label ruppe_Text => cash.Value;
    public Image coinImage => coins.Icon;
    public Image cashIcone => cash.Icon;
    public Image walletIcon { get; }

    /// <summary>
    /// The muted caption is always there, and the amber one lies over it while the tab is selected.
    /// </summary>
    DownButtonObject AddTab(int id, string title, Sprite icon, Node panel)
    {
        var tab = new DownButtonObject(id, new Node().FillBoth().On(TabHighlight), panel, Caption(Theme.Amber));
        tabBar.Add(new Button(() => OnTabClick(id))
        {
            Caption(Theme.Muted),
            tab.selectedImage,
            tab.SelectedText,
        }.FillWidth().Tall(118));
        // Only tab 0 starts selected, so one page is showing before any click.
        tab.Select(id == 0);
        return tab;

        Row Caption(SKColor color) =>
            new(18) { new Image(icon, 50) { Tint = color }, new Label(title, Theme.Heading.Sized(40).Colored(color)) };
    }
}
