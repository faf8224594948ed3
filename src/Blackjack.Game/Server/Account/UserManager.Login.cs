namespace Blackjack.Game;

public sealed partial class UserManager
{
    public LoginType loginType;
    public UserLoginApiResponse? userLoginData;

    /// <summary>No login was stored, so this one comes from the login screen.</summary>
    public bool isnewUserLogin;

    /// <summary>The Google account's address, between the sign-in and the login.</summary>
    string email = "";

    /// <summary>Sends the stored login as it is, for the server to judge; without one, shows the login screen.</summary>
    public async Task AutoLogin()
    {
        await Until(() => country.Length > 0);
        if (!Ads_Manager.Instance.isAdsInitialize) FirebaseRemoteConfigManager.Instance.LoadingEnd();
        if (StoredLogin.Exists)
        {
            loginType = StoredLogin.Kind;
            ApiManager.instance.RequestGetUserData(isonlyLoadData: false);
            return;
        }

        isnewUserLogin = true;
        UIManager.instance.loginPanel.Active = true;
        UIManager.instance.loadingPanel.FadeIn();
    }

    public void OnGoogleSignInClick() => Run(() => OnGoogleAuthFinished(Service<IGoogleSignIn>().SignIn()));

    /// <summary>Makes this device forget the player, and starts afresh.</summary>
    public void ResetAccount()
    {
        var ui = UIManager.instance;
        Prefs.DeleteAll();
        PhotoBack.Delete();
        ui.loginPanel.Active = true;
        ui.confirmationPanel.Active = false;
        (userLoginData, playerDetails) = (null, new PlayerDetails());
        ui.loadingPanel.FadeIn();
        GameScene.Reload();
    }

    async Task OnGoogleAuthFinished(Task<GoogleUser> signIn)
    {
        if (await Outcome(signIn, "Google Sign-In was canceled.", "Google Sign-In failed: ") is not { } account) return;
        Log.Info("Google Sign-In successful");
        email = account.Email;
        await SignInWithFirebase(new GoogleCredential(account.IdToken));
    }

    async Task SignInWithFirebase(GoogleCredential credential)
    {
        var signIn = FirebaseRemoteConfigManager.Instance.auth.SignInWithCredential(credential);
        if (await Outcome(signIn, "Firebase sign-in canceled.", "Firebase sign-in error: ") is not { } user) return;
        if (UIManager.instance.settingPanel.Active) UIManager.instance.loadingPanel.FadeIn();
        ApiManager.instance.RequestGoogleLogin(email, Device.Current.UniqueId, user.DisplayName, user.PhotoUrl?.ToString() ?? "");
    }

    /// <summary>A sign-in step's result. Without one, the player is back on the screen they came from.</summary>
    static async Task<T?> Outcome<T>(Task<T> step, string cancelled, string failed) where T : class
    {
        var ui = UIManager.instance;
        try
        {
            return await step;
        }
        catch (OperationCanceledException)
        {
            Log.Info(cancelled);
            ui.loadingPanel.FadeIn();
        }
        catch (Exception failure)
        {
            Log.Error(failed + failure);
            ApiManager.EndWait();
        }

        if (!ui.settingPanel.Active && !instance.HasPlayer) ui.loginPanel.Active = true;
        return null;
    }
}
