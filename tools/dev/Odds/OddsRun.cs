/*
 * Plays a scene's odds model for a set number of rounds from a seeded generator, and turns the
 * sums into return, error and speed. Measure gets its variant from Choose, feeds each round to a
 * RatioEstimate and sums the base wins apart.
 */
using System.Diagnostics;

namespace Vorl.Dev;

/// <summary>Measures what a game's rules return.</summary>
public static class OddsRun
{
    public const int TargetRoundsPerSecond = 100_000;

    public static OddsFigures Measure(SceneEntry entry, string? variantName, long rounds, int seed)
    {
        OddsVariant variant = Choose(entry, variantName);
        IOddsModel model = variant.Create();
        var random = new SeededRandom(seed);
        var total = new RatioEstimate();
        double baseWon = 0;

        long started = Stopwatch.GetTimestamp();
        for (long i = 0; i < rounds; i++)
        {
            RoundResult round = model.Play(random);
            total.Add(round.Won, round.Staked);
            baseWon += round.BaseWon;
        }

        double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        // With no stakes the ratio divides by zero and is NaN or infinite; zero rounds also end
        // here, before the divisions below.
        if (!double.IsFinite(total.Ratio) || model.Bet <= 0)
        {
            throw new DevException($"The odds model of {entry.Key} staked nothing.");
        }

        // BaseReturn divides by bet times rounds, not by all stakes: base wins of 950 over 1000
        // rounds at a bet of 1 give 0.95.
        return new OddsFigures(
            entry.Key,
            variant.Name,
            model.Strategy,
            rounds,
            model.Bet,
            Return: Math.Round(total.Ratio, 6),
            BaseReturn: Math.Round(baseWon / (model.Bet * rounds), 6),
            Error: Math.Round(total.StandardError, 6),
            RoundsPerSecond: (long)(rounds / seconds));
    }

    private static OddsVariant Choose(SceneEntry entry, string? name)
    {
        if (entry.Odds.Count == 0)
        {
            throw new DevException($"{entry.Key} draws no outcomes of its own, so it has no odds.");
        }

        string known = string.Join(", ", entry.Odds.Select(variant => variant.Name));
        // A null name takes the first variant; any other must match exactly, case included.
        return entry.Odds.FirstOrDefault(variant => name == null || variant.Name == name)
            ?? throw new DevException($"{entry.Key} has no variant \"{name}\". It has: {known}.");
    }
}
