/*
 * Plays a game's rules for many rounds through OddsRun and prints the measured return, first for a
 * reader and then as figures. The handler returns no status of its own, so neither a low return
 * nor a slow run makes the command fail.
 */
using System.CommandLine;

namespace Vorl.Dev;

internal static class OddsCommand
{
    public static Command Create()
    {
        var key = Arguments.SceneKey();
        var rounds = Arguments.Rounds(usual: 1_000_000);
        var seed = Arguments.Seed();
        var variant = new Option<string>("--variant") { Description = "Another bet or strategy that the game names." };
        var command = new Command("odds", "Measure what a game's rules return.") { key, rounds, seed, variant };
        command.SetAction(parsed =>
        {
            SceneEntry entry = Arguments.Scene(parsed.GetRequiredValue(key));
            // The variant is null when the option is left out, and is passed on as it is.
            OddsFigures odds =
                OddsRun.Measure(entry, parsed.GetValue(variant), parsed.GetValue(rounds), parsed.GetValue(seed));
            Console.WriteLine($"Variants: {string.Join(", ", entry.Odds.Select(known => known.Name))}");
            Console.WriteLine($"Strategy: {odds.Strategy}");
            // P2 multiplies by 100, so the figures are fractions: 0.965 is shown as 96.50 percent.
            Console.WriteLine($"Return {odds.Return:P2} ± {odds.Error:P2}, base game {odds.BaseReturn:P2}");
            Console.WriteLine($"{odds.RoundsPerSecond:N0} rounds a second (target {OddsRun.TargetRoundsPerSecond:N0})");
            Figures.Write(Console.Out, odds);
        });
        return command;
    }
}
