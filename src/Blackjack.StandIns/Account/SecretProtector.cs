using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Blackjack.StandIns;

/// <summary>Data protection with its keys in a folder that only this user can read.</summary>
public sealed class SecretProtector(string keyFolder) : ISecretProtector
{
    readonly Lazy<IDataProtector> protector = new(() => Create(keyFolder));

    public string Protect(string secret) => protector.Value.Protect(secret);

    /// <summary>
    /// Reads or makes the key and protects a text once, which the first time takes tens of milliseconds: done on a worker
    /// while the game starts, it keeps that from the frame that stores the login. It makes only the key that the first
    /// login would make.
    /// </summary>
    public bool Prepare()
    {
        try
        {
            Protect("");
            return true;
        }
        catch (Exception failure) when (failure is CryptographicException or IOException or UnauthorizedAccessException)
        {
            // The login that needs the key will say so.
            return false;
        }
    }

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
