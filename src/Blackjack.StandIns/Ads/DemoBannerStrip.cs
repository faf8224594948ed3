/*
 * Checks at each update whether the one offered banner can be seen, and if so draws a piece of
 * advice in its room at the bottom. Banners offer and withdraw themselves; the strip appears only
 * while that banner has an ad and a menu page is in front. The banner is then told at every update
 * that it is seen, and itself counts each ad just once.
 */
namespace Blackjack.StandIns;

/// <summary>Shows the banner in the room that the menus keep for it. The table has none, so there it waits unseen.</summary>
public sealed class DemoBannerStrip : Node
{
    static readonly Sprite Tag = Surfaces.Rounded(Theme.Shadow.Faded(0.35f), 14, Theme.White.Faded(0.35f), 2);

    readonly Image emblem = new(null, 112);
    readonly Label advice = new("", Theme.Strong);
    readonly Row strip;
    List<MenuPage> menus = [];
    DemoBanner? lastSeen;
    int turn;

    public DemoBannerStrip()
    {
        (SortingOrder, Fill, IgnoresInput) = (Layer.Banner, Axes.Both, true);
        Add(strip = new Row(gap: 28)
        {
            emblem,
            new Column(gap: 2)
            {
                new Label("Demo ad", Theme.Link.Sized(28)).At(Anchor.Left),
                advice.At(Anchor.Left),
            }.FillWidth(),
            new Label("AD", Theme.Strong.Sized(26)).Padded(16, 6).On(Tag),
        }.FillWidth().Tall(MenuPage.BannerRoom).Padded(Theme.Edge + 12, 0).At(Anchor.Bottom).Hidden());
    }

    /// <summary>The banner that the game has asked to show.</summary>
    public DemoBanner? Offered { get; private set; }

    internal void Offer(DemoBanner banner) => Offered = banner;

    internal void Withdraw(DemoBanner banner)
    {
        // A banner that hides after another was offered must not take the newer one down.
        if (Offered == banner) Offered = null;
    }

    protected override void Start() => FindMenus();

    protected override void OnSceneReloaded() => FindMenus();

    protected override void Update()
    {
        var banner = Offered is { Ad: not null } && menus.Exists(IsInFront) ? Offered : null;
        strip.Active = banner != null;
        if (banner == null) return;
        // Only a banner other than the last one seen brings a new creative, so a visit to the
        // table and back keeps the old one. As turn is raised before use, the three come in the
        // order 1, 2, 0.
        if (banner != lastSeen) Present(DemoCreative.All[++turn % DemoCreative.All.Count]);
        lastSeen = banner;
        banner.OnSeen();
    }

    static bool IsInFront(MenuPage menu) => menu.IsShown && !Stage.Current.IsCovered(menu);

    void FindMenus() => menus = [.. Stage.Current.Root.Descendants().OfType<MenuPage>()];

    void Present(DemoCreative creative) =>
        (strip.Background, emblem.Sprite, advice.Text) = (creative.Backdrop, creative.Emblem, creative.Advice);
}
