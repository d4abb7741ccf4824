/*
 * Builds the sounds command, which has SoundsRun tour the named scenes and turns its figures into
 * an exit status.
 */
using System.CommandLine;

namespace Vorl.Dev;

internal static class SoundsCommand
{
    public static Command Create()
    {
        var keys = new Argument<string[]>("KEY") { Description = "The scenes to tour; all when none is named." };
        var shared = new Option<bool>("--shared") { Description = "Name each clip that a scene shares with another." };
        var command = new Command("sounds", "Listen to each scene's tour, and measure every clip that it plays.")
        {
            keys, shared,
        };
        command.SetAction(parsed =>
        {
            // An empty list of keys fails the pattern as null does, and both fall back to the
            // whole catalog.
            IReadOnlyList<SceneEntry> entries = parsed.GetValue(keys) is { Length: > 0 } named
                ? [.. named.Select(Arguments.Scene)]
                : Catalog.All.Entries;
            SoundsFigures figures = new SoundsRun(Console.Out) { ListShared = parsed.GetValue(shared) }.Run(entries);
            Figures.Write(Console.Out, figures);
            // One fault or one failure is enough for status 1.
            return figures is { Faults.Count: 0, Failed: 0 } ? 0 : 1;
        });
        return command;
    }
}
