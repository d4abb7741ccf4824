/*
 * Looks up the lobby bonuses' shared pictures by name in one art folder, which is created once.
 */
namespace Vorl.Shell;

/// <summary>The pictures that the lobby's bonuses share.</summary>
internal static class BonusArt
{
    private static readonly ArtFolder Folder = ArtFolder.Of(typeof(BonusArt), "Bonuses/art");

    public static Theme Theme => Themes.Royal;

    public static Art Fox => Folder["fox"];

    public static Art Theatre => Folder["theatre"];

    public static Art Table => Folder["table"];

    /// <summary>
    /// The name follows a # in the key: "ring" would look up "treasures#ring".
    /// </summary>
    public static Art Treasure(string name) => Folder[$"treasures#{name}"];
}
