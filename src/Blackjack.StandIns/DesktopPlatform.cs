namespace Blackjack.StandIns;

/// <summary>Gives a stage a stand-in for everything that a phone and its outside services would provide.</summary>
public static class DesktopPlatform
{
    public static void Install(Stage stage, IComputer computer)
    {
        DesktopServices.Install(stage, computer);
        DemoAds.Install(stage);
        var signIn = new DemoSignIn(stage);
        stage.Provide<IGoogleSignIn>(signIn);
        stage.Provide<IFirebaseAuth>(signIn);
        stage.Provide<ISecretProtector>(new SecretProtector(Path.Combine(stage.DataFolder, "keys")));
        DemoOfferwall.Install(stage);
        DesktopPhotos.Install(stage, computer);
    }
}
