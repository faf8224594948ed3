namespace Blackjack.Game;

/// <summary>The last login, as the preferences keep it for the next start.</summary>
public static class StoredLogin
{
    public static bool Exists => Prefs.HasKey(Constant.PREFS_LOGINWITH);

    public static LoginType Kind => (LoginType)Prefs.GetInt(Constant.PREFS_LOGINWITH);

    /// <summary>Empty when there is none, or it was stored on another device.</summary>
    public static string Token => Protector.Unprotect(Prefs.GetString(Constant.PREFS_AUTH_TOKEN)) ?? "";

    static ISecretProtector Protector => Node.Service<ISecretProtector>();

    public static void Save(LoginType kind, string token)
    {
        Prefs.SetInt(Constant.PREFS_LOGINWITH, (int)kind);
        Prefs.SetString(Constant.PREFS_AUTH_TOKEN, Protector.Protect(token));
        Prefs.Save();
    }
}
