using System.CommandLine;

namespace Vorl.Dev;

internal static class SoakCommand
{
    private const int LinesShown = 25;

    public static Command Create()
    {
        var rounds = Arguments.Rounds(usual: 200);
        var faults = new Option<bool>("--faults") { Description = "Add bad replies, top-ups, leaving and power cuts." };
        var data = Arguments.Data();
        return Arguments.ScenePlay(
            "soak",
            "Let a random player play, and check the money.",
            [rounds, faults, data],
            (parsed, entry, seed, portrait) => Run(
                entry, new(parsed.GetValue(rounds), seed, parsed.GetValue(faults), portrait, parsed.GetValue(data))));
    }

    private static int Run(SceneEntry entry, SoakOptions options)
    {
        using var run = new SoakRun(Catalog.All, entry, options);
        SoakResult result = run.Play();
        return Conclude(
            result, options, $"{result.Figures.Speed} times real time (target: {SoakRun.TargetSpeed})", result.Figures);
    }

    /// <summary>
    /// Ends a command that a soak underlies: a failure with the script that repeats it, then a summary and the
    /// figures. The exit status is 0 only when all went well.
    /// </summary>
    public static int Conclude<T>(SoakResult soak, SoakOptions options, string summary, T figures)
    {
        if (soak.Failure != null)
        {
            ReportFailure(soak, options);
        }

        Console.WriteLine(summary);
        Figures.Write(Console.Out, figures);
        return soak.Failure is null ? 0 : 1;
    }

    private static void ReportFailure(SoakResult result, SoakOptions options)
    {
        string folder = Directory.CreateTempSubdirectory("vorl-soak-").FullName;
        string file = Path.Combine(folder, $"{result.Figures.Scene}-{options.Seed}.drive");
        File.WriteAllLines(file, result.Script);

        Console.WriteLine($"FAILED with seed {options.Seed}. {result.Failure}");
        Console.WriteLine($"The script ends:\n  {string.Join("\n  ", result.Script.TakeLast(LinesShown))}");
        Console.WriteLine($"Repeat the whole run with: ./dev drive '{file}'{(options.Portrait ? " --portrait" : "")}");
    }
}
