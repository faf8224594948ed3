namespace Blackjack.Game;

public enum DependencyStatus { UnavailableOther, Available }

/// <summary>What analytics, remote configuration and authentication stand on.</summary>
public interface ICloudServices
{
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    /// <summary>Whether the services can run on this device.</summary>
    Task<DependencyStatus> CheckDependencies();

    Task<string> GetInstallationId();
}
