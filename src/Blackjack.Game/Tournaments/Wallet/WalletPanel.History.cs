/*
 * Rebuilds the history rows from a server reply and then lifts the loading cover.
 */
namespace Blackjack.Game;

public sealed partial class WalletPanel
{
    public void TransactionHistoryShow(AllCashTransaction reply)
    {
        var transactionObjects = reply.message.Select((record, index) => new TransactionObject(index + 1, record)).ToList();
        contentParent.DestroyChildren();
        contentParent.AddRange(transactionObjects);
        foreach (var row in transactionObjects) row.SetDataInUI();
        // Must come after the rows have reported: KeepOnly drops the marks of records no longer
        // pending, and ReportFinal needs those.
        PendingMarks.KeepOnly(reply.message);

        loadingPanelHistoryPanel.Active = false;
        noRecordsFound.Active = transactionObjects.Count == 0;
    }
}
