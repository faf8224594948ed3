/*
 * Answers the game's cloud queries from local data at once, and writes each unhandled exception of
 * the stage to the crash report.
 */
namespace Blackjack.StandIns;

/// <summary>Always available. Crash reports go to a file.</summary>
public sealed class LocalCloudServices : ICloudServices
{
    readonly string installationId;

    public LocalCloudServices(Stage stage, DesktopDevice device)
    {
        installationId = device.IdFor("installation").ToString("N");
        var crashes = new ReportFile(stage, "crashes");
        // The flag is read when an exception arrives, so a value set after construction still
        // counts.
        stage.UnhandledException += exception => crashes.Write(
            exception.GetType().Name, ("fatal", ReportUncaughtExceptionsAsFatal), ("details", exception.ToString()));
    }

    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public Task<string> GetInstallationId() => Task.FromResult(installationId);
}
