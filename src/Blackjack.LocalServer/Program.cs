/*
 * Parses the command line, claims the data folder, starts the server and waits until it is
 * interrupted. The exit code is 0 after an interruption and 1 when the start fails.
 */
using System.CommandLine;
using System.Net.Sockets;
using Blackjack.LocalServer;

// As a ushort, it lets the parser reject numbers outside 0 to 65535; left out, it is 0, which
// takes a free port.
var port = new Option<ushort>("--port") { Description = "The port on 127.0.0.1; a free one when left out." };
var dataDir = new Option<string>("--data-dir") { Description = "The folder for the database and overrides.", Required = true };
var country = new Option<string>("--country") { Description = "The two-letter country to report; US when left out." };
country.Validators.Add(result =>
{
    // Without the option there is no token, so the check is passed over and Country stays null.
    if (result.Tokens is [var given] && !Geolocation.IsCountryCode(given.Value))
        result.AddError($"--country takes a two-letter country code, not '{given.Value}'.");
});

var command = new RootCommand("The blackjack game's local server.") { port, dataDir, country };
command.SetAction(async (line, interrupted) =>
{
    try
    {
        // Declared before the server, so it is released after it: the folder stays claimed until
        // the server has been disposed.
        using var claim = new FolderClaim(line.GetRequiredValue(dataDir));
        using var server = new ServerHost(new ServerOptions(line.GetRequiredValue(dataDir))
        {
            Port = line.GetValue(port),
            Country = line.GetValue(country),
        });
        // Waits without throwing, so that a failed start is seen as IsFaulted below and ends in
        // exit code 1.
        await server.Started.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (server.Started.IsFaulted) return 1;

        Console.WriteLine($"Listening on {server.Url}. Start the game with --config-url {server.Url}config");
        // Only the interruption ends this wait; its cancellation is suppressed, so it counts as a
        // normal exit.
        await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (SocketException failure)
    {
        Console.Error.WriteLine($"Cannot listen on port {line.GetValue(port)}: {failure.Message}");
        return 1;
    }
    catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
