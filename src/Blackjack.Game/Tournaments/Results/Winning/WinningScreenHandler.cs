namespace Blackjack.Game;

/// <summary>Hands over the prize of a tutorial tournament. The server's reply decides what follows.</summary>
public sealed partial class WinningScreenHandler : Page
{
    const int RupeesToADollar = 90;

    public float winPrice;

    /// <summary>Collect comes back when its request fails; the cash flies and is reported only the first time.</summary>
    bool isCollected;

    static UserManager user => UserManager.instance;

    string CashText => user.playerDetails.IsInIndia ? $"₹ {winPrice}" : $"$ {winPrice:F2}";

    public void Collect()
    {
        collectBTN.Interactable = false;
        SoundManager.instance.PlayButtonClickSound();
        if (!isCollected)
        {
            var wallet = user.walletAmount;
            UIManager.instance.coinAnimation
                .AnimateCoins(coinStartPoint.WorldPosition, wallet, wallet + winPrice, CurrencyType.Cash);
            Winnings.LogEarned(CashText, "cash", $"tutorial_win_{TutorialPrizes.Current?.Number}");
        }

        isCollected = true;
        After(1.65, UpdateTutorial);
    }

    public static void UpdateTutorial()
    {
        if (!TutorialManager.instance.isSingleTutoralActive || TutorialPrizes.Current is not { } prizes) return;
        Log.Info($"Tutorial prize: {prizes.Promised}");

        // The server takes a tutorial's prize in rupees from every country.
        var money = user.playerDetails.IsInIndia ? $"{prizes.Promised}" : $"{(decimal)prizes.Promised * RupeesToADollar:F2}";
        ApiManager.instance.RequestUpdateUserTutorialSingleTournament(money, $"{prizes.Number}");
    }

    protected override void OnEnable()
    {
        ShowWallet(user.walletAmount);
        if (!TutorialManager.instance.isSingleTutoralActive) return;
        winPrice = TutorialPrizes.Current?.Promised ?? winPrice;
        winningPrice.Text = Winnings.InCoins ? $"{Winnings.Shown(winPrice)}" : CashText;
    }
}
