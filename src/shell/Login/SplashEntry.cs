using System.Text.Json;

namespace Vorl.Shell;

/// <summary>A picture in a club's advertising list.</summary>
/// <param name="CacheName">The picture's file name, safe whatever the server called it.</param>
public sealed record SplashEntry(string Address, string CacheName)
{
    /// <summary>Seven banners come before the login splash.</summary>
    private const int SplashIndex = 7;

    /// <summary>The login splash of a list; null when the list has none or cannot be read.</summary>
    /// <param name="section">The member of the reply that holds "fixed"; null when the reply itself does.</param>
    public static SplashEntry? InList(string reply, string server, string? section = null)
    {
        var root = AccountReply.ReadJson(reply) ?? default;
        var pictures = (section is null ? root : root.Child(section)).Child("fixed");
        return pictures.ValueKind == JsonValueKind.Array && pictures.GetArrayLength() > SplashIndex
            ? From(pictures[SplashIndex], server)
            : null;
    }

    /// <summary>Null when the entry lacks a field, or names no web address.</summary>
    public static SplashEntry? From(JsonElement entry, string server)
    {
        if (AccountReply.Member(entry, "path") is not { } path
            || AccountReply.Member(entry, "timestamp") is not { } timestamp
            || AccountReply.Member(entry, "size") is not { } size)
        {
            return null;
        }

        var address = path.Contains("http") ? path : $"{server}adv/img/propagandacliente2/{path}";
        var name = SafeFileName.From($"{timestamp}_{size}_{address.Split('/')[^1]}");
        return ClubAddress.IsWeb(address) ? new SplashEntry(address, name) : null;
    }
}
