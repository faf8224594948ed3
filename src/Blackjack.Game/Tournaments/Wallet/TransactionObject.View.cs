/*
 * Builds one row of the history and draws the state of its record. The constructor lays out every
 * part but leaves the currency sign, amount and date blank; SetDataInUI fills those and then calls
 * DrawStatus. DrawStatus chooses between the status line and the link button, which take turns at
 * the foot of the right-hand column.
 */
namespace Blackjack.Game;

public sealed partial class TransactionObject
{
    static readonly SKColor successColor = Theme.White, faildColor = Theme.Bad;
    static readonly ButtonStyle LinkButton = Theme.Green.Small() with { Caption = Theme.Strong.Sized(28), Height = 66 };

    readonly Label tmp_Date = new("", Theme.Note.Sized(26)), transactionNumber_tex, tmp_Message, tmp_Status;
    readonly Label codeText = new("", Theme.Prize.Sized(40)), tmp_Amount = new("", Theme.Prize.Sized(40)) { MaxWidth = 220 };
    readonly Image successObject = Marker(Icons.Check, Theme.Good), failedObject = Marker(Icons.Close, Theme.Bad);
    readonly Image PendingObject = Marker(Icons.Clock, Theme.Amber);
    readonly Row statusLine;
    readonly Button statusBtn;

    /// <summary>
    /// The id is the row's place in the list, counted from 1, and not the server's id, which is in
    /// the record.
    /// </summary>
    public TransactionObject(int id, AllCashTransaction.Data record) : base(gap: 22)
    {
        this.record = record;
        (Fill, Padding, Background) = (Axes.X, new Insets(24, 18), Theme.Panel);
        transactionNumber_tex = new Label($"{id}", Theme.Note.Sized(28));
        tmp_Message = new Label(record.sMessage, Theme.Strong.Sized(30)) { Wraps = true, MaxHeight = 84, Align = Anchor.Left };
        tmp_Status = new Label(record.StatusWord, Theme.Strong.Sized(28)) { MaxWidth = 200 };
        statusLine = new Row(gap: 10) { successObject, failedObject, PendingObject, tmp_Status };
        statusBtn = new Button("", LinkButton, OnClaimClickBtn);
        AddRange(
        [
            transactionNumber_tex.Sized(64, 64).On(Theme.Pill),
            new Column(gap: 2) { tmp_Message.FillWidth(), tmp_Date.At(Anchor.Left) }.FillWidth(),
            new Column(gap: 4)
            {
                new Row(gap: 6) { codeText, tmp_Amount }.At(Anchor.Right),
                statusLine.At(Anchor.Right),
                statusBtn.At(Anchor.Right),
            },
        ]);
    }

    static Image Marker(Sprite icon, SKColor color) => new(icon, 32) { Tint = color };

    /// <summary>
    /// One marker at most is lit. Linked lights none of the three and swaps the whole status line
    /// for the button.
    /// </summary>
    void DrawStatus(TransactionStatus status)
    {
        successObject.Active = status == TransactionStatus.Succeeded;
        failedObject.Active = status == TransactionStatus.Failed;
        PendingObject.Active = status == TransactionStatus.Pending;
        // The colours are read back from the markers, so these lines must follow the ones that set
        // them. Succeeded and Linked both fall through to green.
        tmp_Status.Color = failedObject.Active ? Theme.Bad : PendingObject.Active ? Theme.Amber : Theme.Good;
        tmp_Message.Color = failedObject.Active ? faildColor : successColor;
        statusBtn.Active = status == TransactionStatus.Linked;
        statusLine.Active = !statusBtn.Active;
    }
}
