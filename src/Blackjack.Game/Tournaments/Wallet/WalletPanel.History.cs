namespace Blackjack.Game;

public sealed partial class WalletPanel
{
    public void TransactionHistoryShow(AllCashTransaction reply)
    {
        contentParent.DestroyChildren();
        foreach (var (index, record) in reply.message.Index())
        {
            var row = new TransactionObject(index + 1, record);
            contentParent.Add(row);
            row.SetDataInUI();
        }

        loadingPanelHistoryPanel.Active = false;
        noRecordsFound.Active = reply.message.Count == 0;
    }
}
