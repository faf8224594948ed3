namespace Blackjack.StandIns;

/// <summary>Gives a stage a stand-in for everything that a phone and its outside services would provide.</summary>
public static class DesktopPlatform
{
    public static void Install(Stage stage, IComputer computer)
    {
        stage.Provide<IDevice>(new DesktopDevice(computer, stage.DataFolder));
        DemoAds.Install(stage);
        stage.Provide<IOfferwall>(new DemoOfferwall());
    }
}
