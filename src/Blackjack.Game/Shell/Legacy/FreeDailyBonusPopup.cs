/*
 * Offers a daily bonus whose claim sets a stored flag and closes the popup, without a click.
 */
namespace Blackjack.Game;

public sealed class FreeDailyBonusPopup : LegacyPopup
{
    readonly Button claimButton;

    public FreeDailyBonusPopup() : base("Daily bonus", Glowing(Emblems.Gift))
    {
        ClicksOnOpening = ClicksOnClosing = false;
        dialog.Add(Dialog.Paragraph("Your free bonus is waiting."));
        dialog.Add(Dialog.Choices(claimButton = new Button("Claim", Theme.Gold, Claim)));
    }

    public static FreeDailyBonusPopup instance => Find<FreeDailyBonusPopup>();

    void Claim()
    {
        // Nothing here enables the button again, so one claim is the limit for this instance.
        claimButton.Interactable = false;
        Prefs.SetInt(Constants.PreferenceKeys.IS_FREE_BONUS_COLLECTED_FIRST_TIME, 1);
        ClosePopUp();
    }
}
