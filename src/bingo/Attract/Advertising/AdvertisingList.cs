/*
 * Turns the club's JSON reply into two picture sets and two video playlists, one for each screen
 * layout. Parse requires the "static" object, but a missing "video" just yields empty playlists.
 */
using System.Text.Json;

namespace Vorl.Bingo;

/// <summary>The pictures and videos that a club publishes for the attract mode.</summary>
public sealed record AdvertisingList(
    PictureList Fixed, PictureList Weekly, IReadOnlyList<VideoItem> WideVideos, IReadOnlyList<VideoItem> TallVideos)
{
    private static readonly string[] Sets = ["fixed", "weekly"];

    /// <summary>Null when the reply is no such list.</summary>
    public static AdvertisingList? Parse(string reply, string server)
    {
        var root = AccountReply.ReadJson(reply) ?? default;
        var (pictures, videos) = (root.Child("static"), root.Child("video"));
        return pictures.ValueKind == JsonValueKind.Object
            ? new(Pictures("fixed"), Pictures("weekly"), Playlist(videos, ""), Playlist(videos, "_v"))
            : null;

        // Unreadable pictures stay as nulls because their position chooses the slot, whereas
        // Playlist drops unreadable videos.
        PictureList Pictures(string set) => new(
            IsOn(pictures, $"{set}_enabled"),
            [.. pictures.Child(set).Items().Select(entry => SplashEntry.From(entry, server))]);
    }

    /// <summary>
    /// The layout suffix ends both names: "_v" reads "weekly_enabled_v" and then "weekly_v". Fixed
    /// videos come before weekly ones, following Sets.
    /// </summary>
    private static List<VideoItem> Playlist(JsonElement videos, string layout) =>
    [
        .. Sets.Where(set => IsOn(videos, $"{set}_enabled{layout}"))
            .SelectMany(set => videos.Child(set + layout).Items())
            .Select(VideoItem.From)
            .OfType<VideoItem>(),
    ];

    private static bool IsOn(JsonElement owner, string flag) => AccountReply.Member(owner, flag) == "1";
}
