/*
 * Shows a grid of sign cards, one button for each card back, and marks the one last tapped. A
 * single marker node serves the whole grid: a tap adds it to the tapped button, so its parent is
 * the only record of the choice.
 */
namespace Blackjack.Game;

/// <summary>Lets the player point at one of the twelve signs. Only the older splash popup leads here.</summary>
public sealed class SelectHoroscopeCardPopUp : PopUpsParent
{
    readonly Node selectorTransform = new Node().FillBoth().On(CardBackArt.Marker).FloatAt(Anchor.Center);
    readonly Button[] cardButtons;

    public SelectHoroscopeCardPopUp()
    {
        // The buttons must exist before the first is marked, and before the dialog takes them as
        // children.
        cardButtons = [.. CardArt.Backs.Select(SignCard)];
        CardButtonClicked(0);
        contentTransform.Add(new Dialog("Pick your sign", onClose: () => ClosePopUp())
        {
            PopsIn = false,
            Children =
            [
                new Grid(columns: 4, cellHeight: 250, gap: 12) { Children = cardButtons },
                new Button("Select", Theme.Gold, () => SoundManager.instance.PlayButtonClickSound())
                    .Named("selectButton").FillWidth(),
            ],
        });
    }

    public static SelectHoroscopeCardPopUp instance => Find<SelectHoroscopeCardPopUp>();

    public void CardButtonClicked(int cardId) => cardButtons[cardId].Add(selectorTransform);

    /// <summary>
    /// The card's index in CardArt.Backs is also its index in cardButtons.
    /// </summary>
    Button SignCard(Sprite back, int cardId) =>
        new Button(() => CardButtonClicked(cardId)) { new Image(back) { Width = 150 } }.Padded(12, 12).Named($"signCard{cardId}");
}
