/*
 * Drives the cash-out form as a small state machine, with progressNumber as its state. Edits
 * decide whether the submit button shows; the button or the Enter key calls OnSubmitBtnClick,
 * which checks the current step and then moves on through GoTo, writes an error or sends the
 * request. GoTo is what keeps the visible fields in line with the step.
 */
namespace Blackjack.Game;

// The cash-out form: the amount, then the PayPal id; or the amount, the e-mail, then a gift card or a UPI id.
public sealed partial class WalletPanel
{
    const int AmountStep = 0, AddressStep = 1, ProductStep = 2;

    int progressNumber;

    public void EnterAmount()
    {
        ShowLimits();
        amountErrorText.Text = "";
        submitButton.Active = false;
        if (string.IsNullOrWhiteSpace(amountInputField.Text)) return;

        submitButton.Active = IsAmountValid(out _, out var error);
        amountErrorText.Text = error;
    }

    /// <summary>The amount is checked here against all that the server will check, so that the form does not start over.</summary>
    public bool IsAmountValid(out float amount, out string error)
    {
        var (min, max) = isUpiuser ? (INR_MIN, INR_MAX) : (USD_MIN, USD_MAX);
        var text = amountInputField.Text;
        // The first refusal that fits wins. Parsing comes first because it sets the amount that
        // the later checks compare. Within the range, "1.505" is refused for its third decimal,
        // while "1.500" passes.
        string? refusal = !CashOutRules.TryParseAmount(text, out amount) ? "✕ Please enter numbers only"
            : amount < min || amount > max ? OutOfRange
            : !CashOutRules.IsToTheCent(text) ? "✕ Please enter at most two decimals"
            : amount > User.walletAmount ? Unaffordable
            : null;
        if (refusal == null)
        {
            ShowLimits();
            error = "";
            return true;
        }

        // The limits and the error share one place under the field, so the limits are blanked
        // before the caller shows the error.
        messageText.Text = "";
        error = refusal;
        return false;
    }

    public void EnterUpi() => OnAddressChanged(upiInputField, upiErrorText);

    public void EnterEmail() => OnAddressChanged(EmailInputField, EmailErrorText);

    public void OnAmountChanged(float value) => withdrawProductHandler.FilterProductsByAmount(value);

    public bool IsForceValidEmail(string text) => CashOutRules.IsEmail(text);

    /// <summary>
    /// Checks the payout id of either kind of user: "name.k@okbank" passes for a UPI user, but not
    /// for others, who need a dot after the at sign.
    /// </summary>
    public bool IsValidEmail(string text) => isUpiuser ? CashOutRules.IsUpiId(text) : CashOutRules.IsEmail(text);

    /// <summary>
    /// After the amount, a UPI user's address step only checks the e-mail; the last step of either
    /// path sends the request. A selected product goes out with the e-mail, while a payout to the
    /// typed id leaves the e-mail empty.
    /// </summary>
    public void OnSubmitBtnClick()
    {
        if (progressNumber == AmountStep) SubmitAmount();
        else if (progressNumber == AddressStep && isUpiuser) SubmitEmail();
        else if (withdrawProductHandler.selectedProductId.Length > 0) SendRequest(EmailInputField.Text);
        else if (IsValidEmail(upiInputField.Text)) SendRequest(email: "");
        else upiErrorText.Text = isUpiuser ? UpiHint : BadAddress;
    }

    public void AskForUpiId()
    {
        upiObject.Active = true;
        Stage.Current.Input.Focus = upiInputField;
    }

    void ResetForm()
    {
        upiInputField.Text = EmailInputField.Text = amountInputField.Text = "";
        upiErrorText.Text = EmailErrorText.Text = amountErrorText.Text = "";
        withdrawProductHandler.content.Offset = 0;
        ShowLimits();
        GoTo(AmountStep);
    }

    void SubmitAmount()
    {
        // The balance may have changed since the amount was typed.
        if (!IsAmountValid(out var amount, out var error))
        {
            amountErrorText.Text = error;
            submitButton.Active = false;
            return;
        }

        // The figure goes on, and to the server, as the balance shows it: "0100.5" as "100.50".
        if (CashOutRules.TryParseExactly(amountInputField.Text, out var exactly)) amountInputField.Text = Winnings.Figure(exactly);
        // Only UPI users reach the product step, so only they need the products filtered.
        if (isUpiuser) OnAmountChanged(amount);
        GoTo(AddressStep);
        Stage.Current.Input.Focus = isUpiuser ? EmailInputField : upiInputField;
    }

    void SubmitEmail()
    {
        if (IsForceValidEmail(EmailInputField.Text)) GoTo(ProductStep);
        else EmailErrorText.Text = BadEmail;
    }

    void SendRequest(string email)
    {
        // Only the step number goes back here: ResetForm would blank the fields that the request
        // below reads.
        progressNumber = AmountStep;
        submitButton.Active = false;
        Stage.Current.Input.Focus = null;
        loadingPanel.Active = true;
        Api.RequestWithdraw(
            "", amountInputField.Text.Trim(), upiInputField.Text, UI.GetPayoutProvider(),
            "tempIFSCCode", " tempAccountName", email);
    }

    void GoTo(int step)
    {
        progressNumber = step;
        // The amount is locked after its own step, because it was checked there and the request
        // later reads this field.
        amountInputField.Interactable = step == AmountStep;
        emailObject.Active = step == AddressStep && isUpiuser;
        upiObject.Active = step == AddressStep && !isUpiuser;
        withdrawProductHandler.Active = step == ProductStep;
        // Each step starts without the button; for an address, OnAddressChanged brings it back
        // once the field holds text.
        submitButton.Active = false;
        DrawStep(step, steps: isUpiuser ? 3 : 2);
    }

    void OnAddressChanged(TextField field, Label errorText)
    {
        errorText.Text = "";
        submitButton.Active = field.Text.Length > 0;
    }

    void OnEnterKey()
    {
        // Enter follows the button, so it does nothing while that is hidden, as for a blank or
        // refused amount.
        if (submitButton.Active) OnSubmitBtnClick();
    }

    void ShowLimits() => messageText.Text = isUpiuser
        ? $"*Min-₹{Winnings.Figure(INR_MIN)} INR, Max-₹{Winnings.Figure(INR_MAX)} INR"
        : $"*Min-${Winnings.Figure(USD_MIN)} USD, Max-${Winnings.Figure(USD_MAX)} USD";
}
