namespace Vorl.Engine;

/// <summary>
/// Sends requests, each at once and at most once, and hands their replies to the main thread at the start of a later
/// step. Replies that arrive together are handed over in the order of their requests.
/// </summary>
public sealed class Http(IHttpTransport transport, Stage stage)
{
    private const double DownloadTimeout = 600;
    private const int MaxDownloadBytes = 256 * 1024 * 1024;

    private readonly List<Request> pending = [];

    /// <summary>The requests whose replies are not yet handed over, whether or not their owners still live.</summary>
    public int InFlight => pending.Count;

    public Request Get(string url) => Send(new HttpCall(url));

    public Request Post(string url, params (string Name, string Value)[] form) =>
        Send(new HttpCall(url) { Form = [.. form.Select(field => KeyValuePair.Create(field.Name, field.Value))] });

    public Request GetImage(string url) => Send(new HttpCall(url) { WantsImage = true });

    /// <summary>A GET with the time and the room that a package or a video needs.</summary>
    public Request Download(string url) =>
        Send(new HttpCall(url) { Timeout = DownloadTimeout, MaxBytes = MaxDownloadBytes });

    public Request Send(HttpCall call)
    {
        var request = new Request(call, transport, stage.Clock.RealTime);
        pending.Add(request);
        return request;
    }

    internal void Deliver()
    {
        // A request that a handler sends lands behind these, and waits for the next step.
        var index = 0;
        for (var left = pending.Count; left > 0; left--)
        {
            var request = pending[index];
            if (request.Poll(stage.Clock.RealTime))
            {
                pending.RemoveAt(index);
                request.Announce();
            }
            else
            {
                index++;
            }
        }
    }
}
