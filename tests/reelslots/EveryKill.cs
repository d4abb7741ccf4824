using System.Globalization;

namespace Vorl.ReelSlots.Tests;

/// <summary>
/// Plays a round whole, and then again once for every moment at which a kill could fall in it: after each save of
/// the settings and after each request that reaches the club. The killed run keeps the last save and what the club
/// was sent, starts again, plays out and tells where it ended.
/// </summary>
internal static class EveryKill
{
    /// <summary>Draws for what is played out after the moment, the same whether the player left or was cut off.</summary>
    private const int Later = 7;

    /// <summary>What a killed run ended with, and what leaving at the end of that step, less what was on its way, did.</summary>
    public readonly record struct Outcome(string Moment, long Ended, long Expected);

    /// <param name="start">A new app, ready for the round.</param>
    /// <param name="play">The round, up to where no save or request is left to make.</param>
    /// <param name="resume">What follows a kill: the game opened again or the lobby, and the round played out.</param>
    /// <param name="leave">What follows the end of a step in the run that is not killed: the player leaves.</param>
    /// <param name="ended">The figure held against the run that left, read once all is settled.</param>
    public static List<Outcome> Run(
        Func<VirtualApp> start,
        Action<VirtualApp> play,
        Action<VirtualApp> resume,
        Action<VirtualApp> leave,
        Func<VirtualApp, long> ended)
    {
        var moments = new List<Moment>();
        using (var app = start())
        {
            using var watch = new Watch(app, moments.Add);
            play(app);
        }

        var outcomes = new List<Outcome>();
        for (var kill = 0; kill < moments.Count; kill++)
        {
            // The moments in the step of the kill that came after it: what the kill kept from the club.
            var steps = new List<long>();
            long left;
            using (var app = start())
            {
                var (seen, killed) = (-1, false);
                using var watch = new Watch(app, moment =>
                {
                    killed |= ++seen == kill;
                    steps.Add(seen);
                });
                app.Stepped += () => steps.Add(-1);
                StopAfter(app, () => killed, play);
                app.Seed(Later);
                leave(app);
                left = ended(app);
            }

            long cut;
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

            // A credit that the kill kept on its way is lost, a debit gained; nothing else may differ.
            var afterKill = steps.SkipWhile(moment => moment != kill).Skip(1).TakeWhile(moment => moment >= 0);
            var flight = afterKill.Select(moment => moments[(int)moment]).TakeWhile(moment => moment.Saved is null);
            var name = $"after {moments[kill]}, moment {kill} of {moments.Count}";
            outcomes.Add(new(name, cut, left - flight.Sum(moment => moment.Coins)));
        }

        return outcomes;
    }

    /// <summary>Plays until the end of the step in which the condition came true.</summary>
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
            Assert.Fail("The round ended before the moment.");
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
