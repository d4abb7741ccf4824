/*
 * Gives out emblems by key from one ArtFolder, which is made once and shared, while the lookup
 * runs on each read of a property.
 */
namespace Vorl.Bingo;

internal static class AccountArt
{
    private static readonly ArtFolder Folder = ArtFolder.Of(typeof(AccountArt), "Account/art");

    public static Art Padlock => Folder["emblems#padlock"];

    public static Art Gauge => Folder["emblems#gauge"];

    public static Art In => Folder["emblems#in"];

    public static Art Out => Folder["emblems#out"];

    public static Art Lens => Folder["emblems#lens"];

    public static Art Scales => Folder["emblems#scales"];
}
