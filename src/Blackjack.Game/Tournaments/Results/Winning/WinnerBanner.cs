namespace Blackjack.Game;

/// <summary>Announces a prize that the server has already paid.</summary>
public sealed class WinnerBanner : Popup
{
    static readonly Sprite Dark = Sprite.Solid(Theme.Shadow.Faded(0.94f));

    public readonly Label winningAmountText;

    readonly Label reasonText;
    readonly Image coin;

    public WinnerBanner()
    {
        Background = Dark;
        Add(new Celebration("You Won!")
        {
            new Row(gap: 20)
            {
                (coin = new Image(Emblems.Coin, 130)),
                (winningAmountText = new Label("", Theme.Prize.Sized(170)) { MaxWidth = 820 }),
            },
            (reasonText = new Label("", Theme.Body)),
            new Button("Continue", Theme.Gold, Close).Named("continueButton").Wide(520).Spaced(top: 56),
        });
    }

    /// <param name="amount">In the units on show: cash, or coins in coin-only mode.</param>
    public void Show(string amount, string reason)
    {
        coin.Active = Winnings.InCoins;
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
