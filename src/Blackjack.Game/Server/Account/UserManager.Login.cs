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
        if (!Ads.isAdsInitialize) Remote.LoadingEnd();
        if (StoredLogin.Exists)
        {
            loginType = StoredLogin.Kind;
            Api.RequestGetUserData(isonlyLoadData: false);
            return;
        }

        isnewUserLogin = true;
        UI.loginPanel.Active = true;
        UI.loadingPanel.FadeIn();
    }

    public void OnGoogleSignInClick() => Run(() => OnGoogleAuthFinished(Service<IGoogleSignIn>().SignIn()));

    /// <summary>Makes this device forget the player, and starts afresh. What the player is owed stays kept.</summary>
    public void ResetAccount()
    {
        Prefs.DeleteAll();
        PhotoBack.Delete();
        UI.loginPanel.Active = true;
        UI.confirmationPanel.Active = false;
        (userLoginData, playerDetails) = (null, new PlayerDetails());
        UI.loadingPanel.FadeIn();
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
        var signIn = Remote.auth.SignInWithCredential(credential);
        if (await Outcome(signIn, "Firebase sign-in canceled.", "Firebase sign-in error: ") is not { } user) return;
        if (UI.settingPanel.Active) UI.loadingPanel.FadeIn();
        Api.RequestGoogleLogin(email, Device.Current.UniqueId, user.DisplayName, user.PhotoUrl?.ToString() ?? "");
    }

    /// <summary>A sign-in step's result. Without one, the player is back on the screen they came from.</summary>
    static async Task<T?> Outcome<T>(Task<T> step, string cancelled, string failed) where T : class
    {
        try
        {
            return await step;
        }
        catch (OperationCanceledException)
        {
            Log.Info(cancelled);
            UI.loadingPanel.FadeIn();
        }
        catch (Exception failure)
        {
            Log.Error(failed + failure);
            ApiManager.EndWait();
        }

        if (!UI.settingPanel.Active && !instance.HasPlayer) UI.loginPanel.Active = true;
        return null;
    }
}
