using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Vorl.Practice;

/// <summary>
/// Serves a practice club over HTTP on the loopback interface. It is bare Kestrel, with no web host around it, so
/// that it starts quickly and no environment variable or settings file can make it listen anywhere else.
/// </summary>
public sealed class PracticeHost : IAsyncDisposable
{
    private const int MaxFormBytes = 1 << 20;

    private readonly KestrelServer server;

    private PracticeHost(KestrelServer server, int port)
    {
        this.server = server;
        Port = port;
    }

    public int Port { get; }

    /// <summary>Where the club really listens, ending in "/".</summary>
    public string Address => LoopbackAddress(Port);

    /// <param name="port">0 takes any free port.</param>
    /// <param name="site">
    /// The base address that the club gives out as its own: <see cref="PracticeClub.Site"/> inside the app, whose
    /// transport knows that name; null gives out the loopback address.
    /// </param>
    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<PracticeHost> StartAsync(
        PracticeClub club,
        int port = 0,
        string? site = null,
        ILoggerFactory? logs = null)
    {
        logs ??= NullLoggerFactory.Instance;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxRequestBodySize = MaxFormBytes;
        ListenOptions? listener = null;
        options.Listen(IPAddress.Loopback, port, created => listener = created);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        var server = new KestrelServer(Options.Create(options), sockets, logs);
        await server.StartAsync(new Application(club, site), CancellationToken.None).ConfigureAwait(false);
        return new PracticeHost(server, listener!.IPEndPoint!.Port);
    }

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await server.StopAsync(patience.Token).ConfigureAwait(false);
        server.Dispose();
    }

    private static string LoopbackAddress(int port) => $"http://127.0.0.1:{port}/";

    private sealed class Application(PracticeClub club, string? site) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public async Task ProcessRequestAsync(HttpContext context)
        {
            var request = context.Request;
            using var body = new StreamReader(request.Body);
            var form = await body.ReadToEndAsync();
            var root = site ?? LoopbackAddress(context.Connection.LocalPort);
            var reply = club.Handle($"{root}{request.Path}{request.QueryString}", form, request.Method);
            context.Response.StatusCode = reply.Status;
            if (reply.Allow is { } verbs)
            {
                context.Response.Headers.Allow = verbs;
            }

            context.Response.ContentType = reply.ContentType;
            context.Response.ContentLength = reply.Body.Length;
            await context.Response.Body.WriteAsync(reply.Body);
        }

        public void DisposeContext(HttpContext context, Exception? exception)
        {
        }
    }
}
