using System.Diagnostics;

namespace Blackjack.Game.Tests;

/// <summary>The local server as a program of its own, on its own folder and the real clock.</summary>
sealed class ServerProcess : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("blackjack-server-");
    readonly Process process;

    public ServerProcess(params string[] options)
    {
        process = Start(folder.FullName, options);
        var greeting = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
        ConfigUrl = greeting.Split("--config-url ")[^1];
    }

    public string Folder => folder.FullName;

    /// <summary>The address that the server tells its user to give the game.</summary>
    public string ConfigUrl { get; }

    public string Url => new Uri(new Uri(ConfigUrl), "/").AbsoluteUri;

    /// <summary>Starts a server that must refuse to, and returns what it said.</summary>
    public static string Refusal(string dataFolder)
    {
        using var refused = Start(dataFolder, []);
        if (refused.StandardOutput.ReadLine() is { } greeting)
        {
            refused.Kill();
            refused.WaitForExit();
            throw new InvalidOperationException($"The server started on {dataFolder}: {greeting}");
        }

        refused.WaitForExit();
        Assert.Equal(1, refused.ExitCode);
        return refused.StandardError.ReadToEnd();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }

    static Process Start(string dataFolder, string[] options)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var program = Path.Combine(AppContext.BaseDirectory, "Blackjack.LocalServer.dll");
        var started = new Process { StartInfo = new(dotnet, [program, "--data-dir", dataFolder, .. options]) };
        started.StartInfo.RedirectStandardOutput = started.StartInfo.RedirectStandardError = true;
        started.Start();
        return started;
    }
}
