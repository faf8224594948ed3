/*
 * Saves the login screen, the refusal of a guest who has not accepted the policy, and the demo
 * sign-in.
 */
namespace Blackjack.Playtest;

sealed class LoginTour : TourLeg
{
    protected override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(options).See("Play as Guest");
        Save(game, "login", settle: 1.5);

        // This tap turns the toggle off; the second one below turns it on again.
        game.Tap("policyToggle").Tap("guestButton");
        Save(game, "login-policy-refused");

        game.Tap("okButton").Tap("policyToggle").SignIn("Asha", "asha");
        Save(game, "login-demo-sign-in");
    }
}
