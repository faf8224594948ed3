namespace Blackjack.Game;

/// <summary>One hand on the score sheet: the cards in one slot, the answer in another.</summary>
public sealed class ScoreRow : Node
{
    const float IconSize = 54;

    static readonly Sprite tickSprite = ChallengeArt.Tick, crossSprite = ChallengeArt.Cross;

    readonly Label dealerText = new("", Theme.Strong), playerText = new("", Theme.Strong), actionText = new("", Theme.Strong);
    readonly Image resultIcon = new(null, IconSize);

    public ScoreRow(int number)
    {
        Fill = Axes.X;

        // The verdict covers the hand's number.
        var result = new Node { new Image(ChallengeArt.Ring, IconSize), new Label($"{number}", Theme.Note), resultIcon };
        Add(Slots(
            Cards(dealerText, playerText).On(Theme.Well),
            new Row(gap: 4) { actionText.FillWidth(), result }.Padded(16, 0).On(Theme.Well)).Tall(88));
    }

    public bool IsWrong => resultIcon.Sprite == crossSprite;

    public static Node Headings() => Slots(Cards(Heading("Dealer"), Heading("Player")), Heading("Your moves")).Tall(48);

    public void Empty() => (dealerText.Text, playerText.Text, actionText.Text, resultIcon.Sprite) = ("", "", "", null);

    public void Write(string dealer, string player, string action, bool isRight)
    {
        (dealerText.Text, playerText.Text, actionText.Text) = (dealer, player, action);
        resultIcon.Sprite = isRight ? tickSprite : crossSprite;
    }

    static Label Heading(string text) => new(text, Theme.Note);

    static Row Cards(Label dealer, Label player) => new() { dealer.FillWidth(), player.FillWidth() };

    /// <summary>During a run the screen's edge falls between the two slots, which leaves a tab of whole answers.</summary>
    static Row Slots(Node cards, Node answer) =>
        new Row(Theme.Gap) { cards.FillBoth(), answer.FillHeight().Wide(DailyChallenges.RowInView - Theme.Gap) }.FillWidth();
}
