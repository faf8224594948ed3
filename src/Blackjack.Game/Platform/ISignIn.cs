namespace Blackjack.Game;

/// <summary>Asks the player which Google account to use.</summary>
public interface IGoogleSignIn
{
    /// <summary>Set once, before the first sign-in.</summary>
    GoogleSignInConfiguration? Configuration { get; set; }

    /// <summary>The task is cancelled when the player backs out.</summary>
    Task<GoogleUser> SignIn();
}

public sealed record GoogleSignInConfiguration(string WebClientId)
{
    public bool UseGameSignIn { get; init; }
    public bool RequestEmail { get; init; }
    public bool RequestIdToken { get; init; }
    public bool RequestProfile { get; init; }
    public bool RequestAuthCode { get; init; }
}

public sealed record GoogleUser(string Email, string IdToken);

/// <summary>Turns a provider's credential into a user.</summary>
public interface IFirebaseAuth
{
    Task<FirebaseUser> SignInWithCredential(GoogleCredential credential);
}

public sealed record GoogleCredential(string IdToken);

public sealed record FirebaseUser(string DisplayName, Uri? PhotoUrl);
