namespace Blackjack.Game;

/// <summary>Announces a prize that the server has already paid.</summary>
public sealed class WinnerBanner : Popup
{
    static readonly Sprite Dark = Sprite.Solid(Theme.Shadow);

    readonly Celebration celebration;
    readonly Label reasonText;

    public WinnerBanner()
    {
        Background = Dark;
        Add(celebration = new Celebration
        {
            (reasonText = new Label("", Theme.Body)),
            new Button("Continue", Theme.Gold, Close).Named("continueButton").Wide(520).Spaced(top: 56),
        });
    }

    public Label winningAmountText => celebration.prize.Amount;

    /// <param name="amount">In the units on show: cash, or coins in coin-only mode.</param>
    public void Show(string amount, string reason)
    {
        winningAmountText.Text = Winnings.InCoins ? amount : Winnings.Sign + amount;
        reasonText.Text = reason;
        Active = true;
    }

    void Close()
    {
        SoundManager.instance.PlayButtonClickSound();
        Active = false;
    }
}
