namespace Blackjack.Game;

/// <summary>One hand on the score sheet.</summary>
public sealed class ScoreRow : Node
{
    public readonly Label dealerText = new("", Theme.Strong), playerText = new("", Theme.Strong), actionText = new("", Theme.Strong);
    public readonly Image resultIcon = new(null, 54);

    public ScoreRow(int number)
    {
        (Fill, Height, Background) = (Axes.X, 88, Theme.Well);
        Add(Columns(new Label($"{number}", Theme.Note), dealerText, playerText, actionText, resultIcon));
    }

    public bool IsWrong => resultIcon.Sprite == ChallengeArt.Cross;

    public static Node Headings() => Columns(new Node(), Heading("Dealer"), Heading("Player"), Heading("Action"), new Node());

    public void Empty() => (dealerText.Text, playerText.Text, actionText.Text, resultIcon.Sprite) = ("", "", "", null);

    public void Write(string dealer, string player, string action, bool isRight)
    {
        (dealerText.Text, playerText.Text, actionText.Text) = (dealer, player, action);
        resultIcon.Sprite = isRight ? ChallengeArt.Tick : ChallengeArt.Cross;
    }

    static Label Heading(string text) => new(text, Theme.Note);

    /// <summary>The last two columns are what stays in view while the sheet is pushed aside for a run.</summary>
    static Row Columns(Node number, Node dealer, Node player, Node action, Node result) =>
        new Row { number.Wide(90), dealer.FillWidth(), player.FillWidth(), action.Wide(176), new Node { result }.Wide(84) }.FillWidth();
}
