/*
 * Runs a real SMTP server inside the test process, on a free loopback port. The constructor builds
 * the endpoint, registers the message store and the authenticator, and starts the server in the
 * background. A login attempt is then judged by Admits, and a message that is taken goes through
 * Store into Inbox. Tests connect with Port and Certificate and judge the outcome by Inbox and
 * Logins; Dispose cancels the token that the server runs under.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Vorl.Shell.Tests;

/// <summary>
/// A real SMTP server on loopback that demands a login, with a self-signed certificate or with no TLS.
/// </summary>
internal sealed class LoopbackMailServer : IDisposable
{
    public const string User = "operador@example.com";
    public const string Password = "segredo do correio";

    private readonly CancellationTokenSource stop = new();

    /// <summary>
    /// The property initialisers run before this body, so the port, certificate and inbox exist by
    /// the time they are used here.
    /// </summary>
    public LoopbackMailServer(bool offersTls = true)
    {
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            // A login over plain text is allowed only when no certificate is offered; with one,
            // the client has to switch to TLS first.
            endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, Port))
                .AuthenticationRequired()
                .AllowUnsecureAuthentication(!offersTls);
            if (offersTls)
            {
                endpoint.Certificate(Certificate);
            }
        });
        var services = new SmtpServer.ComponentModel.ServiceProvider();
        services.Add(new Store(Inbox));
        services.Add(new DelegatingUserAuthenticator(Admits));
        // Not awaited, since the task lasts as long as the server runs.
        _ = new SmtpServer.SmtpServer(options.Build(), services).StartAsync(stop.Token);
    }

    public int Port { get; } = FreePort();

    public X509Certificate2 Certificate { get; } = SelfSigned();

    public ConcurrentQueue<MimeMessage> Inbox { get; } = new();

    /// <summary>
    /// Counts refused attempts too, so a test can tell a wrong password from a client that never
    /// tried to log in.
    /// </summary>
    public int Logins { get; private set; }

    public void Dispose() => stop.Cancel();

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port; the listener is released on return so that
        // the server can bind it.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        using var made = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // The round trip through PKCS#12 gives a certificate with a private key of its own, which
        // outlives the two objects disposed here.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), password: null);
    }

    private bool Admits(string user, string password)
    {
        Logins++;
        return user == User && password == Password;
    }

    private sealed class Store(ConcurrentQueue<MimeMessage> inbox) : MessageStore
    {
        public override Task<SmtpResponse> SaveAsync(
            ISessionContext context,
            IMessageTransaction transaction,
            ReadOnlySequence<byte> buffer,
            CancellationToken token)
        {
            // Queued before Ok is answered, so a client that has seen its mail accepted finds it
            // in the inbox.
            inbox.Enqueue(MimeMessage.Load(new MemoryStream(buffer.ToArray()), token));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }
}
