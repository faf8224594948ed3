namespace Blackjack.Game;

/// <summary>Encrypts what must not be stored in the clear, with a key that stays on this device.</summary>
public interface ISecretProtector
{
    string Protect(string secret);

    /// <summary>Null when the text was not protected here, or has been changed since.</summary>
    string? Unprotect(string protectedText);
}
