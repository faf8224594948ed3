/*
 * Adds to the shared row what a tournament seat needs: state markers under the name, a crown and
 * shine for the winner, and a notice for a seat still searching. These all start hidden, and
 * SetDataInUI or SetDataForSerching switches on the ones that apply.
 */
namespace Blackjack.Game;

public sealed partial class PointUserInfo
{
    static readonly Sprite resultDelcare_bg =
        Surfaces.Rounded(new Gradient(0xFF8C6415, 0xFF4A3208), 28, Theme.GoldColors.Top, 4);
    static readonly Sprite EmptySeat = Surfaces.Rounded(Theme.White.Faded(0.03f), 28, Theme.White.Faded(0.08f));

    public readonly Node gameWinObject, nowplayingObject, lostObject, searchingforopponenetsObject, winnerShine;

    readonly Node winnerCrown;

    public PointUserInfo()
    {
        Markers.AddRange(
        [
            gameWinObject = Marker(Icons.Check, "Finished", Theme.Good),
            nowplayingObject = Marker(Icons.Clock, "Playing", Theme.Amber),
            lostObject = Marker(Icons.Close, "Lost", Theme.Bad.Mix(Theme.White, 0.25f)),
        ]);
        profilePic.Add(winnerCrown = new Image(Emblems.Crown, 56) { Rotation = 28 }.FloatAt(Anchor.TopRight, 14, -22).Hidden());
        // The x of 122 is the row's 26 of padding, 76 for the place and 20 of gap, so the icon
        // stands where a player's picture would.
        Add(searchingforopponenetsObject = new Row(gap: 20)
        {
            new Node { new Image(Icons.User, 48) { Tint = Theme.Muted.Faded(0.6f) } }.Sized(96, 96).On(Theme.Pill),
            new Label("Searching for opponent...", Theme.Body.Colored(Theme.Muted)),
        }.FloatAt(Anchor.Left, x: 122).Hidden());
        Add(winnerShine = new SweepingShine(seconds: 2, new Shine(cornerRadius: 28)).Hidden());
    }

    public Label rank_Text => PlaceText;
    public Label userName => NameText;
    public Label winScoreText => ScoreText;
    public Label winAmount => PrizeAmount;
    public Node winAnountObject => Prize;

    Image profilePic => Portrait;
    Image currecyImage => PrizeIcon;

    static Row Marker(Sprite icon, string text, SKColor color) =>
        new Row(gap: 8) { new Image(icon, 26) { Tint = color }, new Label(text, Theme.Note.Sized(26).Colored(color)) }.Hidden();

    void ShowAsWinner(bool isWinner)
    {
        winnerCrown.Active = winnerShine.Active = isWinner;
        // The background is left alone for others, which keeps the player's own colour. This runs
        // after MarkAsMine, so a winning player gets the gold.
        if (isWinner) Background = resultDelcare_bg;
    }
}
