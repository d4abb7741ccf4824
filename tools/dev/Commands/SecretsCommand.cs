/*
 * Gathers scripts from files, scene tours or both, has SecretsRun play them under one folder and
 * reports what it found. With no names it takes SecretsScript.All().
 */
using System.CommandLine;

namespace Vorl.Dev;

internal static class SecretsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Each run keeps its files in DIR/NAME." };
        var keys = new Argument<string[]>("KEY|FILE")
        {
            Description = "The scenes to tour, or scripts to run; every tour when none is named.",
        };
        var command = new Command("secrets", "Run tours with their files on disk, and look for the password there.")
        {
            folder, keys,
        };
        command.SetAction(parsed =>
        {
            // SelectMany is lazy: a name is resolved only when Run reaches it, and an unknown key
            // throws there.
            IEnumerable<SecretsScript> scripts = parsed.GetValue(keys) is { Length: > 0 } named
                ? named.SelectMany(Script)
                : SecretsScript.All();
            SecretsFigures figures = new SecretsRun(parsed.GetRequiredValue(folder), Console.Out).Run(scripts);
            Figures.Write(Console.Out, figures);
            // A script that failed also gives status 1, even with no findings.
            return figures is { Findings.Count: 0, Failed: 0 } ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// An existing file wins over a scene key of the same name. A key can yield several scripts,
    /// one for each of the scene's tours.
    /// </summary>
    private static IEnumerable<SecretsScript> Script(string name) => File.Exists(name)
        ? [SecretsScript.Of(name)]
        : Tour.Of(Arguments.Scene(name)).Select(SecretsScript.Of);
}
