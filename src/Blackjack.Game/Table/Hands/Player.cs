namespace Blackjack.Game;

/// <summary>One of the player's hands: the main one, or either half of a split.</summary>
public sealed partial class Player : Hand
{
    static readonly SKColor Dimmed = new(160, 160, 160);

    /// <summary>At 21 or bust there is nothing left to decide.</summary>
    public bool IsFinished => GetHandTotal() >= HandTotal.Best;

    public bool HasEqualCards() => BasicStrategy.IsPair(handCardsNames);

    public int GetFirstCard() => handCardsNames is [var first, ..] ? gameManager.cardValue.GetValueOrDefault(first) : 0;

    public void DimCards() => TintCards(Dimmed);

    public void LightenCards() => TintCards(SKColors.White);

    public void waitGameOver() => StartRoutine(async () =>
    {
        Log.Info("waitGameOver called");
        await Wait(3);
        UI.coinAddPanel.Active = true;
    });

    void TintCards(SKColor tint)
    {
        foreach (var card in handCards) card.Tint = tint;
    }
}
