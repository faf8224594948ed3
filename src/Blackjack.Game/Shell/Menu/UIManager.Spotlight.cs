namespace Blackjack.Game;

public sealed partial class UIManager
{
    /// <summary>Darkens the lobby around the card that a new player should play next.</summary>
    public void SingleTutoriaUiUpdate()
    {
        var played = UserManager.instance.playerDetails.singleToutorialCount;
        var cards = mainMenuPanel.tutorialFiveDeal;
        blackfadeScreen.Active = false;
        if (played < 0 || played > cards.Count) return;

        if (TutorialManager.instance.isSingleTutoralActive && played < Math.Min(cards.Count, MainMenuPanel.TutorialCount))
        {
            Spotlight(cards[played]);
            cards[played].handObj.Active = true;
            return;
        }

        var lobby = mainMenuPanel.tournamentPanel;
        lobby.hand.Active = true;
        if (!TutorialManager.instance.isHourlyTutoralActive) return;
        Spotlight(lobby.liveTOurnamentObject);
        lobby.scrollView.ScrollEnabled = false;
    }

    void Spotlight(Node card)
    {
        Prefs.DeleteKey(TutorialManager.PlayedKey);
        blackfadeScreen.Active = true;
        card.SortingOrder = Layer.Spotlight;
    }
}
