using System.Text.Json;

namespace Vorl.Shell;

/// <summary>Steps into a reply's JSON that never throw, whatever its shape.</summary>
public static class ReplyJson
{
    /// <summary>A member of an object; undefined when there is none.</summary>
    public static JsonElement Child(this JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var child) ? child : default;

    /// <summary>The elements of an array; none for anything else.</summary>
    public static IEnumerable<JsonElement> Items(this JsonElement array) =>
        array.ValueKind == JsonValueKind.Array ? array.EnumerateArray() : [];
}
