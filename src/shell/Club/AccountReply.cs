using System.Text;
using System.Text.Json;

namespace Vorl.Shell;

/// <summary>The reply of an account request: {"result": 0 for success, "data": {...}}.</summary>
public sealed class AccountReply
{
    /// <summary>The result by which the club says that the balance does not cover a change.</summary>
    private const int NotEnoughCredits = 3;

    private readonly JsonElement data;

    private AccountReply(int result, JsonElement data)
    {
        Result = result;
        this.data = data;
    }

    public int Result { get; }

    public bool Succeeded => Result == 0;

    /// <summary>The club refused since the balance does not cover the change; other refusals give no cause.</summary>
    public bool WantsFunds => Result == NotEnoughCredits;

    /// <summary>A member of "data" as text; null when it is absent.</summary>
    public string? this[string name] => Member(data, name);

    /// <summary>Null when the text is no JSON object with a whole number as its "result".</summary>
    public static AccountReply? Parse(string text) =>
        ReadJson(text) is { } root && WireValue.Integer(Member(root, "result")) is { } result
            ? new AccountReply(result, root.Child("data"))
            : null;

    /// <summary>Null when the text is no JSON. Every name and string in the result can be read.</summary>
    public static JsonElement? ReadJson(string text)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(text.Trim().TrimStart('\uFEFF'));

            // Half of an escaped surrogate pair passes the parser, and throws only where that text is used.
            for (var reader = new Utf8JsonReader(bytes); reader.Read();)
            {
                _ = reader.ValueIsEscaped ? reader.GetString() : null;
            }

            return JsonElement.Parse(bytes);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>An object's string or number as text, since servers send numbers either way; otherwise null.</summary>
    public static string? Member(JsonElement owner, string name) =>
        owner.Child(name) is { ValueKind: JsonValueKind.String or JsonValueKind.Number } member
            ? member.ToString()
            : null;
}
