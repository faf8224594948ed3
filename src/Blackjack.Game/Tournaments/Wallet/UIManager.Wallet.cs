namespace Blackjack.Game;

public sealed partial class UIManager
{
    public WalletPanel walletPanel => Find<WalletPanel>();
    public WithdrawProductHandler withdrawProductHandler => walletPanel.withdrawProductHandler;

    public string GetPayoutProvider() => "PAYPAL";

    /// <summary>A server time as the player's local date; empty when it does not parse.</summary>
    public string IsoToLocalDate(string isoTime) =>
        DateTimeOffset.TryParse(isoTime, null, System.Globalization.DateTimeStyles.AssumeUniversal, out var instant)
            ? Time.ToLocal(instant).ToString("dd-MMM-yyyy hh:mm tt")
            : "";

    public void OpenWallet() { }

    public void WalletOrWithdrawUserBalanceDataSet() { }
}
