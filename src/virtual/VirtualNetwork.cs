using System.Diagnostics;

namespace Vorl.Virtual;

/// <summary>The line between a virtual app and its server: it logs every request, and fails when told to.</summary>
public sealed class VirtualNetwork(Func<HttpCall, HttpReply> server, Random random) : IHttpTransport
{
    private const int MaxDelaySeconds = 12;
    private const int JunkBytes = 8;

    private readonly List<(string UrlPart, NetworkFault Fault)> nextFaults = [];
    private readonly List<(string UrlPart, HttpReply Reply)> standIns = [];

    /// <summary>The requests so far, oldest first. Clear it to look only at what follows.</summary>
    public List<Exchange> Requests { get; } = [];

    /// <summary>The share of all requests that meet a fault chosen by chance.</summary>
    public double FaultRate { get; set; }

    private readonly List<double> cutsAt = [];

    /// <summary>Raised with each request as it leaves the app, before any fault meets it.</summary>
    public event Action<HttpCall>? Leaving;

    /// <summary>Raised as a request reaches the server, before it is served.</summary>
    public event Action<HttpCall>? Reaching;

    /// <summary>Raised with each request once its fate on the line is settled, as it is logged.</summary>
    public event Action<Exchange>? Exchanged;

    /// <summary>The real time of the stage that sends, which the replies' latencies count from.</summary>
    public Func<double> Clock { get; set; } = () => 0;

    /// <summary>The run of the app that sends now; each power cut starts the next.</summary>
    public int Boot => cutsAt.Count;

    /// <summary>Sees each reply of the server that meets no fault and no stand-in, and may give another instead.</summary>
    public Func<HttpCall, HttpReply, HttpReply>? Tamper { get; set; }

    public IEnumerable<string> Urls(string urlPart) =>
        Requests.Select(request => request.Url).Where(url => url.Contains(urlPart, StringComparison.Ordinal));

    /// <summary>The next request whose address holds the text meets the fault.</summary>
    public void FailNext(string urlPart, NetworkFault fault = NetworkFault.Unreachable) =>
        nextFaults.Add((urlPart, fault));

    /// <summary>From now on this reply stands in for the server's wherever the address holds the text.</summary>
    public void Answer(string urlPart, HttpReply reply) => standIns.Insert(0, (urlPart, reply));

    public void Answer(string urlPart, string text) => Answer(urlPart, HttpReply.Ok(text));

    /// <summary>Every request reaches the server again, and is answered at once.</summary>
    public void Mend()
    {
        nextFaults.Clear();
        standIns.Clear();
        FaultRate = 0;
    }

    /// <summary>
    /// The app that sent the requests so far is gone at this time of its stage: the replies not yet handed over never
    /// will be.
    /// </summary>
    public void PowerCut(double at) => cutsAt.Add(at);

    /// <summary>
    /// Whether the app was handed any reply to the request, a failure included: true once it was, false when the app
    /// that sent it was cut first, and null while it is on its way. A reply slower than the request's timeout is
    /// handed over as a timeout at that time.
    /// </summary>
    public bool? HandedOver(Exchange exchange)
    {
        bool running = exchange.Boot == Boot;
        double until = running ? Clock() : cutsAt[exchange.Boot];
        double latency = Math.Min(exchange.Given.Latency, exchange.Call.Timeout);
        // A reply is never handed over in the step that sent its request.
        return until > exchange.SentAt && until - exchange.SentAt >= latency ? true : running ? null : false;
    }

    /// <summary>
    /// How long the club has taken to answer, all told. It answers on the app's thread, where a real club would not
    /// cost the app a moment, so a benchmark leaves it out.
    /// </summary>
    public TimeSpan ServerTime { get; private set; }

    Task<HttpReply> IHttpTransport.SendAsync(HttpCall call, Action<float> progress) => Task.FromResult(Send(call));

    private HttpReply Serve(HttpCall call)
    {
        Reaching?.Invoke(call);
        long started = Stopwatch.GetTimestamp();
        HttpReply reply = server(call);
        ServerTime += Stopwatch.GetElapsedTime(started);
        return reply;
    }

    private HttpReply Send(HttpCall call)
    {
        bool Matches(string urlPart) => call.Url.Contains(urlPart, StringComparison.Ordinal);

        Leaving?.Invoke(call);
        int planned = nextFaults.FindIndex(next => Matches(next.UrlPart));
        NetworkFault fault = planned >= 0 ? TakePlannedFault(planned) : DrawFault();
        HttpReply? standIn = standIns.Find(next => Matches(next.UrlPart)).Reply;
        HttpReply? served = fault == NetworkFault.Unreachable || standIn != null ? null : Serve(call);
        HttpReply? given = (fault, standIn, served, Tamper) is (NetworkFault.None, null, { } plain, { } tamper)
            ? tamper(call, plain)
            : standIn ?? served;

        HttpReply handed = (fault, given) switch
        {
            (NetworkFault.Unreachable, _) or (_, null) => HttpReply.Failure("Connection refused", HttpFailure.NotSent),
            (NetworkFault.ReplyLost, _) => HttpReply.TimedOut with { Latency = Delay() },
            (NetworkFault.Slow, { } reply) => reply with { Latency = Delay() },
            (NetworkFault.Garbled, { } reply) => reply with { Body = Garble(reply.Body) },
            (_, { } reply) => reply,
        };
        var exchange = new Exchange(call, fault, served, handed, Boot, Clock());
        Requests.Add(exchange);
        Exchanged?.Invoke(exchange);
        return handed;
    }

    private NetworkFault TakePlannedFault(int index)
    {
        NetworkFault fault = nextFaults[index].Fault;
        nextFaults.RemoveAt(index);
        return fault;
    }

    private NetworkFault DrawFault() => FaultRate > 0 && random.NextDouble() < FaultRate
        ? (NetworkFault)random.Next((int)NetworkFault.Slow, (int)NetworkFault.Garbled + 1)
        : NetworkFault.None;

    private int Delay() => random.Next(2, MaxDelaySeconds + 1);

    private byte[] Garble(byte[] body) => random.Next(4) switch
    {
        0 => [],
        1 => body[..random.Next(body.Length)],
        2 => "<b>ERRO NO BANCO DE DADOS</b>"u8.ToArray(),
        _ => WithJunk(body),
    };

    private byte[] WithJunk(byte[] body)
    {
        byte[] damaged = [.. body];
        for (int i = 0; i < Math.Min(JunkBytes, damaged.Length); i++)
        {
            damaged[random.Next(damaged.Length)] = (byte)random.Next(byte.MaxValue + 1);
        }

        return damaged;
    }
}
