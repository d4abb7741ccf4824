using System.CommandLine;

namespace Vorl.Dev;

internal static class SecretsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Each tour keeps its files in DIR/KEY." };
        var keys = new Argument<string[]>("KEY") { Description = "The scenes to tour; all when none is named." };
        var command = new Command("secrets", "Tour scenes with their files on disk, and look for the password there.")
        {
            folder, keys,
        };
        command.SetAction(parsed =>
        {
            IReadOnlyList<SceneEntry> entries = parsed.GetValue(keys) is { Length: > 0 } named
                ? [.. named.Select(Arguments.Scene)]
                : Catalog.All.Entries;
            SecretsFigures figures = new SecretsRun(parsed.GetRequiredValue(folder), Console.Out).Run(entries);
            Figures.Write(Console.Out, figures);
            return figures is { Findings.Count: 0, FailedTours: 0 } ? 0 : 1;
        });
        return command;
    }
}
