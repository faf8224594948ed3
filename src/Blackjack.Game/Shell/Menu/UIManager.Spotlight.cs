namespace Blackjack.Game;

public sealed partial class UIManager
{
    /// <summary>Darkens the lobby around the card that a new player should play next.</summary>
    public void SingleTutoriaUiUpdate()
    {
        var played = Account.singleToutorialCount;
        var cards = mainMenuPanel.tutorialFiveDeal;
        if (played < 0 || played > cards.Count) return;

        if (Tutorial.isSingleTutoralActive && played < Math.Min(cards.Count, MainMenuPanel.TutorialCount))
        {
            Spotlight(cards[played]);
            cards[played].handObj.Active = true;
            return;
        }

        var lobby = mainMenuPanel.tournamentPanel;
        lobby.hand.Active = true;
        if (!Tutorial.isHourlyTutoralActive) return;
        Spotlight(lobby.liveTOurnamentObject);
        lobby.scrollView.ScrollEnabled = false;
    }

    /// <summary>Puts every card back in its place; the lobby may have been lit for another account.</summary>
    public void ClearSpotlight()
    {
        var lobby = mainMenuPanel.tournamentPanel;
        blackfadeScreen.Active = lobby.hand.Active = false;
        lobby.scrollView.ScrollEnabled = true;
        lobby.liveTOurnamentObject.SortingOrder = null;
        foreach (var card in lobby.tutorialFiveDeal) (card.SortingOrder, card.handObj.Active) = (null, false);
    }

    void Spotlight(Node card)
    {
        Prefs.DeleteKey(TutorialManager.PlayedKey);

        // After a sign-in the other tab may be open, and the shade would leave nothing to tap.
        foreach (var tab in mainMenuPanel.downButtonObjects) tab.Select(card.IsWithin(tab.panel));
        blackfadeScreen.Active = true;
        card.SortingOrder = Layer.Spotlight;

        // A card answers once its record has come, and if that never comes the rest of the lobby must.
        blackfadeScreen.BlocksInput = false;
        card.StartRoutine(async () =>
        {
            await Until(() => card.Interactable);
            blackfadeScreen.BlocksInput = true;
        });
    }
}
