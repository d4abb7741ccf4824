/*
 * Sends real calls through WebTransport, mostly to a RawServer on loopback with a scripted answer,
 * and checks both what the caller is told and what the server received. Failures come back as a
 * reply with Error and Kind set, not as exceptions, so a test can tell a call that was not sent
 * from one whose outcome is unknown.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Vorl.Engine.Tests;

public sealed class WebTransportTests : IDisposable
{
    private readonly WebTransport transport = new();

    public void Dispose() => transport.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public async Task ADebitIsSentOnceWhenTheServerHangsUpWithoutAReply(int earlierCalls)
    {
        using var server = new RawServer(request => request.Contains("debit") ? null : RawServer.Ok("fine"));
        // Three earlier calls leave open connections that the debit can reuse. HTTP clients may
        // resend a request when a reused connection drops, which here would debit twice.
        await Task.WhenAll(Enumerable.Range(0, earlierCalls).Select(_ => Get(server.Origin + "/poll")));

        var reply = await Get(server.Origin + "/debit?vlr=10");

        Assert.NotNull(reply.Error);
        // The server did read the request, so NotSent would wrongly tell the caller that a retry
        // is harmless.
        Assert.NotEqual(HttpFailure.NotSent, reply.Kind);
        Assert.Single(server.Requests, request => request.Contains("debit"));
    }

    [Fact]
    public async Task OnlyACallThatCouldNotConnectIsToldNeverSent()
    {
        using var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();

        var refused = await Get($"http://127.0.0.1:{port}/debit");
        var unknownHost = await Get("http://no-such-host.invalid/debit");

        Assert.Equal(HttpFailure.NotSent, refused.Kind);
        Assert.Equal(HttpFailure.NotSent, unknownHost.Kind);
        Assert.Equal(HttpFailure.NoReply, HttpReply.TimedOut.Kind);
    }

    /// <summary>
    /// Dot segments, doubled slashes and existing escapes pass unchanged. Spaces, line breaks and
    /// non-ASCII letters are escaped, é as its two UTF-8 bytes %C3%A9, so a line break in a value
    /// cannot start a new header. The fragment is dropped, and an empty path becomes a slash.
    /// </summary>
    [Theory]
    [InlineData("//rotinas/./a.php?id=1&nome&vlr=-0&un=%41%2f", "//rotinas/./a.php?id=1&nome&vlr=-0&un=%41%2f")]
    [InlineData("/a?n=José Luís\r\nHost: evil", "/a?n=Jos%C3%A9%20Lu%C3%ADs%0D%0AHost:%20evil")]
    [InlineData("?a=1#top", "/?a=1")]
    [InlineData("", "/")]
    public async Task AnAddressGoesOutAsBuilt(string built, string sent)
    {
        using var server = new RawServer(_ => RawServer.Ok(""));

        await Get(server.Origin + built);

        Assert.StartsWith($"GET {sent} HTTP/1.1\n", Assert.Single(server.Requests));
    }

    [Fact]
    public async Task OrderedCallsArriveInOrderEvenAfterAFailure()
    {
        // The server hangs up on the fourth call, yet the eight after it must still arrive, in
        // order and once each.
        using var server = new RawServer(request => request.Contains("/3 ") ? null : RawServer.Ok(""));
        var paths = Enumerable.Range(0, 12).Select(number => $"/{number}").ToList();

        await Task.WhenAll(
            paths.Select(path => transport.SendAsync(new HttpCall(server.Origin + path) { InOrder = true }, _ => { })));

        Assert.Equal(paths, server.Requests.Select(request => request.Split(' ')[1]));
    }

    [Fact]
    public async Task AFormIsPostedAndTheReplyComesWithProgress()
    {
        using var server = new RawServer(_ => RawServer.Ok(new string('x', 100_000)));
        var progress = new List<float>();
        var call = new HttpCall(server.Origin + "/slip") { Form = [new("json", "{\"a\":\"b&c\"}")] };

        var reply = await transport.SendAsync(call, progress.Add);

        Assert.StartsWith("POST /slip ", Assert.Single(server.Requests));
        // The ampersand inside the value goes out as %26, since a bare one would end the field.
        Assert.EndsWith("json=%7B%22a%22%3A%22b%26c%22%7D", server.Requests.Single());
        Assert.Equal(100_000, reply.Body.Length);
        Assert.InRange(progress[0], 0, 0.5);
        Assert.Equal(1, progress[^1]);
    }

    /// <summary>
    /// The replies in turn: 3 of 9 promised bytes, a declared length over MaxBytes, 19 bytes with
    /// no length given, a body that is not gzip, and no status line.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 9\r\n\r\ncut")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 999999999\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\nmore than ten bytes")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Encoding: gzip\r\nContent-Length: 6\r\n\r\nnot so")]
    [InlineData("garbage\r\n\r\n")]
    public async Task ACutHugeOrGarbledReplyFails(string raw)
    {
        using var server = new RawServer(_ => raw);

        var reply = await transport.SendAsync(new HttpCall(server.Origin) { MaxBytes = 10 }, _ => { });

        Assert.NotNull(reply.Error);
        // The second reply leaves the connection open with no body, so a transport that waited for
        // it would time out instead of refusing the length.
        Assert.NotEqual(HttpReply.TimedOut, reply);
    }

    [Fact]
    public async Task AReplyThatNeverEndsTimesOut()
    {
        // Only 4 of 9 bytes come and the connection stays open, so the Timeout has to end the
        // call.
        using var server = new RawServer(_ => "HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nslow");

        var reply = await transport.SendAsync(new HttpCall(server.Origin) { Timeout = 0.2 }, _ => { });

        Assert.Equal(HttpReply.TimedOut, reply);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("rotinas_987/linguagem.php")]
    [InlineData("")]
    public async Task OnlyWebAddressesAreFetched(string url) =>
        Assert.Equal("Not a web address", (await Get(url)).Error);

    [Fact]
    public async Task OnlyTheReservedHostGoesWithoutACertificate()
    {
        using var club = new RawServer(_ => RawServer.Ok("practice"));
        // RawServer speaks plain HTTP, so the https call below succeeds only if the mapping skips
        // TLS.
        transport.MapToLoopback("club.invalid", Task.FromResult(club.Port));
        using var impostor = new TcpListener(IPAddress.Loopback, 0);
        impostor.Start();
        _ = OfferSelfSignedCertificate(impostor);

        var mapped = await Get("https://club.invalid//a?b");
        var other = await Get($"https://localhost:{((IPEndPoint)impostor.LocalEndpoint).Port}/");

        Assert.Equal("practice", Encoding.UTF8.GetString(mapped.Body));
        Assert.StartsWith("GET //a?b ", Assert.Single(club.Requests));
        Assert.Contains("certificate", other.Error);
        Assert.Equal(HttpFailure.Secure, other.Kind);
    }

    private static async Task OfferSelfSignedCertificate(TcpListener listener)
    {
        using var key = ECDsa.Create();
        // The name and dates match, which leaves the lack of a trusted issuer as the reason to
        // refuse.
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        using var client = await listener.AcceptTcpClientAsync();
        await using var tls = new SslStream(client.GetStream());
        await tls.AuthenticateAsServerAsync(certificate);
        // A client that accepted the certificate would get a valid reply here, and the test would
        // find no error.
        await tls.WriteAsync(Encoding.ASCII.GetBytes(RawServer.Ok("trust me")));
        await tls.CopyToAsync(Stream.Null);
    }

    private Task<HttpReply> Get(string url) => transport.SendAsync(new HttpCall(url), _ => { });
}
