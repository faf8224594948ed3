/*
 * Derives a record's display state and its status word from the server's status text and the
 * record's link.
 */
namespace Blackjack.Game;

/// <summary>How a row of the history reads its record.</summary>
public enum TransactionStatus { Pending, Succeeded, Failed, Linked }

public static class TransactionStatuses
{
    extension(AllCashTransaction.Data record)
    {
        // The order decides: a failed record stays Failed even with a link, while a success with a
        // link is Linked, not Succeeded. A debit or an unknown status without a link reads as
        // Pending.
        public TransactionStatus Status => record.eStatus switch
        {
            TRANSACTION.FAILED or TRANSACTION.REJECT => TransactionStatus.Failed,
            not "" when record.slink.Length > 0 => TransactionStatus.Linked,
            TRANSACTION.SUCCESS => TransactionStatus.Succeeded,
            _ => TransactionStatus.Pending,
        };

        public string StatusWord => record.eStatus switch
        {
            TRANSACTION.SUCCESS => "Success",
            TRANSACTION.DEBIT => "Debit",
            TRANSACTION.CREDIT => "Credit",
            TRANSACTION.PENDING => "Pending",
            TRANSACTION.FAILED => "Faild",
            TRANSACTION.REJECT => "Rejected",
            var other => other,
        };
    }
}
