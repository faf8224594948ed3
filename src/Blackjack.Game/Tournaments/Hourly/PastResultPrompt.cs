namespace Blackjack.Game;

/// <summary>Offers the result of the hourly tournament that the player last played in.</summary>
public sealed class PastResultPrompt : Popup
{
    public PastResultPrompt() => Add(new Dialog("The results are in", new Image(Emblems.Trophy, 250), Dismiss)
    {
        Dialog.Paragraph("Your last hourly tournament has ended. See where you finished."),
        new Button("Check Result", Theme.Gold, () => Lobby.CheckResultPast())
            .Named("checkResultButton").Wide(520).Spaced(top: 12),
    });
}
