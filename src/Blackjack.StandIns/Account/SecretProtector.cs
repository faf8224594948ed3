using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Blackjack.StandIns;

/// <summary>Data protection with its keys in a folder that only this user can read.</summary>
public sealed class SecretProtector(string keyFolder) : ISecretProtector
{
    readonly Lazy<IDataProtector> protector = new(() => Create(keyFolder));

    public string Protect(string secret) => protector.Value.Protect(secret);

    public string? Unprotect(string protectedText)
    {
        try
        {
            return protectedText.Length > 0 ? protector.Value.Unprotect(protectedText) : null;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    static IDataProtector Create(string path)
    {
        return DataProtectionProvider.Create(new DirectoryInfo(PrivateFiles.CreateFolder(path)), setup =>
        {
            // Without a fixed name, the keys would hold only for the folder that the game is installed in.
            setup.SetApplicationName("TournamentBlackjack");
            if (OperatingSystem.IsWindows()) setup.ProtectKeysWithDpapi();
        }).CreateProtector("Login");
    }
}
