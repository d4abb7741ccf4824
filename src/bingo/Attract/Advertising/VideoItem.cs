using System.Text.Json;

namespace Vorl.Bingo;

/// <param name="url">Always an HTTP or HTTPS address, if perhaps one that leads nowhere.</param>
/// <param name="duraction">In seconds.</param>
public sealed record VideoItem(string url, int duraction)
{
    /// <summary>Null when the entry lacks an address or a whole length.</summary>
    public static VideoItem? From(JsonElement entry) =>
        AccountReply.Member(entry, "url")?.Trim() is { } url && entry.Integer("length") is >= 0 and { } length
            ? new VideoItem(ClubAddress.IsWeb(url) ? url : "https://" + url, length)
            : null;
}
