using System.Text;

namespace Vorl.Engine;

/// <summary>How a call ended: a status and a body, or an error text when no whole reply came.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Error = null)
{
    public static HttpReply TimedOut { get; } = Failure("No reply in time", HttpFailure.NoReply);

    public static HttpReply TooLarge { get; } = Failure("Reply too large", HttpFailure.BadReply);

    /// <summary>Why no good reply came, when <see cref="Error"/> is set; an error status is told by the request.</summary>
    public HttpFailure Kind { get; init; }

    /// <summary>Seconds of unscaled stage time before the reply is seen: how an in-process server is slow.</summary>
    public double Latency { get; init; }

    public static HttpReply Ok(string text) => Ok(Encoding.UTF8.GetBytes(text));

    public static HttpReply Ok(byte[] body) => new(200, body);

    /// <summary>No whole reply; the error text is for the log, the kind for the app.</summary>
    public static HttpReply Failure(string error, HttpFailure kind = HttpFailure.Broken) =>
        new(0, [], error) { Kind = kind };
}
