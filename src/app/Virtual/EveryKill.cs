using System.Globalization;

namespace Vorl.App;

/// <summary>
/// Plays a round whole, and then again once for every moment at which a kill could fall in it: after each save of
/// the settings and after each request that reaches the club. The killed run keeps the last save and what the club
/// was sent, starts again, plays out and tells where it ended. Tests of every game hold a round to it.
/// </summary>
public static class EveryKill
{
    /// <summary>Draws for what is played out after the moment, the same whether the player left or was cut off.</summary>
    private const int Later = 7;

    /// <summary>What a killed run ended with, and what leaving at the end of that step, less what was on its way, did.</summary>
    public readonly record struct Outcome<T>(string Moment, T Ended, T Expected);

    /// <param name="start">A new app, ready for the round.</param>
    /// <param name="play">The round, up to where no save or request is left to make.</param>
    /// <param name="resume">What follows a kill: the game opened again or the lobby, and the round played out.</param>
    /// <param name="leave">What follows the end of a step in the run that is not killed: the player leaves.</param>
    /// <param name="ended">The balance held against the run that left, read once all is settled.</param>
    public static List<Outcome<long>> Run(
        Func<VirtualApp> start,
        Action<VirtualApp> play,
        Action<VirtualApp> resume,
        Action<VirtualApp> leave,
        Func<VirtualApp, long> ended) =>
        Run(start, play, resume, leave, ended, (balance, onTheWay) => balance - onTheWay);

    /// <inheritdoc cref="Run(Func{VirtualApp}, Action{VirtualApp}, Action{VirtualApp}, Action{VirtualApp}, Func{VirtualApp, long})"/>
    /// <param name="ended">The figures held against the run that left, read once all is settled.</param>
    /// <param name="less">The figures less the coins that were on their way to the player when the kill fell.</param>
    public static List<Outcome<T>> Run<T>(
        Func<VirtualApp> start,
        Action<VirtualApp> play,
        Action<VirtualApp> resume,
        Action<VirtualApp> leave,
        Func<VirtualApp, T> ended,
        Func<T, long, T> less)
    {
        // Each moment with the step of the round that it fell in, counted from 1.
        var moments = new List<(Moment Moment, int Step)>();
        using (var app = start())
        {
            var step = 1;
            app.Stepped += () => step++;
            using var watch = new Watch(app, moment => moments.Add((moment, step)));
            play(app);
        }

        var outcomes = new List<Outcome<T>>();
        for (var kill = 0; kill < moments.Count; kill++)
        {
            // Leaving can only follow a whole step: the kill's own, once it has saved in it, or else the one before.
            var step = moments[kill].Step;
            var thisStep = moments.Take(kill + 1).Where(moment => moment.Step == step).Select(moment => moment.Moment);
            var decided = thisStep.Any(moment => moment.Saved is not null);
            T left;
            using (var app = start())
            {
                var steps = 0;
                if (decided || step > 1)
                {
                    StopAfter(app, () => ++steps == (decided ? step : step - 1), play);
                }

                app.Seed(Later);
                leave(app);
                left = ended(app);
            }

            T cut;
            using (var app = start())
            {
                var saved = app.Files.ReadBytes(SettingsStore.FileName);
                var (seen, dead) = (-1, false);
                using (new Watch(app, moment =>
                       {
                           if (!dead && ++seen <= kill)
                           {
                               saved = moment.Saved ?? saved;
                               dead = seen == kill;

                               // From the kill on nothing reaches the club, and what is saved is put back.
                               if (dead)
                               {
                                   app.Network.Answer("", HttpReply.Failure("killed"));
                               }
                           }
                       }))
                {
                    StopAfter(app, () => dead, play);
                }

                if (saved is null)
                {
                    app.Files.Delete(SettingsStore.FileName);
                }
                else
                {
                    app.Files.WriteBytes(SettingsStore.FileName, saved);
                }

                app.Network.Mend();
                app.Seed(Later);
                app.PowerCut();
                resume(app);
                cut = ended(app);
            }

            // What the kill kept from the club after a save: a credit on its way is lost, a debit gained.
            var flight = moments.Skip(kill + 1)
                .TakeWhile(moment => decided && moment.Step == step && moment.Moment.Saved is null)
                .Sum(moment => moment.Moment.Coins);
            var name = $"after {moments[kill].Moment}, moment {kill} of {moments.Count}, step {step}";
            outcomes.Add(new(name, cut, less(left, flight)));
        }

        return outcomes;
    }

    /// <summary>Plays until the end of the step after which the condition holds.</summary>
    private static void StopAfter(VirtualApp app, Func<bool> condition, Action<VirtualApp> play)
    {
        void Stop()
        {
            if (condition())
            {
                throw new Killed();
            }
        }

        app.Stepped += Stop;
        try
        {
            play(app);
            throw new InvalidOperationException("The round ended before the moment.");
        }
        catch (Killed)
        {
        }
        finally
        {
            app.Stepped -= Stop;
        }
    }

    /// <summary>A save of the settings, or a request that reached the club with the coins that it moves to the player.</summary>
    private sealed record Moment(byte[]? Saved, long Coins, string What)
    {
        public override string ToString() => What;
    }

    private sealed class Killed : Exception;

    private sealed class Watch : IDisposable
    {
        private readonly VirtualApp app;
        private readonly Action<Moment> seen;
        private bool watching = true;

        public Watch(VirtualApp app, Action<Moment> seen)
        {
            (this.app, this.seen) = (app, seen);
            ((MemoryFolder)app.Files).Written += Saved;
            app.Network.Reaching += Reaching;
        }

        public void Dispose()
        {
            if (watching)
            {
                watching = false;
                ((MemoryFolder)app.Files).Written -= Saved;
                app.Network.Reaching -= Reaching;
            }
        }

        private void Saved(string name, byte[] bytes)
        {
            if (name == SettingsStore.FileName)
            {
                seen(new(bytes, 0, "a save"));
            }
        }

        private void Reaching(HttpCall call)
        {
            var coins = Coins(call.Url);
            seen(new(null, coins, coins switch { > 0 => $"a credit of {coins}", < 0 => $"a debit of {-coins}", _ => "a request" }));
        }

        /// <summary>A change of the coins carries its amount as a debit: a credit is a negative debit.</summary>
        private static long Coins(string url)
        {
            if (!url.Contains("decClientCredits", StringComparison.Ordinal))
            {
                return 0;
            }

            var field = url.Split('&', '?').FirstOrDefault(part => part.StartsWith("vlr=", StringComparison.Ordinal));
            return field is null ? 0 : -long.Parse(field[4..], CultureInfo.InvariantCulture);
        }
    }
}
