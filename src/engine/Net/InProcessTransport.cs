namespace Vorl.Engine;

/// <summary>Hands each call straight to a function, so that a run on the virtual clock repeats exactly.</summary>
public sealed class InProcessTransport(Func<HttpCall, HttpReply> server) : IHttpTransport
{
    /// <summary>A network on which every call fails.</summary>
    public static InProcessTransport Offline { get; } = new(_ => HttpReply.Failure("No such server", HttpFailure.NotSent));

    public Task<HttpReply> SendAsync(HttpCall call, Action<float> progress) => Task.FromResult(server(call));
}
