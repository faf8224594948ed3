namespace Blackjack.Game;

/// <summary>The popup for anything that the player must see.</summary>
public sealed class MessagePanel() : MessagePopup(Icons.Info, Theme.Amber)
{
    /// <summary>The one title whose OK also takes the player back to the lobby.</summary>
    public const string TournamentEndingSoon = "Tournament Ending Soon";

    public override void OnOkBrnClick()
    {
        base.OnOkBrnClick();
        if (messageTitleText.Text == TournamentEndingSoon) GameScene.Reload();
    }
}
