using System.Text;

namespace Vorl.Engine;

/// <summary>
/// A call on its way. A sequence waits for it with <c>yield return request</c>; anything else uses <see cref="Then"/>.
/// What it shows changes only between steps.
/// </summary>
public sealed class Request : IAwaitable
{
    private const int FirstErrorStatus = 300;

    private readonly double sentAt;
    private readonly Task<(HttpReply Reply, SKImage? Image)> transfer;
    private volatile float received;
    private Action? onReply;
    private string? text;

    internal Request(HttpCall call, IHttpTransport transport, double now)
    {
        Url = call.Url;
        sentAt = now;
        transfer = Fetch(call, transport);
    }

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>No whole reply came, or it had an error status.</summary>
    public bool Failed => Error is not null;

    /// <summary>The transport's own words, for the log; show a player <see cref="Failure"/> instead.</summary>
    public string? Error { get; private set; }

    /// <summary>Why the request failed, or <see cref="HttpFailure.None"/>.</summary>
    public HttpFailure Failure { get; private set; }

    /// <summary>The request failed before anything was sent, so the server certainly did not act on it.</summary>
    public bool NeverSent => Failure == HttpFailure.NotSent;

    /// <summary>The HTTP status; 0 when no reply came.</summary>
    public int Status { get; private set; }

    /// <summary>Empty until done, and after a failure.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The reply as UTF-8, less a byte-order mark. Empty until done, and after a failure.</summary>
    public string Text => IsDone ? text ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF') : "";

    /// <summary>The picture of a good reply to <see cref="Http.GetImage"/>.</summary>
    public SKImage? Image { get; private set; }

    public static implicit operator Wait(Request request) => Wait.For(request);

    /// <summary>
    /// Calls back when the request ends, well or badly, even on a hidden owner but not on a destroyed one. Give the
    /// handler in the step that sends.
    /// </summary>
    public Request Then(Element owner, Action<Request> handler)
    {
        onReply += () =>
        {
            if (owner.IsAlive)
            {
                owner.Stage.Guard(this, handler);
            }
        };
        return this;
    }

    /// <summary>Takes in what has arrived, and tells whether the request has now ended.</summary>
    internal bool Poll(double now)
    {
        if (!transfer.IsCompleted)
        {
            Progress = received;
            return false;
        }

        var (reply, image) = transfer.GetAwaiter().GetResult();
        if (now - sentAt < reply.Latency)
        {
            Progress = (float)((now - sentAt) / reply.Latency);
            return false;
        }

        IsDone = true;
        Progress = 1;
        Status = reply.Status;
        Error = reply.Error;
        Failure = reply.Error is null ? HttpFailure.None : reply.Kind;
        Bytes = Failed ? [] : reply.Body;
        Image = image;
        return true;
    }

    internal void Announce() => onReply?.Invoke();

    private static HttpReply Judge(HttpReply reply, HttpCall call) => reply switch
    {
        _ when reply.Latency > call.Timeout => HttpReply.TimedOut with { Latency = call.Timeout },
        _ when reply.Body.Length > call.MaxBytes => HttpReply.TooLarge with { Latency = reply.Latency },
        { Error: null, Status: >= FirstErrorStatus } =>
            reply with { Error = $"HTTP {reply.Status}", Kind = HttpFailure.Status },
        _ => reply,
    };

    // With the real transport the picture is decoded on the transfer's thread; in process it all runs in the call.
    private async Task<(HttpReply, SKImage?)> Fetch(HttpCall call, IHttpTransport transport)
    {
        var reply = Judge(await transport.SendAsync(call, fraction => received = fraction).ConfigureAwait(false), call);
        if (!call.WantsImage || reply.Error is not null)
        {
            return (reply, null);
        }

        var image = ImageDecoder.Decode(reply.Body);
        var notPicture = reply with { Error = "The reply is not a picture", Kind = HttpFailure.BadReply };
        return (image is null ? notPicture : reply, image);
    }
}
