/*
 * Lays out one leaderboard row and holds the styling that its subclasses share. The constructor
 * creates the parts with empty contents, and a subclass fills them through the protected
 * properties, then calls ShowMedal for the place and MarkAsMine for the player's own row. The
 * sprites are static, so all rows draw from the same art, and DrawAhead can have it prepared
 * before any row exists.
 */
namespace Blackjack.Game;

/// <summary>The look that the rows of every leaderboard share: place, picture, name, score and prize.</summary>
public abstract class RankRow : Row
{
    /// <summary>
    /// RankList derives the height of its pinned panel from this, so a change here resizes that
    /// too.
    /// </summary>
    public const float Extent = 128;

    static readonly Sprite normalSprite = Surfaces.Rounded(Theme.PanelColors, 28, Theme.Hairline, solid: true);
    static readonly Sprite myplayerSprite = Surfaces.Rounded(new Gradient(0xFF17875A, 0xFF0A4D38), 28, Theme.Amber, 4, solid: true);
    static readonly Sprite otherscorebg = Surfaces.Rounded(Theme.Shadow.Faded(0.45f), Surfaces.Round);
    static readonly Sprite playerscorebg = Surfaces.Rounded(new SKColor(0xB3052B20), Surfaces.Round);

    /// <summary>
    /// In order of place, as ShowMedal looks a medal up by place minus one.
    /// </summary>
    static readonly Sprite[] Medals =
        [Medal(Theme.GoldColors), Medal(new Gradient(0xFFF1F5FA, 0xFFB2BFD0)), Medal(new Gradient(0xFFEFB384, 0xFFC47A41))];

    /// <summary>Has the art that rows share drawn with the next frame, for rows <paramref name="width"/> wide.</summary>
    public static void DrawAhead(float width)
    {
        // The sizes repeat what the constructor gives the row, the score and the place label. If
        // one changes there, it has to change here, or the art is prepared at a size that no row
        // uses.
        var stage = Stage.Current;
        foreach (var panel in (Sprite[])[normalSprite, myplayerSprite]) stage.DrawAhead(panel, new Vector2(width, Extent));
        foreach (var well in (Sprite[])[otherscorebg, playerscorebg]) stage.DrawAhead(well, new Vector2(170, 70));
        foreach (var medal in Medals) stage.DrawAhead(medal, new Vector2(76));
    }

    /// <summary>
    /// Score and prize sit in fixed widths, so they line up from row to row. Only the inner prize
    /// row is hidden when there is no prize; the node around it keeps its 186.
    /// </summary>
    protected RankRow() : base(gap: 20)
    {
        (Height, Fill, Padding, Background, PaintsAsOne) = (Extent, Axes.X, new Insets(26, 0), normalSprite, true);
        AddRange(
        [
            PlaceText = new Label("", Theme.Strong).Sized(76, 76),
            Portrait = new Image(null, 96),
            new Column
            {
                (NameText = new Label("", Theme.Strong.Sized(38)) { Align = Anchor.Left }.FillWidth().Tall(54)),
                (Markers = new Row(gap: 16) { Justify = 0 }.FillWidth()),
            }.FillWidth(),
            ScoreText = new Label("", Theme.Strong).Sized(170, 70).Padded(14, 0).On(otherscorebg),
            new Node
            {
                (Prize = new Row(gap: 10)
                {
                    (PrizeIcon = new Image(null, 46)),
                    (PrizeAmount = new Label("0", Theme.Prize.Sized(40)) { MaxWidth = 130 }),
                }.At(Anchor.Right).Hidden()),
            }.Wide(186),
        ]);
    }

    protected Label PlaceText { get; }
    protected Image Portrait { get; }
    protected Label NameText { get; }

    /// <summary>Small marks under the name.</summary>
    protected Row Markers { get; }

    protected Label ScoreText { get; }
    protected Node Prize { get; }
    protected Image PrizeIcon { get; }
    protected Label PrizeAmount { get; }

    /// <summary>
    /// Text that is null, empty or not a whole number gives avatar 0.
    /// </summary>
    protected static int AvatarNumber(string text) => int.TryParse(text, out var number) ? number : 0;

    /// <summary>The first three places stand on a medal.</summary>
    protected void ShowMedal(int place)
    {
        // Place 1 reads index 0. Place 0 or 4 falls outside the array and gives null, which
        // removes the medal and turns the text white.
        var medal = Medals.ElementAtOrDefault(place - 1);
        (PlaceText.Background, PlaceText.Color) = (medal, medal == null ? Theme.White : Theme.Ink);
    }

    /// <summary>
    /// Call this after the name is set, since it replaces the name with "You". Nothing here turns
    /// the row back to the normal look.
    /// </summary>
    protected void MarkAsMine() => (NameText.Text, Background, ScoreText.Background) = ("You", myplayerSprite, playerscorebg);

    static Sprite Medal(Gradient metal) => Sprite.Drawing("Medal", 76, 76, canvas =>
    {
        canvas.FillCircle(38, 38, 37, metal);
        canvas.StrokeCircle(38, 38, 32, Theme.White.Faded(0.45f), 2.5f);
    });
}
