namespace Blackjack.Game;

/// <summary>Where a player without a stored login starts: as a guest, or with a Google account.</summary>
public sealed partial class LoginPanel : Page
{
    public void OnGuestClick()
    {
        if (Begin("guest")) Run(LoginAfterCountryGet);
    }

    /// <param name="InsettingPanel">A guest is linking an account from the settings, and has agreed to the policy before.</param>
    public void GoogleSignInClick(bool InsettingPanel)
    {
        if (InsettingPanel) policyToggle.IsOn = true;
        if (Begin("gmail")) After(0.5, InvokeLoginWait);
    }

    protected override void OnEnable() => policyToggle.IsOn = true;

    static void InvokeLoginWait() => User.OnGoogleSignInClick();

    static async Task LoginAfterCountryGet()
    {
        await Until(() => User.country_code.Length > 0);
        var userDpNumber = Rng.Range(0, User.allProfileAvatars.Count);
        Log.Info($"Dp Number send  == {userDpNumber}");
        Api.RequestGuestLogin(Device.Current.UniqueId, User.country, User.country_code, userDpNumber);
    }

    static void OpenPrivacyPolicy()
    {
        SoundManager.instance.PlayButtonClickSound();
        Device.Current.OpenUrl(Constants.URLS.PRIVACY_POLICY_URL);
    }

    /// <summary>Puts the overlay up for a login, unless the player has not agreed to the policy.</summary>
    bool Begin(string method)
    {
        SoundManager.instance.PlayButtonClickSound();
        if (!policyToggle.IsOn)
        {
            UI.messagePanel.ShowMessage("oops!", "Please read and agree privacy policy.");
            return false;
        }

        Remote.LoginStart(method);
        UI.loadingPanel.FadeOut();
        return true;
    }
}
