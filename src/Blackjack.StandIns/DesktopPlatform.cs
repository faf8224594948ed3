/*
 * Builds the desktop services and registers each with the stage under the interface by which the
 * game asks for it. Objects that several steps need are made first, and those that live in the
 * scene join the stage's root. Some preparation is started on the side, and nothing here waits for
 * it.
 */
namespace Blackjack.StandIns;

/// <summary>Gives a stage a stand-in for everything that a phone and its outside services would provide.</summary>
public static class DesktopPlatform
{
    public static void Install(Stage stage, IComputer computer)
    {
        var device = new DesktopDevice(computer, stage.DataFolder);
        var plugin = new DesktopPlugin(computer);
        var notifications = new DesktopNotifications(stage.DataFolder);
        var ads = new DemoAds();
        var offerwall = new DemoOfferwall();
        var photos = new DesktopPhotos(stage, computer);
        var signIn = new DemoSignIn(stage);
        stage.Root.AddRange([plugin, notifications, ads, offerwall]);

        // The device.
        stage.Provide<IDevice>(device);
        stage.Provide<IDevicePlugin>(plugin);
        stage.Provide<INotificationCenter>(notifications);
        // One object both picks and crops, just as one sign-in object below answers for two
        // interfaces.
        stage.Provide<IGalleryPicker>(photos);
        stage.Provide<IImageCropper>(photos);

        // The account.
        stage.Provide<IGoogleSignIn>(signIn);
        stage.Provide<IFirebaseAuth>(signIn);
        var secrets = new SecretProtector(Path.Combine(stage.DataFolder, "keys"));
        stage.Provide<ISecretProtector>(secrets);
        // The protector is registered already, so it may be asked for before this has ended.
        _ = stage.Offload(() => Task.FromResult(secrets.Prepare()));

        // Configuration and reports.
        _ = Task.Run(ReportFile.Prepare);
        // Runs the schedule's reader and writer once in memory, so that the first real change does
        // not hold up a frame.
        _ = stage.Offload(() => Task.FromResult(DesktopNotifications.Prepare()));
        stage.Provide<ICloudServices>(new LocalCloudServices(stage, device));
        stage.Provide<IRemoteConfig>(new HttpRemoteConfig(stage.DataFolder));
        stage.Provide<IAnalytics>(new FileAnalytics(stage));
        stage.Provide<IAttribution>(new FileAttribution(stage));

        // Ads and offers.
        stage.Provide<IAdMobSdk>(ads.AdMob);
        stage.Provide<IAppLovinSdk>(ads.AppLovin);
        stage.Provide<IOfferwall>(offerwall);
    }
}
