namespace Blackjack.Game;

/// <summary>A pile of cards, face down: the shoe or the discards.</summary>
public sealed class CardPile : Node
{
    const int Depth = 3;
    const float Offset = 7;

    readonly Card[] cards = [.. Enumerable.Range(0, Depth).Select(_ => new Card(CardArt.Backs[0]))];

    public CardPile(float degrees)
    {
        (Size, Rotation, Scale) = (cards[0].Size, degrees, 0.82f);
        for (var i = 0; i < Depth; i++) Add(cards[i].At(Anchor.Center, 0, (Depth - 1 - i) * Offset));
    }

    public void SetBack(Sprite picture)
    {
        foreach (var card in cards) card.SetCard(picture);
    }

    /// <summary>Makes a card that belongs to <paramref name="holder"/> but still lies on this pile.</summary>
    public Card Lift(Node holder)
    {
        var card = new Card(Table.cardBackSprite) { Rotation = Rotation, Scale = Scale };
        holder.Add(card);
        card.CanvasPosition = CanvasPosition;
        return card;
    }
}
