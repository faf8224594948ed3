/*
 * Shows the cash balance, sends withdrawals and claims, and lists past payouts and products.
 * Whatever may change the balance ends in RequestCashWallet, which draws the wallet through
 * LoadWallet and then refreshes the player record. Requests that carry payout details or claims
 * are marked confidential, which keeps their replies out of the log.
 */
namespace Blackjack.Game;

// The cash wallet, its withdrawals and their history.
public sealed partial class ApiManager
{
    /// <summary>
    /// Compared whole with the reply's message, so it must match the server's text to the letter,
    /// lower-case "it" included; any difference shows the result without the congratulation.
    /// </summary>
    const string WithdrawalAccepted =
        "Your payment request is received successfully. it will take 2 to 3 working days to credit your account";

    /// <summary>
    /// The flag must stay true: a full load opens the lobby, which asks for the wallet again, and
    /// the two would call each other without end.
    /// </summary>
    public void RequestCashWallet() =>
        LoadWallet("Failed to parse or invalid response data", () => RequestGetUserData(isonlyLoadData: true));

    public void RequestCashWallethistory()
    {
        var wallet = UI.walletPanel;
        var request = Get(Constant.CasewalletHistoryAPI).Confidential().AddField("userId", Account._id).OnFailure(() =>
        {
            wallet.loadingPanelHistoryPanel.Active = false;
            // The wait is ended only while the wallet is open without its payment popup, as a
            // quiet refresh after a withdrawal can fail too.
            if (wallet.Active && !wallet.paymentDonePopup.Active) EndWait();
        });
        Send(request, (AllCashTransaction history) => UI.DrawTransactionHistory(history));
    }

    /// <param name="accountNumber">The UPI id, or the PayPal address.</param>
    public void RequestWithdraw(
        string nId, string reqAmount, string accountNumber, string provider, string ifscCode, string accountName, string EMail)
    {
        // Read before sending, so a product picked while the request is under way does not change
        // it.
        var productId = UI.withdrawProductHandler.selectedProductId;
        var request = Post(Constant.RequestWithdraw).Confidential()
            .AddField("userId", Account._id)
            .AddField("nReqAmount", reqAmount)
            .AddField("eProvider", provider);
        // The same accountNumber goes out as sAccountNumber for UPI and as sEmail otherwise; null
        // or empty is sent as "unknown" in both.
        if (UI.PaysByUpi)
        {
            request.SafeAddField("sAccountNumber", accountNumber)
                .AddField("sAccountName", accountName)
                .AddField("sIfscCode", ifscCode)
                .AddField("productId", productId)
                .AddField("nReqId", nId)
                .AddField("email", EMail);
        }
        else
        {
            request.SafeAddField("sEmail", accountNumber).AddField("productId", productId);
        }

        Exchange(request, reply =>
        {
            // A lost reply has one message of its own, so the transport is checked without the connection popup.
            var receipt = CameBack(reply) ? Read<WithdrawalReceipt>(request, reply) : null;
            // Three outcomes: an accepted receipt is reported, shown and followed by a new
            // balance; a receipt that fails a check but has a message shows that message; no
            // receipt, or one without text, counts as lost.
            if (receipt != null && CheckAPIResponseStatus(request, reply) && SaysYes(request, reply))
            {
                ReportWithdrawal(receipt.data._id, reqAmount, provider);
                UI.walletPanel.ShowResult(receipt.message, congratulate: receipt.message == WithdrawalAccepted);
                RequestCashWallet();
            }
            else if (receipt is { message.Length: > 0 })
            {
                UI.walletPanel.ShowResult(receipt.message, congratulate: false);
            }
            else
            {
                UI.walletPanel.OnRequestLost();
                RefreshWalletQuietly();
            }
        });
    }

    /// <summary>The request may have gone through, so the balance and the history are asked again; offline they would only fail.</summary>
    void RefreshWalletQuietly()
    {
        if (!IsNetConnected()) return;
        RequestCashWallet();
        RequestCashWallethistory();
    }

    /// <summary>
    /// The history is asked for again only after the claim succeeds, so the list shows its new
    /// state.
    /// </summary>
    public void RequestClamedApiCall(string recordId) =>
        Send(Post(Constant.ClamedGameWidhrawal).Confidential().AddField("recordId", recordId), RequestCashWallethistory);

    public void GetProductAPI() => Send(Get(Constant.ProductsAPI), (WithDraw_ApiResponse reply) =>
        UI.withdrawProductHandler.InstatiateProducts(reply.data.products));

    static void ReportWithdrawal(string requestId, string amount, string provider)
    {
        // An amount that cannot be parsed is reported as 0 to Firebase, while the second report
        // gets the text as it was typed: "abc" gives 0 and "abc".
        var (currency, sum) = (UI.PaysByUpi ? "INR" : "USD", double.TryParse(amount, out var number) ? number : 0);
        Firebase_Manager.Instance.CashOut_Request("", Time.LocalNow.ToString(), currency, provider, sum);
        Remote.LogWithdrawRequest(amount, Account._id, UI.GetPayoutProvider(), UIManager.PayoutGateway, UI.PayoutFee, requestId);
    }

    void LoadWallet(string complaint, Action onShown) =>
        Send(Get(Constant.CasewalletAPI).AddField("id", Account._id), (CashWalletApiResponse reply) =>
        {
            // Needs both a true status and a wallet; otherwise the figures on screen stay and
            // onShown is not called, so no record refresh follows.
            if (reply is not { status: true, data: { } wallet })
            {
                Log.Warning(complaint);
                return;
            }

            // In coin-only mode the menu shows tempCoin, yet the wallet panel and
            // User.walletAmount still take the cash figure.
            UI.mainMenuPanel.ruppe_Text.Text = isofflineGame ? $"{wallet.tempCoin}" : Winnings.Figure(wallet.nCashWallet);
            UI.walletPanel.moneyText.Text = Winnings.Figure(wallet.nCashWallet);
            User.walletAmount = wallet.nCashWallet;
            onShown();
        });
}
