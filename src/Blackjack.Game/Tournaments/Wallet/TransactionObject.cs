/*
 * Fills a history row from its record and reports the record's state to analytics. PendingMarks is
 * the memory between two replies: a pending record is marked and reported, and a later failed or
 * linked one is reported only if that mark is found, which is then removed.
 */
namespace Blackjack.Game;

/// <summary>One row of the history. Its record is reported to analytics once as pending and once as final, at most.</summary>
public sealed partial class TransactionObject : Row
{
    readonly AllCashTransaction.Data record;

    string _idOfServer => record._id;
    string url => record.slink;

    public void SetDataInUI()
    {
        codeText.Text = Winnings.Sign;
        // Report sends this label's text as the amount, so it must be set before the switch below.
        tmp_Amount.Text = $"{record.nAmount:F2}";
        tmp_Date.Text = UI.IsoToLocalDate(record.dCreatedDate);
        DrawStatus(record.Status);

        switch (record.Status)
        {
            case TransactionStatus.Pending:
                ReportPending();
                break;
            case TransactionStatus.Failed:
                ReportFinal("Faild");
                break;
            case TransactionStatus.Linked:
                ReportFinal("Success");
                statusBtn.Text = record.isWithdraw ? "Check Status" : "Claim";
                if (record.isWithdraw && Account.IsInIndia) tmp_Message.Text = $"Check  email {record.email} for reward";
                break;
        }
    }

    public void OnClaimClickBtn()
    {
        SoundManager.instance.PlayButtonClickSound();
        WebViewManager.Instance.CallWebView(url);
        // For a withdrawal the button only opens the link; for another record it also sends the
        // claim request.
        if (!record.isWithdraw) Api.RequestClamedApiCall(_idOfServer);
    }

    public void OnStatusClickBtn() => SoundManager.instance.PlayButtonClickSound();

    void ReportPending()
    {
        if (PendingMarks.TryMark(_idOfServer)) Report("Pending", errorCode: "");
    }

    void ReportFinal(string status)
    {
        if (!PendingMarks.IsMarked(_idOfServer)) return;
        // With the mark gone, a second call for the same record stops at the check above.
        PendingMarks.Forget(_idOfServer);
        Report(status, errorCode: record.sMessage);
    }

    void Report(string status, string errorCode) => Remote.LogWithdrawStatus(
        _idOfServer, Account._id, status, errorCode, tmp_Amount.Text,
        UI.PayoutFee, record.transId, UI.GetPayoutProvider(), UIManager.PayoutGateway);
}
