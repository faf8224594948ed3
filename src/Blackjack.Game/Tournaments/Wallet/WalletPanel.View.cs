/*
 * Builds the wallet's node tree and holds the widgets that the rest of the panel reads and writes.
 * The constructor makes the nodes that the layout refers to, lays out the header, balance, form
 * and history, and adds the popups last. Input runs from the text fields through Entry to the
 * form's handlers, and the form calls DrawStep when it changes step. Steps and results are shown
 * by switching parts of this one tree on and off, not by building new ones.
 */
namespace Blackjack.Game;

public sealed partial class WalletPanel
{
    /// <summary>
    /// The rows are padded by this much at both sides and the scroll view reaches out by as much,
    /// so the rows stay in line with the heading above them.
    /// </summary>
    const float ScrollBarRoom = 26;

    static readonly Sprite congSprite = Emblems.Trophy;

    public readonly Label moneyText = new("0", Theme.Prize.Sized(104)) { MaxWidth = 480 };
    public readonly WithdrawProductHandler withdrawProductHandler = new();
    public readonly Button submitButton;
    public readonly Node upiObject, loadingPanelHistoryPanel;
    public readonly Popup paymentDonePopup;

    readonly Label cashWalletPanelCurency_Text = new("", Theme.Prize.Sized(104));
    readonly Label cashWalletPanelCode_Text = new("", Theme.Strong);
    readonly Image currencyEmblem = new(null, 150);
    readonly Label playMoneyNote = new("This is play money: nothing is really paid out.", Theme.Note.Sized(28));

    readonly TextField amountInputField = new("Enter amount", Theme.Field);
    readonly TextField EmailInputField = new("Enter your e-mail", Theme.Field), upiInputField = new("", Theme.Field);
    readonly Label messageText = FootLine(Theme.Muted), amountErrorText = FootLine(Theme.Bad);
    readonly Label EmailErrorText = FootLine(Theme.Bad), upiErrorText = FootLine(Theme.Bad);
    readonly Label stepText = new("", Theme.Note);
    readonly Button startOverButton, InfoButton;
    readonly Node emailObject;

    /// <summary>Holds the submit button's place while that is hidden, so that the form does not jump.</summary>
    readonly Button submitPlaceholder = new("", Theme.Quiet) { Interactable = false, Opacity = 0.7f };

    /// <summary>
    /// TransactionHistoryShow destroys all children of this column at each reply, so nothing that
    /// must last can be put here.
    /// </summary>
    readonly Column contentParent = new(gap: 14);
    readonly EmptyState noRecordsFound = new(Icons.Wallet, "No records found");

    readonly Popup loadingPanel = new() { new Spinner(160) };
    readonly Popup AlertPanel;
    readonly Image doneImage = new(congSprite, 220);
    readonly Label cong_Text = new("Congratulations!", Theme.Prize.Sized(66));
    readonly Label donePopupMessageText = Dialog.Paragraph("").With(text => text.MaxHeight = 600);
    readonly Node noticeHeading = new Column(32) { new Medallion(Icons.Info, Theme.Amber), new Label("Withdrawal", Theme.Title) };
    readonly Particles confetti = new(Confetti.Cheer);

    public WalletPanel()
    {
        // These nodes must be made before the layout below, which takes them by reference from the
        // fields; a field set later would still be null there.
        submitButton = new Button("Continue", Theme.Gold, OnSubmitBtnClick) { new OnButtonClickSound() }.FillWidth().Hidden();
        startOverButton = new Button("Start over", Theme.Plain, ResetPanel);
        InfoButton = new RoundButton(Icons.Info, OnInfoBtnClick).At(Anchor.Right).Hidden();
        emailObject = Entry(EmailInputField, EnterEmail, EmailErrorText).Hidden();
        upiObject = Entry(upiInputField, EnterUpi, upiErrorText).Hidden();
        // Blocks input as well as covering the list, so that old rows cannot be pressed while a
        // new history loads.
        loadingPanelHistoryPanel = new Node { BlocksInput = true, Children = [new Spinner(90)] }.FillBoth().On(Theme.Panel);

        Add(new Column
        {
            new PageHeader("Wallet", OnCloseButton) { InfoButton },
            new Column(gap: 20) { BalanceCard(), playMoneyNote, Form(), History() }.FillBoth().Padded(Theme.Edge, 0),
        }.FillBoth().Spaced(bottom: BannerRoom + 16));
        // The result comes after the loading popup because it is to appear above that one, which
        // may still be open.
        AddRange([AlertPanel = Alert(), loadingPanel, paymentDonePopup = Result()]);
    }

    /// <summary>
    /// The fixed height keeps the form from moving when a text appears or is blanked.
    /// </summary>
    static Label FootLine(SKColor color) => new Label("", Theme.Note.Colored(color)) { Align = Anchor.Left }.FillWidth().Tall(48);

    Node BalanceCard() => new Row(Theme.Gap)
    {
        new Column
        {
            new Label("Cash balance", Theme.Body).At(Anchor.Left),
            new Row(gap: 14) { cashWalletPanelCurency_Text, moneyText, cashWalletPanelCode_Text.Spaced(top: 40) }.At(Anchor.Left),
        }.FillWidth(),
        currencyEmblem.With(emblem => emblem.Add(new RupeesIconHandler(emblem))),
    }.FillWidth().Padded(44, 22).On(Theme.FeltPanel);

    /// <summary>
    /// The e-mail entry, the UPI or PayPal entry and the product list follow each other in the
    /// column, and GoTo shows one of them at most. AskForUpiId can turn the UPI entry on by itself,
    /// without a change of step.
    /// </summary>
    Node Form() => new Column(gap: 10)
    {
        new Row(gap: 20)
        {
            new Label("Withdraw", Theme.Heading),
            stepText.Spaced(top: 8),
            new Node().FillWidth(),
            startOverButton,
        }.FillWidth().Tall(72),
        Entry(amountInputField, EnterAmount, messageText, amountErrorText),
        emailObject,
        upiObject,
        withdrawProductHandler,
        new Node { submitPlaceholder.FillWidth(), submitButton }.FillWidth().Spaced(bottom: 10),
    }.FillWidth().Padded(32, 22).On(Theme.Panel);

    /// <summary>A field over its foot lines, of which one at most has a text at a time.</summary>
    Node Entry(TextField field, Action onChanged, params Label[] footLines)
    {
        // Each edit runs the field's own check, while Enter goes to one handler for all fields,
        // which acts on the current step.
        field.Changed += _ => onChanged();
        field.Submitted += OnEnterKey;
        return new Column(gap: 4) { field.FillWidth(), new Node { Children = footLines }.FillWidth().Padded(12, 0) }.FillWidth();
    }

    /// <summary>
    /// The history gives up its room while the product list is shown. The empty notice starts
    /// hidden, since only a reply can tell that there are no records.
    /// </summary>
    Node History() => new Column(gap: 12)
    {
        new Label("History", Theme.Heading).At(Anchor.Left),
        new Node
        {
            new ScrollView(contentParent.Padded(ScrollBarRoom, 6)).FillBoth().Spaced(left: -ScrollBarRoom, right: -ScrollBarRoom),
            noRecordsFound.Hidden(),
            loadingPanelHistoryPanel,
        }.FillBoth(),
    }.FillBoth().With(history => withdrawProductHandler.ShownChanged += shown => history.Active = !shown);

    Popup Alert() =>
    [
        new Dialog("Before you withdraw", new Medallion(Icons.Warning, Theme.Amber))
        {
            Dialog.Paragraph(
                "Gift cards go to the e-mail address that you give, and UPI payments to your UPI ID. "
                + "Check them with care: a payout that has been sent cannot be taken back."),
            new Button("Got it", Theme.Gold, OnAleretWithdrawBtnClick) { IsBackButton = true }.Wide(420).Spaced(top: 12),
        },
    ];

    /// <summary>
    /// Both headings are in the dialog, the trophy with its congratulation and the plain notice.
    /// They are fields, so that the one to show can be set for each result.
    /// </summary>
    Popup Result()
    {
        var dialog = new Dialog("")
        {
            doneImage,
            cong_Text,
            noticeHeading,
            donePopupMessageText,
            new Button("OK", Theme.Gold, DonePopupOkBtnClick) { IsBackButton = true }.Wide(420).Spaced(top: 12),
        };
        // The dialog's own title is empty here, and is switched off because the headings above
        // take its place.
        dialog.Title.Active = false;

        // The request's overlay is still up beneath it, and dims the wallet for both.
        return new Popup { Background = null, Children = [dialog, confetti.At(Anchor.Center, 0, -340)] };
    }

    void DrawStep(int step, int steps)
    {
        // Steps count from 0 and the text from 1: ProductStep, which is 2, reads "Step 3 of 3".
        stepText.Text = $"Step {step + 1} of {steps}";
        contentParent.Spaced(top: step == AmountStep ? -5 : 0);
        startOverButton.Active = step != AmountStep;
        amountInputField.Opacity = step == AmountStep ? 1 : 0.55f;
        // The last step is the one that sends, and it depends on the path: AddressStep is 1, so
        // with two steps it says "Withdraw" and with three "Continue". The placeholder gets the
        // same text, to match the button it stands in for.
        submitButton.Text = submitPlaceholder.Text = step + 1 == steps ? "Withdraw" : "Continue";
    }
}
