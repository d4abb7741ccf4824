using System.Text;

namespace Vorl.Engine;

/// <summary>How a call ended: a status and a body, or an error text when no whole reply came.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Error = null)
{
    public static HttpReply TimedOut { get; } = Failure("No reply in time");

    public static HttpReply TooLarge { get; } = Failure("Reply too large");

    /// <summary>Seconds of unscaled stage time before the reply is seen: how an in-process server is slow.</summary>
    public double Latency { get; init; }

    public static HttpReply Ok(string text) => Ok(Encoding.UTF8.GetBytes(text));

    public static HttpReply Ok(byte[] body) => new(200, body);

    public static HttpReply Failure(string error) => new(0, [], error);
}
