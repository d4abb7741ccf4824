using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Vorl.Engine.Tests;

/// <summary>A server on a real socket that notes the very bytes it is sent, and misbehaves as a test asks.</summary>
internal sealed class RawServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<string, string?> answer;

    /// <param name="answer">
    /// The raw reply to a raw request. Null hangs up, as does a reply that says "Connection: close", once sent.
    /// </param>
    public RawServer(Func<string, string?> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(Accept);
    }

    public ConcurrentQueue<string> Requests { get; } = [];

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Origin => $"http://127.0.0.1:{Port}";

    public static string Ok(string body) => $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}";

    public void Dispose() => listener.Dispose();

    private static async Task<string?> ReadRequest(StreamReader reader)
    {
        var head = "";
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head += line + "\n";
        }

        var length = Regex.Match(head, @"Content-Length: (\d+)");
        var body = new char[length.Success ? int.Parse(length.Groups[1].Value) : 0];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return head.Length == 0 ? null : head + new string(body);
    }

    private async Task Accept()
    {
        while (true)
        {
            _ = Serve(await listener.AcceptTcpClientAsync());
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream, Encoding.Latin1);
        while (await ReadRequest(reader) is { } request)
        {
            Requests.Enqueue(request);
            var reply = answer(request);
            await stream.WriteAsync(Encoding.Latin1.GetBytes(reply ?? ""));
            if (reply is null || reply.Contains("Connection: close"))
            {
                break;
            }
        }

        client.Dispose();
    }
}
