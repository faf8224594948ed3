/*
 * Lays out the login page, with the art at the top and the two ways to log in at the foot. The
 * buttons call the handlers in the class's other half. Those read policyToggle before any login
 * starts, which is why it is kept in a field.
 */
namespace Blackjack.Game;

public sealed partial class LoginPanel
{
    /// <summary>
    /// OnEnable ticks it again at each showing, so clearing it lasts only for the current one.
    /// </summary>
    readonly Toggle policyToggle;

    public LoginPanel() : base(Layer.Login)
    {
        // A kept login that fails opens it from the loading screen, which drew its art only for a player without one.
        OpensWhenDrawn = true;
        // Without padding the link reads as part of the sentence beside it.
        var link = Theme.Plain with { Padding = new Insets(0, 0) };
        Add(new Image(LoginArt.Table).At(Anchor.Top));
        Add(new LoginHand().At(Anchor.Top, 0, 170));
        Add(new Column(gap: 0)
        {
            new Image(LoginArt.Wordmark),
            new Label("Hourly tournaments. One dealer to beat.", Theme.Body),
        }.At(Anchor.Top, 0, 770));
        Add(new Column(gap: 30)
        {
            new Button("Play as Guest", Theme.Gold with { Height = 140 }, OnGuestClick, Icons.Spade)
                .Named("guestButton").FillWidth(),
            new Button("Sign in with Google", Theme.Blue, () => GoogleSignInClick(false), Icons.User)
                .Named("googleButton").FillWidth(),
            new Row(gap: 10)
            {
                (policyToggle = new Toggle(Theme.TickBox, isOn: true).Padded(12, 12)),
                new Label("I agree to the", Theme.Note.Sized(32)),
                new Button("Privacy Policy", link, OpenPrivacyPolicy),
            }.Spaced(top: 10),
        }.Wide(820).At(Anchor.Bottom, 0, -90));
    }
}
