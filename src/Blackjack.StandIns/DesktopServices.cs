/*
 * Builds the services for the device, configuration, reports and notifications, and registers each
 * with the stage under its interface.
 */
namespace Blackjack.StandIns;

/// <summary>The device itself, remote configuration, the reporting services and notifications.</summary>
static class DesktopServices
{
    public static void Install(Stage stage, IComputer computer)
    {
        var device = new DesktopDevice(computer, stage.DataFolder);
        var plugin = new DesktopPlugin(computer);
        var notifications = new DesktopNotifications(stage.DataFolder);
        // The plugin watches the network from its Start and notifications fall due in Update, so
        // both have to be in the tree.
        stage.Root.AddRange([plugin, notifications]);

        stage.Provide<IDevice>(device);
        stage.Provide<IDevicePlugin>(plugin);
        stage.Provide<INotificationCenter>(notifications);
        stage.Provide<ICloudServices>(new LocalCloudServices(stage, device));
        stage.Provide<IRemoteConfig>(new HttpRemoteConfig(stage.DataFolder));
        stage.Provide<IAnalytics>(new FileAnalytics(stage));
        stage.Provide<IAttribution>(new FileAttribution(stage));
    }
}
