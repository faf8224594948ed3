namespace Blackjack.Game;

/// <summary>Pays into a stored purse of its own, not into the table's balance.</summary>
public sealed class FreeCoinsPopup : LegacyPopup
{
    const int Coins = 50;
    const string Purse = Constants.PreferenceKeys.CURRENCY_BALANCE;

    public FreeCoinsPopup() : base("Free coins", Glowing(Emblems.Coin))
    {
        ClicksOnClosing = false;
        dialog.Add(new Label($"Get {Coins}", Theme.Prize.Sized(84)));
        dialog.Add(Dialog.Choices(new Button("Claim", Theme.Gold, Claim).Named("claimButton")));
    }

    public static FreeCoinsPopup instance => Find<FreeCoinsPopup>();

    void Claim()
    {
        Prefs.SetInt(Purse, Prefs.GetInt(Purse) + Coins);
        ClosePopUp();
    }
}
