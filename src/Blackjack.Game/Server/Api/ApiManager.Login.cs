/*
 * Logs a player in as a guest or through Google, and deletes an account. Both logins only build
 * their form; LogIn sends it, judges the reply, replaces what the device has stored and asks for
 * the user's data. Until a reply with a token has arrived, the earlier login stays as it was.
 */
namespace Blackjack.Game;

public sealed partial class ApiManager
{
    /// <summary>
    /// Any system other than Windows and macOS is reported as Linux.
    /// </summary>
    static string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public void RequestGuestLogin(string device_id, string country, string country_code, int userDpNumber) => LogIn(
        LoginType.Guest,
        Post(Constant.GuestUserAPI)
            .AddField("device_id", device_id)
            .AddField("country", country)
            .AddField("country_code", country_code)
            .AddField("user_dp_id", userDpNumber)
            .SafeAddField("os", PlatformName)
            .AddField("google_id", UI.GoogleAdsIDentyfyer)
            .AddField("app_version", Settings.AppVersion));

    /// <summary>
    /// The country and its code are taken from User here, whereas the guest login is given them by
    /// its caller.
    /// </summary>
    public void RequestGoogleLogin(string email, string deviceId, string displayName, string photoUrl) => LogIn(
        LoginType.Google,
        Post(Constant.GoogleUserLogin)
            .SafeAddField("country_code", User.country_code)
            .SafeAddField("country", User.country)
            .SafeAddField("user_email", email)
            .SafeAddField("device_id", deviceId)
            .SafeAddField("disp_name", displayName)
            .SafeAddField("os", PlatformName)
            .SafeAddField("profile_picurl", photoUrl)
            .SafeAddField("google_id", UI.GoogleAdsIDentyfyer)
            .SafeAddField("app_version", Settings.AppVersion));

    /// <summary>
    /// The account is reset on the device only after the server has acknowledged the deletion;
    /// otherwise the player stays logged in and is told.
    /// </summary>
    public void RequestAccountDelete() =>
        Send(Post(Constant.AccountDeleteAPI).AddField("userId", Account._id).OnFailure(EndWait), () => User.ResetAccount());

    void LogIn(LoginType kind, ApiRequest request) =>
        Send(request.WithoutToken().Confidential().OnFailure(EndWait), (UserLoginApiResponse reply) =>
        {
            // A reply can pass every check and still carry no token. That counts as a refusal: the
            // wait ends and nothing stored is touched.
            if (reply.data.auth_token.Length == 0)
            {
                EndWait();
                return;
            }

            (User.userLoginData, User.loginType) = (reply, kind);

            // Only now: a login that is refused or abandoned must not cost the player the one before.
            // Coins the server has not taken stay for the load to come, which drops them unless they are this player's.
            var unsent = Unsent;
            // The order matters: the unsent balance is read before the wipe and stored again after
            // it, and the launch mark and the new login are written after it too, where it cannot
            // remove them.
            Prefs.DeleteAll();
            unsent?.Store();
            FirebaseRemoteConfigManager.RememberAppLaunch();
            StoredLogin.Save(kind, reply.data.auth_token);
            UI.loginPanel.Active = false;
            SendTovanCrossPramostionalAPI();
            RequestGetUserData(isonlyLoadData: false);
        });
}
