namespace Blackjack.Game;

/// <summary>
/// Hands over the prize of a tutorial tournament. The server hears of it as the ranking shows; what follows waits for
/// both its reply and Collect.
/// </summary>
public sealed partial class WinningScreenHandler : Page
{
    public float winPrice;

    /// <summary>Collect comes back when its request fails; the cash flies and is reported only the first time.</summary>
    bool isCollected;

    bool hasArrived, hasFollowedUp;

    /// <summary>Tells the server of the prize that the ranking is about to show.</summary>
    public void PromisePrize()
    {
        (isCollected, hasArrived, hasFollowedUp) = (false, false, false);
        UpdateTutorial();

        // Its rays are the dearest picture of the game; the results come first, and leave time to draw them.
        Stage.Current.DrawInBackground(this);
    }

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
        After(1.65, () =>
        {
            // Without a tutorial's prize to claim there is nothing to wait for.
            if (hasArrived || TutorialPrizes.Current is null) FollowUp();
            else UpdateTutorial();
        });
    }

    public static void UpdateTutorial()
    {
        if (!Tutorial.isSingleTutoralActive || TutorialPrizes.Current is not { } prizes) return;
        Log.Info($"Tutorial prize: {prizes.Promised}");

        // The server takes a tutorial's prize in rupees from every country.
        var money = Account.IsInIndia ? $"{prizes.Promised}" : $"{(decimal)prizes.Promised * Winnings.RupeesPerDollar:F2}";
        Api.SendTutorialPrize(money, prizes.Number);
    }

    public void OnStepArrived()
    {
        hasArrived = true;
        if (isCollected) FollowUp();
    }

    /// <summary>Before Collect the failure is the player's concern only once they have asked for the prize.</summary>
    public void OnStepFailed()
    {
        if (!isCollected) return;
        collectBTN.Interactable = true;
        ApiManager.EndWait();
    }

    protected override void OnEnable()
    {
        ShowWallet(User.walletAmount);
        if (!Tutorial.isSingleTutoralActive) return;
        winPrice = TutorialPrizes.Current?.Promised ?? winPrice;
        winningPrice.Text = Winnings.InCoins ? $"{Winnings.Shown(winPrice)}" : Winnings.CashText(winPrice);
    }

    void FollowUp()
    {
        if (hasFollowedUp) return;
        hasFollowedUp = true;
        if (Table.InFirstTutorial) UI.Run(UI.ShowRateUsPopup);
        else GameScene.Reload();
    }
}
