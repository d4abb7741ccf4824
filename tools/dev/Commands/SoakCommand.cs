/*
 * Builds the soak command and reports how a random play ended. Create gathers the parsed options
 * into a SoakOptions, and its action passes them either to SoakSeries, when a range of seeds was
 * given, or to Run, which plays one seed and hands the result to Conclude. Conclude is generic in
 * its figures, so another command that rests on a soak can end with the same report and exit
 * status. A failure is saved as a script that the drive command can play again.
 */
using System.CommandLine;

namespace Vorl.Dev;

public static class SoakCommand
{
    /// <summary>
    /// Only the tail of a failed script goes to the console; the saved file holds all of it.
    /// </summary>
    private const int LinesShown = 25;

    public static Command Create()
    {
        var rounds = Arguments.Rounds(usual: 200);
        var faults = new Option<bool>("--faults") { Description = "Add bad replies, top-ups, leaving and power cuts." };
        var data = Arguments.Data();
        // When SeedRange.Parse gives null, Mistake records an error on the result and passes the
        // null on, so a bad range is reported as a mistake in the command line instead of being
        // thrown.
        var seeds = new Option<SeedRange?>("--seeds")
        {
            Description = "Play each seed of a range, such as 1-100, in turn, in place of --seed.",
            HelpName = "FIRST-LAST",
            CustomParser = result => SeedRange.Parse(result.Tokens[0].Value) ?? Mistake(result),
        };
        var config = new Option<string>("--config")
        {
            Description = "A deployment settings file that names an outside club; --user and --password log in.",
        };
        var user = new Option<string>("--user") { Description = "The account at the outside club." };
        var password = new Option<string>("--password") { Description = "Its password." };
        var club = new Option<string>("--club")
        {
            Description = "The outside club's number, for a scene with its own login; the practice club's by default.",
            DefaultValueFactory = _ => Vorl.Practice.PracticeClub.Number,
        };
        var command = Arguments.ScenePlay(
            "soak",
            "Let a random player play, and check the money.",
            [rounds, faults, data, seeds, config, user, password, club],
            (parsed, entry, seed, portrait) =>
            {
                // Without --config both the deployment and the login stay null, which the
                // reporting below reads as no outside club. With it, both GetRequiredValue calls
                // can count on a value, since the validator has refused a --config that lacks the
                // user or the password.
                string? settings = parsed.GetValue(config);
                var options = new SoakOptions(
                    parsed.GetValue(rounds),
                    seed,
                    parsed.GetValue(faults),
                    portrait,
                    parsed.GetValue(data),
                    settings is null ? null : Deployment.Load(settings),
                    settings is null ? null : (parsed.GetRequiredValue(user), parsed.GetRequiredValue(password)),
                    parsed.GetRequiredValue(club));
                return parsed.GetValue(seeds) is { } range
                    ? SoakSeries.Play(Catalog.All, entry, options, range, Console.Out)
                    : Run(Catalog.All, entry, options, Console.Out);
            });
        command.Validators.Add(result =>
        {
            // An option that was left out but has a default still gets a result, marked Implicit.
            // Without that test a default would count as typed, and clash with the other option.
            bool Given(string name) => result.Children.OfType<System.CommandLine.Parsing.OptionResult>()
                .Any(option => option.Option.Name == name && !option.Implicit);

            if (Given(seeds.Name) && Given(Arguments.SeedName))
            {
                result.AddError("--seed and --seeds cannot go together.");
            }

            if (Given(config.Name) != (Given(user.Name) && Given(password.Name)))
            {
                result.AddError("--config needs --user and --password, and they need it.");
            }
        });
        return command;
    }

    /// <summary>Plays one seed and concludes it: the exit status is 0 only when all went well.</summary>
    public static int Run(SceneCatalog catalog, SceneEntry entry, SoakOptions options, TextWriter output)
    {
        using var run = new SoakRun(catalog, entry, options);
        SoakResult result = run.Play();
        return Conclude(
            result,
            options,
            $"{result.Figures.Speed} times real time (target: {SoakRun.TargetSpeed})",
            result.Figures,
            output);
    }

    /// <summary>
    /// Ends a command that a soak underlies: a failure with the script that repeats it, then a summary and the
    /// figures. The exit status is 0 only when all went well.
    /// </summary>
    public static int Conclude<T>(SoakResult soak, SoakOptions options, string summary, T figures, TextWriter output)
    {
        if (soak.Failure != null)
        {
            ReportFailure(soak, options, output);
        }

        // An outside club's books are held against these by whoever reads them.
        foreach (var line in options.Outside is null ? [] : soak.Unsettled)
        {
            output.WriteLine(line);
        }

        foreach (var change in options.Outside is null ? [] : soak.TakenByCuts)
        {
            output.WriteLine($"Coin change on its way at a power cut: {change}");
        }

        output.WriteLine(summary);
        Figures.Write(output, figures);
        // The failure alone decides the status: unsettled lines and coin changes at a power cut
        // are printed but leave it at 0.
        return soak.Failure is null ? 0 : 1;
    }

    private static SeedRange? Mistake(System.CommandLine.Parsing.ArgumentResult result)
    {
        result.AddError("--seeds takes a seed or a range of them, such as 1-100.");
        return null;
    }

    private static void ReportFailure(SoakResult result, SoakOptions options, TextWriter output)
    {
        // Each failure gets a fresh folder, so a series that fails twice, or a second run with the
        // same seed, does not overwrite an earlier script.
        string folder = Directory.CreateTempSubdirectory("vorl-soak-").FullName;
        string file = Path.Combine(folder, $"{result.Figures.Scene}-{options.Seed}.drive");
        File.WriteAllLines(file, result.Script);

        output.WriteLine($"FAILED with seed {options.Seed}. {result.Failure}");
        output.WriteLine($"The script ends:\n  {string.Join("\n  ", result.Script.TakeLast(LinesShown))}");
        // The script stands a word for the password, which the operator gives the drive as the soak was given it.
        string portrait = options.Portrait ? " --portrait" : "";
        // FILE and P are for the reader to fill in: the options hold the loaded settings, not
        // their path, and the password is not printed.
        string config = options.Outside is null ? "" : " --config FILE";
        string password = options.Login is null ? "" : " --password P";
        output.WriteLine($"Repeat the whole run with: ./dev drive '{file}'{portrait}{config}{password}");
    }
}
