/*
 * Turns a key into a tour, lets BenchRun measure it and has BenchTarget set the figures against
 * their limits. The exit status tells whether the targets were met.
 */
using System.CommandLine;

namespace Vorl.Dev;

internal static class BenchCommand
{
    public static Command Create()
    {
        var key = Arguments.SceneKey();
        var portrait = Arguments.Portrait();
        var data = Arguments.Data();
        var command = new Command("bench", "Hold a scene's frames and memory against the targets.")
        {
            key, portrait, data,
        };
        command.SetAction(parsed =>
        {
            var tour = new Tour(Arguments.Scene(parsed.GetRequiredValue(key)), parsed.GetValue(portrait));
            BenchFigures figures = BenchRun.Measure(tour, parsed.GetValue(data));
            List<BenchTarget> targets = [.. BenchTarget.Of(figures)];
            // HitchList is left out of the JSON, which has only the count, so each jolt's step and
            // script line are printed here.
            figures.HitchList.ToList().ForEach(Console.WriteLine);
            targets.ForEach(Console.WriteLine);
            Figures.Write(Console.Out, figures);
            // A value equal to its limit passes. For hitches the limit is 0, so one is enough for
            // status 1.
            return targets.All(target => target.Met) ? 0 : 1;
        });
        return command;
    }
}
