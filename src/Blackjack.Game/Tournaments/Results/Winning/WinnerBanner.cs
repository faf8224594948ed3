namespace Blackjack.Game;

/// <summary>Announces a prize that the server has already paid.</summary>
public sealed class WinnerBanner : Popup
{
    readonly Celebration celebration;
    readonly Label reasonText;

    public WinnerBanner()
    {
        Background = Theme.Blackout;
        Add(celebration = new Celebration
        {
            (reasonText = new Label("", Theme.Body)),
            new Button("Continue", Theme.Gold, Dismiss) { IsBackButton = true }.Named("continueButton").Wide(520).Spaced(top: 56),
        });
    }

    public Label winningAmountText => celebration.prize.Amount;

    /// <param name="amount">In the units on show: cash, or coins in coin-only mode.</param>
    public void Show(string amount, string reason)
    {
        winningAmountText.Text = Winnings.InCoins ? amount : Winnings.Sign + amount;
        reasonText.Text = reason;
        Active = true;

        // The prize may have been paid since the lobby's counter was last filled.
        Api.RequestCashWallet();
    }
}
