/*
 * Adds two options to the shared scene command, plays a FuzzRun with them and leaves the report
 * and exit status to SoakCommand.Conclude, as the result contains a soak's outcome.
 */
using System.CommandLine;

namespace Vorl.Dev;

internal static class FuzzCommand
{
    public static Command Create()
    {
        var replies = new Option<int>("--replies")
        {
            Description = "Spoilt replies to deliver.",
            DefaultValueFactory = _ => 1000,
        }.Within(1, int.MaxValue);
        // Zero is refused, since no reply would then come spoilt while --replies counts spoilt
        // ones. A share of 1 spoils them all.
        var share = new Option<double>("--share")
        {
            Description = "The share of the replies that come spoilt.",
            DefaultValueFactory = _ => FuzzRun.UsualShare,
        }.Within(0.001, 1);
        return Arguments.ScenePlay(
            "fuzz",
            "Soak a scene with faults while a share of the club's replies come spoilt.",
            [replies, share],
            (parsed, entry, seed, portrait) =>
                Run(entry, new(parsed.GetValue(replies), seed, parsed.GetValue(share), portrait)));
    }

    private static int Run(SceneEntry entry, FuzzOptions options)
    {
        using var run = new FuzzRun(Catalog.All, entry, options);
        FuzzResult result = run.Play();
        // The options ask for a number of spoilt replies, not of rounds, so the rounds that
        // Conclude needs are taken from what was actually played.
        var (mutated, replies, rounds) = (result.Figures.Mutated, result.Figures.Replies, result.Figures.Rounds);
        return SoakCommand.Conclude(
            result.Soak,
            new SoakOptions(rounds, options.Seed, Faults: true, options.Portrait),
            $"{mutated} of {replies} replies spoilt, in {rounds} rounds",
            result.Figures,
            Console.Out);
    }
}
