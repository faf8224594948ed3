/*
 * Builds the free chips dialog for its two uses, at the table and in the lobby, each with its own
 * picture and description. The variants are created together, and the fields keep hold of the
 * parts to be switched. The two pictures are drawn by Heap, which stacks five pieces into one
 * sprite.
 */
namespace Blackjack.Game;

public sealed partial class CoinAddPanel
{
    const string OfferTitle = "Free Chips";

    /// <summary>The picture at the table, and the one in the lobby.</summary>
    static readonly Sprite[] coints = [Heap("ChipHeap", ChipArt.Chips), Heap("CoinHeap", [Emblems.Coin])];

    public readonly Button addCoinButton;

    readonly Button addCoinWithOutAds, closeBtn;
    readonly Label titleText, coinText = new("", Theme.Prize.Sized(124));
    readonly Label freeCoinDescription = Dialog.Paragraph("Running low? Watch a short video and get back in the game.");
    readonly Label earnCoinDescription = Dialog.Paragraph("Watch a short video to add these chips to your stack.");
    readonly Label freecoinTextInfo = Dialog.Paragraph("There is no video just now, so these are on the house.");
    readonly Image coinIcon = new();
    readonly Node targetRect, descriptions;
    /// <summary>
    /// Starts hidden over the corner of the buttons, with an animation attached as its child.
    /// </summary>
    readonly Image pointer = new(Emblems.Hand, 130) { new CoinHandAnim() };

    public CoinAddPanel()
    {
        closeBtn = new RoundButton(Icons.Close, Dismiss, 80) { IsBackButton = true }.FloatAt(Anchor.TopRight, -24, 24);
        addCoinButton = new Button("Watch Video", Theme.Gold, OnCoinAddBtnClick, Icons.Video).Wide(560);
        // Shares its place with the video button and starts hidden; it goes with the text that
        // says no video is available.
        addCoinWithOutAds = new Button("Collect", Theme.Green, OnAddCoinAfterAdsClick).Wide(560).Hidden();
        descriptions = new Node { freeCoinDescription, earnCoinDescription }.FillWidth();
        // Keeps the hand, which floats over the buttons, from taking the taps meant for them.
        pointer.IgnoresInput = true;

        var dialog = new Dialog(OfferTitle)
        {
            new Column { new Image(Theme.GoldGlow, 640).FloatAt(Anchor.Center), coinIcon, coinText },
            descriptions,
            freecoinTextInfo,
            new Node { addCoinButton, addCoinWithOutAds, pointer.FloatAt(Anchor.BottomRight, -30, 80).Hidden() }.Spaced(top: 12),
            closeBtn,
        };
        // The dialog creates its own title label; keeping it lets the heading change from "Free
        // Chips" later.
        titleText = dialog.Title;
        Add(targetRect = new Node { dialog }.FillBoth());
    }

    /// <summary>
    /// Paints from the outside in, so the largest piece, of radius 128 in the middle, covers the
    /// edges of the four before it. The pieces span 8 to 512 across and 37 to 293 down, inside the
    /// 520 by 300 drawing.
    /// </summary>
    static Sprite Heap(string name, IReadOnlyList<Sprite> pieces) => Sprite.Drawing(name, 520, 300, canvas =>
    {
        (float X, float Y, float Radius)[] places =
            [(80, 215, 72), (440, 215, 72), (165, 160, 92), (355, 160, 92), (260, 165, 128)];
        // The index wraps round the list, so a single coin is painted five times, while several
        // chips take turns. The list must not be empty, as the remainder would divide by zero.
        foreach (var (index, (x, y, radius)) in places.Index())
        {
            // Each shadow is painted just before its piece, so it falls on the pieces already
            // there.
            canvas.DropShadow(Sketch.Around(x, y, radius * 0.95f), radius, blur: 8);
            pieces[index % pieces.Count].Paint(canvas, Sketch.Around(x, y, radius));
        }
    }, bleed: 30);
}
