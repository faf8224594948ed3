namespace Blackjack.Game;

/// <summary>One line of a leaderboard: place, picture, name, score and prize.</summary>
public abstract class RankRow : Row
{
    public const float Extent = 128;

    protected static readonly Sprite normalSprite = Surfaces.Rounded(Theme.PanelColors, 28, Theme.Hairline);

    static readonly Sprite myplayerSprite = Surfaces.Rounded(new Gradient(0xFF17875A, 0xFF0A4D38), 28, Theme.Amber, 4);
    static readonly Sprite otherscorebg = Surfaces.Rounded(Theme.Shadow.Faded(0.45f), Surfaces.Round);
    static readonly Sprite playerscorebg = Surfaces.Rounded(new SKColor(0xB3052B20), Surfaces.Round);

    static readonly Sprite[] Medals =
        [Medal(Theme.GoldColors), Medal(new Gradient(0xFFF1F5FA, 0xFFB2BFD0)), Medal(new Gradient(0xFFEFB384, 0xFFC47A41))];

    public readonly Label rankText, userName_Text, score_Text, winAmount_Text;
    public readonly Image profile_Pic, currncy_Code_Image;
    public readonly Node cashWinObject;

    /// <summary>Small marks under the name.</summary>
    protected readonly Row markers;

    protected RankRow() : base(gap: 20)
    {
        (Height, Fill, Padding, Background) = (Extent, Axes.X, new Insets(26, 0), normalSprite);
        AddRange(
        [
            rankText = new Label("", Theme.Strong).Sized(76, 76),
            profile_Pic = new Image(null, 96),
            new Column
            {
                (userName_Text = new Label("", Theme.Strong.Sized(38)) { Align = Anchor.Left }.FillWidth().Tall(54)),
                (markers = new Row(gap: 16) { Justify = 0 }.FillWidth()),
            }.FillWidth(),
            score_Text = new Label("", Theme.Strong).Sized(170, 70).Padded(14, 0).On(otherscorebg),
            new Node
            {
                (cashWinObject = new Row(gap: 10)
                {
                    (currncy_Code_Image = new Image(null, 46)),
                    (winAmount_Text = new Label("0", Theme.Prize.Sized(40)) { MaxWidth = 130 }),
                }.At(Anchor.Right).Hidden()),
            }.Wide(186),
        ]);
    }

    protected void ShowPlace(int place)
    {
        var medal = Medals.ElementAtOrDefault(place - 1);
        rankText.Text = place > 0 ? $"{place}" : "-";
        (rankText.Background, rankText.Color) = (medal, medal == null ? Theme.White : Theme.Ink);
    }

    protected void ShowPrize(string amount, bool isPaid) =>
        (winAmount_Text.Text, currncy_Code_Image.Sprite, cashWinObject.Active) = (amount, Winnings.Icon, isPaid);

    /// <summary>Shows the picture at an address, or else the avatar of that number.</summary>
    public void SetProfilePicture(string url, string dpIndex) =>
        UserManager.instance.SetProfilePicture(url, profile_Pic, int.TryParse(dpIndex, out var avatar) ? avatar : 0);

    protected void MarkAsMine() =>
        (userName_Text.Text, Background, score_Text.Background) = ("You", myplayerSprite, playerscorebg);

    static Sprite Medal(Gradient metal) => Sprite.Drawing("Medal", 76, 76, canvas =>
    {
        canvas.FillCircle(38, 38, 37, metal);
        canvas.StrokeCircle(38, 38, 32, Theme.White.Faded(0.45f), 2.5f);
    });
}
