/*
 * Opens the wallet and feeds it the balance, the history and the payout terms. OpenWallet shows
 * the panel at once and, 0.3 seconds later, writes the balance, requests the history and resets
 * the form. DrawTransactionHistory then hands the reply to the panel.
 */
using System.Globalization;

namespace Blackjack.Game;

public sealed partial class UIManager
{
    public const string PayoutGateway = "tremendous";

    public bool PaysByUpi => GetPayoutProvider() == WITHDRAW_PAYOUT_PROVIDER.UPI;

    /// <summary>The service fee as analytics want it written.</summary>
    public string PayoutFee => PaysByUpi ? "0" : "0.25$";

    public string GetPayoutProvider() => User.GetPayoutProvider();

    /// <summary>A server time as the player's local date; empty when it does not parse.</summary>
    public string IsoToLocalDate(string isoTime) =>
        DateTimeOffset.TryParse(isoTime, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var instant)
            ? Time.ToLocal(instant).ToString("dd-MMM-yyyy hh:mm tt")
            : "";

    public void OpenWallet()
    {
        walletPanel.Active = true;
        // A result popup still active from an earlier visit would show again with the panel.
        walletPanel.paymentDonePopup.Active = false;
        After(0.3, () =>
        {
            WalletOrWithdrawUserBalanceDataSet();
            Api.RequestCashWallethistory();
            // The cover stays up until TransactionHistoryShow has drawn the rows.
            walletPanel.loadingPanelHistoryPanel.Active = true;
            walletPanel.ResetPanel();
        });
    }

    public void WalletOrWithdrawUserBalanceDataSet() => walletPanel.moneyText.Text = Winnings.Figure(User.walletAmount);

    public void DrawTransactionHistory(AllCashTransaction list) => walletPanel.TransactionHistoryShow(list);
}
