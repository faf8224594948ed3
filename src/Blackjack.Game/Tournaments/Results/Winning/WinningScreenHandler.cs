namespace Blackjack.Game;

/// <summary>Hands over the prize of a tutorial tournament. The server's reply decides what follows.</summary>
public sealed partial class WinningScreenHandler : Page
{
    public float winPrice;

    /// <summary>Collect comes back when its request fails; the cash flies and is reported only the first time.</summary>
    bool isCollected;

    public void Collect()
    {
        collectBTN.Interactable = false;
        SoundManager.instance.PlayButtonClickSound();
        if (!isCollected)
        {
            var wallet = User.walletAmount;
            UI.coinAnimation
                .AnimateCoins(coinStartPoint.WorldPosition, wallet, wallet + winPrice, CurrencyType.Cash);
            Winnings.LogEarned(Winnings.CashText(winPrice), "cash", $"tutorial_win_{TutorialPrizes.Current?.Number}");
        }

        isCollected = true;
        After(1.65, UpdateTutorial);
    }

    public static void UpdateTutorial()
    {
        if (!Tutorial.isSingleTutoralActive || TutorialPrizes.Current is not { } prizes) return;
        Log.Info($"Tutorial prize: {prizes.Promised}");

        // The server takes a tutorial's prize in rupees from every country.
        var money = Account.IsInIndia ? $"{prizes.Promised}" : $"{(decimal)prizes.Promised * Winnings.RupeesPerDollar:F2}";
        Api.RequestUpdateUserTutorialSingleTournament(money, $"{prizes.Number}");
    }

    protected override void OnEnable()
    {
        ShowWallet(User.walletAmount);
        if (!Tutorial.isSingleTutoralActive) return;
        winPrice = TutorialPrizes.Current?.Promised ?? winPrice;
        winningPrice.Text = Winnings.InCoins ? $"{Winnings.Shown(winPrice)}" : Winnings.CashText(winPrice);
    }
}
