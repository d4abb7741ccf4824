/*
 * Resolves the named scenes, or takes the whole catalog, and has ShotsRun photograph their tours
 * into a folder with the chosen scale and language. The exit status is 0 when Take returns true,
 * and 1 otherwise.
 */
using System.CommandLine;

namespace Vorl.Dev;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Pictures go to DIR/KEY/NN-name.png." };
        var keys = new Argument<string[]>("KEY") { Description = "The scenes to tour; all when none is named." };
        var sheet = new Option<bool>("--sheet") { Description = "Also lay each tour's pictures out in DIR/KEY.png." };
        var scale = Arguments.Scale();
        var language = Arguments.Language();
        var command = new Command("shots", "Take the pictures of each scene's tour.")
        {
            folder, keys, sheet, scale, language,
        };
        command.SetAction(parsed =>
        {
            // The names are resolved into a list at once, so a mistyped key stops the command
            // before any picture is taken. Scenes keep the order in which they were named.
            IReadOnlyList<SceneEntry> entries = parsed.GetValue(keys) is { Length: > 0 } named
                ? [.. named.Select(Arguments.Scene)]
                : Catalog.All.Entries;
            var run = new ShotsRun(parsed.GetRequiredValue(folder), Console.Out)
            {
                ContactSheets = parsed.GetValue(sheet),
                Density = parsed.GetValue(scale),
                Language = parsed.GetValue(language),
            };
            return run.Take(entries) ? 0 : 1;
        });
        return command;
    }
}
