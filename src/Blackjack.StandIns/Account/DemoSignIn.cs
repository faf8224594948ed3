/*
 * Runs a two-step login with no account service behind it. SignIn asks through a dialog and
 * returns the address with a random token, under which it remembers the name; SignInWithCredential
 * then trades that token for the name, so both steps must use the same instance.
 */
namespace Blackjack.StandIns;

/// <summary>Stands in for both steps of a Google login. It takes the player's word for who they are.</summary>
public sealed class DemoSignIn(Stage stage) : IGoogleSignIn, IFirebaseAuth
{
    readonly Dictionary<string, string> namesByToken = [];

    public GoogleSignInConfiguration? Configuration { get; set; }

    public async Task<GoogleUser> SignIn()
    {
        if (Configuration == null) throw new InvalidOperationException("Sign-in has not been configured.");
        var dialog = new DemoSignInDialog();
        stage.Root.Add(dialog);
        // A cancelled dialog makes this await throw, so no token is made.
        var (name, email) = await dialog.Answer;

        var idToken = Rng.NextGuid().ToString("N");
        namesByToken[idToken] = name;
        return new GoogleUser(email, idToken);
    }

    public async Task<FirebaseUser> SignInWithCredential(GoogleCredential credential)
    {
        await Node.NextFrame();
        // Remove makes a token good for one exchange only.
        return namesByToken.Remove(credential.IdToken, out var name)
            ? new FirebaseUser(name, PhotoUrl: null)
            : throw new InvalidOperationException("The credential is not one of ours.");
    }
}
