/*
 * Opens the offerwall for the loaded player and reacts to its rewards. With the card on show, a
 * reward is collected at once: one request logs the payouts, another loads the wallet and updates
 * the card. With the card hidden, only a flag is set.
 */
namespace Blackjack.Game;

public sealed partial class ApiManager
{
    /// <summary>A reward arrived while the offerwall card was hidden. Only a run's first user-data load acts on it.</summary>
    bool isofferwallrewardgive;

    static OferWallPanel OfferwallCard => UI.mainMenuPanel.oferWallPanel;

    public void CallOfferwall()
    {
        Firebase_Manager.Instance.LogOfferwallPopupOpen(Account._id);
        var offerwall = Service<IOfferwall>();
        // Both ids are set before Show, so the wall opens with this player's.
        offerwall.SetAdvertisingId(UI.GoogleAdsIDentyfyer);
        offerwall.SetUserId(Account._id);
        offerwall.Show();
    }

    public void HandleRewardReceived(OfferwallReward reward)
    {
        Log.Info($"Offerwall reward: {reward.VirtualCurrencyAmount}");
        if (OfferwallCard.IsShown) CollectOfferwallReward();
        else isofferwallrewardgive = true;
    }

    public void GetOfferwallReward() => Send(Get(Constant.DemoUrl), (RewardResponse reply) =>
    {
        // A null reply, a failed one or one without data is turned away here; an empty list passes
        // and logs nothing.
        if (reply is not { success: true, data: { } rewards })
        {
            Log.Warning("Invalid or empty data");
            return;
        }

        foreach (var reward in rewards) Winnings.LogEarned($"$ {reward.payout}", "cash", "OfferWall");
    });

    public void HandleOfferwallData() => LoadWallet("QWER Failed to parse or invalid response data", () =>
    {
        OfferwallCard.IsAnimateCoin();
        // Checked when the wallet has loaded, as the player may have left the card since the
        // reward came.
        if (OfferwallCard.IsShown) OfferwallCard.SetofferwallData();
        else UI.mainMenuPanel.OnDownPanelButtonClick(1);
    });

    void CollectOfferwallReward()
    {
        GetOfferwallReward();
        HandleOfferwallData();
    }
}
