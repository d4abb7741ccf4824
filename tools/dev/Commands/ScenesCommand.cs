/*
 * Prints scene keys one to a line, in the catalog's order: the keys that the other commands accept
 * as KEY. Without --tiles the list also has the entries that have no tile.
 */
using System.CommandLine;

namespace Vorl.Dev;

internal static class ScenesCommand
{
    public static Command Create()
    {
        var playable = new Option<bool>("--tiles") { Description = "Only the games that have a tile in the lobby." };
        var command = new Command("scenes", "List the catalog's keys.") { playable };
        command.SetAction(parsed =>
        {
            foreach (SceneEntry entry in parsed.GetValue(playable) ? Catalog.All.Tiles : Catalog.All.Entries)
            {
                Console.WriteLine(entry.Key);
            }
        });
        return command;
    }
}
