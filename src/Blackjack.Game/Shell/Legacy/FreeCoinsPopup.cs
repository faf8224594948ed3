/*
 * Offers a fixed number of coins and, on a claim, adds them to a number kept in the preferences,
 * then closes.
 */
namespace Blackjack.Game;

/// <summary>Pays into a stored purse of its own, not into the table's balance.</summary>
public sealed class FreeCoinsPopup : LegacyPopup
{
    const int Coins = 50;
    const string Purse = Constants.PreferenceKeys.CURRENCY_BALANCE;

    readonly Label GetText = new("", Theme.Prize.Sized(84));

    public FreeCoinsPopup() : base("Free coins", Glowing(Emblems.Coin))
    {
        // Silences the clicks that LegacyPopup would play on opening and closing.
        ClicksOnOpening = ClicksOnClosing = false;
        dialog.Add(GetText);
        dialog.Add(Dialog.Choices(new Button("Claim", Theme.Gold, Claim).Named("claimButton")));
    }

    public static FreeCoinsPopup instance => Find<FreeCoinsPopup>();

    public override void OpenPopUp()
    {
        base.OpenPopUp();
        GetText.Text = $"Get {Coins}";
    }

    void Claim()
    {
        // Adds to what is stored: 120 becomes 170.
        Prefs.SetInt(Purse, Prefs.GetInt(Purse) + Coins);
        ClosePopUp();
    }
}
