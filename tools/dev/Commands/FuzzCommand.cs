using System.CommandLine;

namespace Vorl.Dev;

internal static class FuzzCommand
{
    public static Command Create()
    {
        var key = Arguments.SceneKey();
        var replies = new Option<int>("--replies")
        {
            Description = "Spoilt replies to deliver.",
            DefaultValueFactory = _ => 1000,
        }.Within(1, int.MaxValue);
        var seed = Arguments.Seed();
        var share = new Option<double>("--share")
        {
            Description = "The share of the replies that come spoilt.",
            DefaultValueFactory = _ => FuzzRun.UsualShare,
        }.Within(0.001, 1);
        var portrait = Arguments.Portrait();
        var command = new Command("fuzz", "Soak a scene with faults while a share of the club's replies come spoilt.")
        {
            key, replies, seed, share, portrait,
        };
        command.SetAction(parsed => Run(
            Arguments.Scene(parsed.GetRequiredValue(key)),
            new(parsed.GetValue(replies), parsed.GetValue(seed), parsed.GetValue(share), parsed.GetValue(portrait))));
        return command;
    }

    private static int Run(SceneEntry entry, FuzzOptions options)
    {
        using var run = new FuzzRun(Catalog.All, entry, options);
        FuzzResult result = run.Play();
        var (mutated, replies, rounds) = (result.Figures.Mutated, result.Figures.Replies, result.Figures.Rounds);
        return SoakCommand.Conclude(
            result.Soak,
            new SoakOptions(rounds, options.Seed, Faults: true, options.Portrait),
            $"{mutated} of {replies} replies spoilt, in {rounds} rounds",
            result.Figures);
    }
}
