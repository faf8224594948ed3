namespace Blackjack.Game;

/// <summary>The cash balance, the cash-out form and the history.</summary>
public sealed partial class WalletPanel : MenuPage
{
    const string UpiHint = "Enter a Vaild UPI ID";

    float INR_MIN = 100, INR_MAX = 1000, USD_MIN = 1, USD_MAX = 50;
    bool isUpiuser;

    /// <summary>1 once the player has acknowledged the UPI alert.</summary>
    static int IsAleretOpen
    {
        get => Prefs.GetInt(nameof(IsAleretOpen));
        set => Prefs.SetInt(nameof(IsAleretOpen), value);
    }

    static WalletAmmountConfig? Config => Remote.walletAmmountConfig;

    public void ResetPanel()
    {
        paymentDonePopup.Active = false;
        var limit = Config?.amountLimit ?? new();
        ((INR_MIN, INR_MAX), (USD_MIN, USD_MAX)) = (limit.Rupees, limit.Dollars);

        isUpiuser = UI.PaysByUpi;
        upiInputField.Placeholder = isUpiuser ? UpiHint : "Enter a Vaild PayPal ID";
        cashWalletPanelCode_Text.Text = isUpiuser ? "INR" : "USD";
        ResetForm();

        AlertPanel.Active = isUpiuser && INR_MIN < User.walletAmount && IsAleretOpen == 0;
        InfoButton.Active = isUpiuser && IsAleretOpen == 1;

        loadingPanel.Active = false;
        cashWalletPanelCurency_Text.Text = Winnings.Sign;
    }

    /// <summary>Opens the result popup of a withdrawal with the server's message; only an accepted one congratulates.</summary>
    public void ShowResult(string message, bool congratulate)
    {
        donePopupMessageText.Text = message;
        doneImage.Active = cong_Text.Active = congratulate;
        noticeHeading.Active = !congratulate;
        paymentDonePopup.Active = true;
        if (congratulate) confetti.Play();
    }

    /// <summary>A request without an answer may have gone through all the same; the popup's OK reloads the history.</summary>
    public void OnRequestLost() =>
        ShowResult("The server did not answer. Check your history before you try again.", congratulate: false);

    public void OnCloseButton()
    {
        amountInputField.Text = "";
        Active = false;
    }

    public void DonePopupOkBtnClick() => UI.OpenWallet();

    public void OnAleretWithdrawBtnClick()
    {
        IsAleretOpen = 1;
        AlertPanel.Active = false;
        InfoButton.Active = true;
    }

    public void OnInfoBtnClick() => AlertPanel.Active = true;

    protected override void OnEnable()
    {
        if (withdrawProductHandler.withdrawProductObjsList.Count == 0) Api.GetProductAPI();
        withdrawProductHandler.Active = false;
        playMoneyNote.Active = Settings.Current.LocalServerUrl != null;
    }
}
