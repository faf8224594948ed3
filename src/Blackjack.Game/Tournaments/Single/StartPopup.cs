namespace Blackjack.Game;

/// <summary>Tells the stack and the number of deals of a single tournament whose entry is paid.</summary>
public sealed class StartPopup : Popup
{
    public readonly Label amountFiveDealcount = new("", Theme.Heading), infoFiveDeal = Dialog.Paragraph("");

    public StartPopup() => Add(new Dialog("You're in!", new Image(Emblems.CardFan).Tall(240))
    {
        new Row(16)
        {
            new Image(Emblems.Coin, 84),
            new Label($"{GamePlay.SingleStack}", Theme.Prize.Sized(84)),
            amountFiveDealcount.At(Anchor.Center, 0, 10),
        }.FillWidth().Tall(160).On(Theme.Well),
        infoFiveDeal,
        new Button("PLAY", Theme.Gold, () => UI.mainMenuPanel.OnFiveDealAmountPopupPlayClick())
            .Named("startButton").Wide(480).Spaced(top: 12),
    });
}
