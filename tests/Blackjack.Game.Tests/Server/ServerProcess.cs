using System.Diagnostics;

namespace Blackjack.Game.Tests;

/// <summary>The local server as a program of its own, on its own folder and the real clock.</summary>
sealed class ServerProcess : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("blackjack-server-");
    readonly Process process;

    public ServerProcess(params string[] options)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var program = Path.Combine(AppContext.BaseDirectory, "Blackjack.LocalServer.dll");
        process = new Process { StartInfo = new(dotnet, [program, "--data-dir", folder.FullName, .. options]) };
        process.StartInfo.RedirectStandardOutput = true;
        process.Start();

        var greeting = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
        ConfigUrl = greeting.Split("--config-url ")[^1];
    }

    /// <summary>The address that the server tells its user to give the game.</summary>
    public string ConfigUrl { get; }

    public string Url => new Uri(new Uri(ConfigUrl), "/").AbsoluteUri;

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
