namespace Blackjack.Game;

// What the cash-out form says when it refuses. The configuration words it; a text that it leaves out or blank says the
// built-in one, worded as our server's configuration words it, so that no refusal comes without its reason.
public sealed partial class WalletPanel
{
    static Errors ErrorTexts => Config?.errors ?? new Errors();

    static string Unaffordable => Worded(ErrorTexts.amount.insufficientFunds, "Your wallet does not hold that much");

    static string BadAddress => Worded(ErrorTexts.payment.upiOrPaypal, "Enter a valid UPI or PayPal ID");

    static string BadEmail => Worded(ErrorTexts.email.invalid, "Enter a valid e-mail address");

    /// <summary>The built-in text names the limits in force, which the configuration may have changed on its own.</summary>
    string OutOfRange
    {
        get
        {
            var (given, sign, least, most) = isUpiuser
                ? (ErrorTexts.amount.indiaRange, "₹", INR_MIN, INR_MAX)
                : (ErrorTexts.amount.usRange, "$", USD_MIN, USD_MAX);
            return Worded(given, $"Enter an amount from {sign}{Winnings.Figure(least)} to {sign}{Winnings.Figure(most)}");
        }
    }

    static string Worded(string text, string builtIn) => string.IsNullOrWhiteSpace(text) ? builtIn : text;
}
