using System.Text;
using System.Text.Json;

namespace Vorl.Practice;

public sealed record ClubReply(int Status, string ContentType, byte[] Body)
{
    private const int Ok = 200;
    private const string PlainText = "text/plain; charset=utf-8";

    public static ClubReply NotFound { get; } = new(404, PlainText, "Not Found"u8.ToArray());

    /// <summary>The club could not do the work, and did none of it.</summary>
    public static ClubReply Unavailable { get; } = new(503, PlainText, "Service Unavailable"u8.ToArray());

    /// <summary>The verbs that the route takes, for the "Allow" header of a refused verb; null otherwise.</summary>
    public string? Allow { get; init; }

    /// <summary>The answer to a bad login on the routes that do not speak JSON.</summary>
    public static ClubReply NotAdmitted { get; } = Plain("NO|US");

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The route does not take this verb, and did nothing. It has no body, since a HEAD may ask it.</summary>
    public static ClubReply NotAllowed(IEnumerable<string> verbs) =>
        new(405, PlainText, []) { Allow = string.Join(", ", verbs) };

    public static ClubReply Plain(string text) => new(Ok, PlainText, Encoding.UTF8.GetBytes(text));

    /// <summary>A record of fields between separators, its numbers in the invariant culture.</summary>
    public static ClubReply Fields(char separator, params object[] fields) => Plain(WireText.Join(separator, fields));

    public static ClubReply Json(object value) =>
        new(Ok, "application/json", JsonSerializer.SerializeToUtf8Bytes(value));

    public static ClubReply File(string contentType, byte[] bytes) => new(Ok, contentType, bytes);

    /// <summary>The good reply of an account request.</summary>
    public static ClubReply Success(object data) => Json(new { result = 0, data });

    public static ClubReply Refused(Refusal reason) => Json(new { result = (int)reason, data = new { } });
}
