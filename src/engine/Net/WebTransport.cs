using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Vorl.Engine;

/// <summary>The real network.</summary>
public sealed class WebTransport : IHttpTransport, IDisposable
{
    private const int ChunkBytes = 16 * 1024;
    private const int MaxRedirects = 5;

    // Servers commonly drop an idle connection after 5 s, and a request lost to that is never sent again.
    private static readonly TimeSpan IdleConnectionLife = TimeSpan.FromSeconds(2);

    // Shorter than the time that a closing app waits, so that a stuck request keeps no other from leaving.
    private static readonly TimeSpan LongestQueueing = TimeSpan.FromSeconds(2);

    private readonly ConcurrentDictionary<string, Task<int>> loopbackPorts = new(StringComparer.OrdinalIgnoreCase);
    private readonly Lazy<HttpClient> internet = new(() => CreateClient(useProxy: true));
    private readonly Lazy<HttpClient> loopback = new(() => CreateClient(useProxy: false));
    private Task queue = Task.CompletedTask;

    /// <summary>
    /// Sends every call for a reserved host name, HTTPS included, as plain HTTP to a port of this machine. Calls wait
    /// for the port, so its server may still be starting. Other hosts keep their certificate checks.
    /// </summary>
    public void MapToLoopback(string host, Task<int> port) => loopbackPorts[host] = port;

    public Task<HttpReply> SendAsync(HttpCall call, Action<float> progress)
    {
        var ahead = call.InOrder ? queue : Task.CompletedTask;

        // Even the first part of a send looks up proxies and loads libraries, so all of it leaves the caller's thread.
        var sending = Task.Run(async () =>
        {
            await ahead.WaitAsync(LongestQueueing).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return await TrySend(call, progress);
        });
        if (call.InOrder)
        {
            queue = sending;
        }

        return sending;
    }

    public void Dispose()
    {
        foreach (var client in new[] { internet, loopback }.Where(client => client.IsValueCreated))
        {
            client.Value.Dispose();
        }
    }

    private static HttpClient CreateClient(bool useProxy)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = useProxy,
            AutomaticDecompression = DecompressionMethods.All,
            MaxAutomaticRedirections = MaxRedirects,
            PooledConnectionIdleTimeout = IdleConnectionLife,
        };
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private async Task<HttpReply> TrySend(HttpCall call, Action<float> progress)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(call.Timeout));
        try
        {
            return await Send(call, progress, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            return HttpReply.TimedOut;
        }
        catch (Exception error)
        {
            // A peer can provoke many kinds of exception (a cut body, bad compression, a bad redirect): all fail alike,
            // but for those that show the call was never sent.
            return HttpReply.Failure(error.GetBaseException().Message, Classify(error));
        }
    }

    /// <summary>
    /// Only a failure to connect at all proves that nothing was sent. A reset or a closed connection may come after
    /// the request was written, and so may have been acted on.
    /// </summary>
    private static HttpFailure Classify(Exception error) => error switch
    {
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => HttpFailure.NotSent,
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } => HttpFailure.Secure,
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError, InnerException: SocketException socket }
            when socket.SocketErrorCode is SocketError.ConnectionRefused or SocketError.HostNotFound
                or SocketError.HostUnreachable or SocketError.NetworkUnreachable or SocketError.NoData =>
            HttpFailure.NotSent,
        _ => HttpFailure.Broken,
    };

    private async Task<HttpReply> Send(HttpCall call, Action<float> progress, CancellationToken deadline)
    {
        if (WebAddress.Parse(call.Url) is not { } address)
        {
            return HttpReply.Failure("Not a web address", HttpFailure.NotSent);
        }

        if (loopbackPorts.TryGetValue(address.Host, out var port))
        {
            address = WebAddress.At($"http://127.0.0.1:{await port.WaitAsync(deadline)}", address);
        }

        // HttpClient repeats a request without content when the connection closes before the reply. Debits and
        // purchases are GETs, so every request carries content, if only an empty one.
        using var request = new HttpRequestMessage(call.Form is null ? HttpMethod.Get : HttpMethod.Post, address)
        {
            Content = call.Form is null ? new ByteArrayContent([]) : new FormUrlEncodedContent(call.Form),
        };
        var client = address.IsLoopback ? loopback.Value : internet.Value;
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline);
        var body = await ReadBody(response.Content, call.MaxBytes, progress, deadline);
        return body is null ? HttpReply.TooLarge : new HttpReply((int)response.StatusCode, body);
    }

    private static async Task<byte[]?> ReadBody(
        HttpContent content, int maxBytes, Action<float> progress, CancellationToken deadline)
    {
        var announced = content.Headers.ContentLength;
        if (announced > maxBytes)
        {
            return null;
        }

        await using var stream = await content.ReadAsStreamAsync(deadline);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, deadline) is > 0 and var count)
        {
            if (body.Length + count > maxBytes)
            {
                return null;
            }

            body.Write(chunk, 0, count);
            if (announced is > 0 and { } length)
            {
                progress((float)body.Length / length);
            }
        }

        return body.ToArray();
    }
}
