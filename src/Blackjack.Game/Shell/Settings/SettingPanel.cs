/*
 * Handles the settings page's taps and refreshes what it shows. Policy links open through OpenUri,
 * support mail goes through PluginWrapper, and reset hands over to the confirmation panel. Account
 * details are read again at each showing, so a login made in between is reflected.
 */
namespace Blackjack.Game;

/// <summary>Sound, the account, the policy pages and support.</summary>
public sealed partial class SettingPanel : MenuPage
{
    public static string supportEmailId => Settings.Current.SupportEmail;
    public static string privacyPolicyUrl => PolicyPage("privacy-policy/");
    public static string termsAndConditionUrl => PolicyPage("terms-and-conditions/");
    public static string winningUsageUrl => PolicyPage("winnings-usage-disclaimer/");
    public static string earningDisclaimerUrl => PolicyPage("earnings-disclaimer/");
    public static string userResponsibilityUrl => PolicyPage("user-responsibility-responsible-gaming/");

    public void OpenUri(string? Uri)
    {
        SoundManager.instance.PlayButtonClickSound();
        // With null the click still sounds, but nothing opens.
        if (Uri != null) Device.Current.OpenUrl(Uri);
    }

    public void SendSupportEmail()
    {
        SoundManager.instance.PlayButtonClickSound();
        Log.Info("SendSupportEmail");
        // The account and device details are read when the delay ends, as the mail is put
        // together.
        After(0.5, InvokeSendSupportEmail);
    }

    public void InvokeSendSupportEmail() => PluginWrapper.instance.sendEmail(
        supportEmailId,
        subject: $"{Settings.Current.ProductName} : {Account._id}",
        body: $"{Device.Current.Model} - {Device.Current.OperatingSystem} - {Settings.AppVersion}\n\n Write From Here : \n\n");

    /// <summary>
    /// Resets nothing itself: it closes this page and leaves the decision to the confirmation
    /// panel.
    /// </summary>
    public void OnDeleteBtnClick()
    {
        OnCloseBtnClick();
        UI.confirmationPanel.Active = true;
    }

    public void OnCloseBtnClick() => this.CloseWithClick();

    // The toggles are the table's, which applies them; they are only shown here.
    protected override void Awake()
    {
        soundRow.Add(UI.soundEffectsToggle);
        musicRow.Add(UI.musicToggle);
    }

    protected override void OnEnable()
    {
        playerid.Text = "Player Id : " + Account.display_userid;
        // Offered to guests and other logins alike, and hidden once the player is in with Google.
        googleButton.Active = User.loginType != LoginType.Google;
    }

    /// <summary>
    /// The two parts are joined without a slash between them, so PolicySiteUrl has to end in one.
    /// </summary>
    static string PolicyPage(string path) => Settings.Current.Address(Settings.Current.PolicySiteUrl + path);
}
