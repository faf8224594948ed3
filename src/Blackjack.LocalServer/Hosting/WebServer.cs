/*
 * Serves the game's endpoints on a socket that the caller has already bound. Start builds the
 * Kestrel app around it; each routed request then goes through Serve, which reads the form, runs
 * the route's answer inside one Database.Transact and sends the Reply after the commit. An answer
 * undoes its work by throwing: a Refusal gives its own status, another exception a 500.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Blackjack.LocalServer;

/// <summary>Kestrel with nothing but routing: each request is read, answered in one transaction, and sent.</summary>
sealed class WebServer
{
    /// <summary>
    /// 16,384 bytes. A longer body makes reading the form throw, which Fields.Read turns into a
    /// Refusal with Kestrel's own status, 413.
    /// </summary>
    const int MaxBodyBytes = 16 * 1024;

    readonly WebApplication app;
    readonly ServerOptions options;
    readonly string url;

    WebServer(Socket listener, string url, ServerOptions options, Database database)
    {
        (this.url, this.options, Database) = (url, options, database);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(listener.LocalEndPoint!);
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));

        app = builder.Build();
        var port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        // Runs ahead of the routes and the fallback, so a Host header that LoopbackNames turns
        // down gets its 421 without a transaction being opened.
        app.Use((http, next) => LoopbackNames.Allow(http.Request.Host.Value ?? "", port)
            ? next(http)
            : Reply.Envelope(421, "This server answers only to the loopback address.").Send(http.Response));
        foreach (var (method, path, answer) in Routes.All) app.MapMethods(path, [method], http => Serve(http, answer));
        app.MapFallback("{*path}", http => Reply.Envelope(404, "There is no such endpoint.").Send(http.Response));
    }

    public Database Database { get; }

    public static async Task<WebServer> Start(Socket listener, string url, ServerOptions options, Database database)
    {
        var server = new WebServer(listener, url, options, database);
        await server.app.StartAsync();
        return server;
    }

    public async Task Stop()
    {
        // Requests still running get up to the two-second shutdown time-out to finish, so the
        // database they use is disposed last.
        await app.StopAsync();
        await app.DisposeAsync();
        Database.Dispose();
    }

    async Task Serve(HttpContext http, Func<Call, Reply> answer)
    {
        Reply reply;
        try
        {
            // Read before Transact takes the database's lock, so a slow sender does not hold up
            // other requests.
            var fields = await Fields.Read(http.Request);
            reply = Database.Transact(db =>
            {
                var call = new Call(db, fields, http.Request.Headers["aiToken"].ToString(), url, options);
                // Settling comes first so that the answer sees its results. It shares the answer's
                // transaction, so a refusal rolls it back too.
                HourlyEndpoints.SettleDue(call);
                SingleEndpoints.SettleDue(call);
                return answer(call);
            });
        }
        catch (Refusal refusal)
        {
            reply = Reply.Envelope(refusal.Status, refusal.Message);
        }
        catch (Exception failure) when (!http.RequestAborted.IsCancellationRequested)
        {
            // Reached only while the client is still connected; after a hang-up the filter lets
            // the exception go on to Kestrel, with no complaint and no reply.
            options.Complain($"The local server failed on {http.Request.Path}: {failure}");
            reply = Reply.Envelope(500, "Something went wrong on the server.");
        }

        await reply.Send(http.Response);
    }

    /// <summary>The process belongs to the game, so the server leaves Ctrl+C and the exit signals alone.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;
        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
