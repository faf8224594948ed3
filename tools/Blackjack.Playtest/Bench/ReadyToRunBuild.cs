using System.Diagnostics;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;

namespace Blackjack.Playtest;

/// <summary>
/// The game as players get it is compiled ahead of time, and its first frames are much faster than those of a build that
/// compiles as it goes. So the probes, and frames timed elsewhere, run from such a build of this tool, made first when
/// this one is not.
/// </summary>
static class ReadyToRunBuild
{
    /// <summary>The program that the probes run in.</summary>
    public static string Path()
    {
        if (IsReadyToRun(typeof(ReadyToRunBuild).Assembly)) return Environment.ProcessPath!;
        var metadata = typeof(ReadyToRunBuild).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().ToDictionary(
            attribute => attribute.Key, attribute => attribute.Value ?? "");
        var output = System.IO.Path.Combine(metadata["ArtifactsPath"], "bench");
        Console.WriteLine($"Compiling the bench ahead of time into {output}");
        using var publish = Process.Start("dotnet", [
            "publish", metadata["ProjectPath"], "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
            "--self-contained", "false", "-p:PublishReadyToRun=true", "-o", output, "-v", "quiet", "-nologo"]);
        publish.WaitForExit();
        if (publish.ExitCode != 0) throw new PlaytestException("Could not compile the bench ahead of time.");
        return System.IO.Path.Combine(output, System.IO.Path.GetFileName(Environment.ProcessPath!));
    }

    /// <summary>Runs this command in that program, and fails as it fails.</summary>
    public static void RunInstead(string program)
    {
        using var copy = Process.Start(program, Environment.GetCommandLineArgs().Skip(1));
        copy.WaitForExit();
        if (copy.ExitCode != 0) throw new PlaytestException($"The ahead-of-time copy ended with status {copy.ExitCode}.");
    }

    static bool IsReadyToRun(Assembly assembly)
    {
        using var file = File.OpenRead(assembly.Location);
        using var reader = new PEReader(file);
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}
