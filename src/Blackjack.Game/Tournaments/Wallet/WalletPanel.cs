namespace Blackjack.Game;

public sealed partial class WalletPanel : Page
{
    public readonly Label moneyText = new("", Theme.Body);
    public readonly Node loadingPanelHistoryPanel = new();
    public readonly WithdrawProductHandler withdrawProductHandler = new();

    public void ResetPanel() { }

    /// <summary>Opens the result popup of a withdrawal with the server's message; only an accepted one congratulates.</summary>
    public void ShowResult(string message, bool congratulate) { }

    /// <summary>The withdrawal request got no answer: lifts the busy overlay and starts the form afresh.</summary>
    public void OnRequestLost() { }
}
