using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorl.TableGames.Tests;

/// <summary>
/// Plays a round again and again, each time cut by power at another moment of it: just before each file that it
/// writes and each coin request that it sends, and after its end. A cut moment is held by keeping the files as they
/// stood then and letting no later request reach the club.
/// </summary>
internal static partial class CutAnywhere
{
    /// <summary>One thing that a cut can fall before: a file written, or coins moved at the club (+ paid, - taken).</summary>
    public readonly record struct Happening(int Step, string? File, long Coins)
    {
        public override string ToString() =>
            File is { } name ? $"step {Step}: write {name}" : $"step {Step}: {(Coins > 0 ? "credit" : "debit")} {Math.Abs(Coins)}";
    }

    /// <summary>The round played uncut, and the club's coins after a cut before each of its happenings and after all.</summary>
    public sealed record Run(IReadOnlyList<Happening> Happenings, IReadOnlyList<long> Ends)
    {
        /// <summary>
        /// The cuts that end otherwise than a cut before or after their step: a cut inside a step has to end as if the
        /// step had not begun or had ended, but for a request that its save had sent on its way.
        /// </summary>
        public IEnumerable<string> Faults()
        {
            for (var at = 0; at < Happenings.Count; at++)
            {
                var step = Happenings[at].Step;
                var first = Enumerable.Range(0, at + 1).First(i => Happenings[i].Step == step);
                var next = Enumerable.Range(at, Happenings.Count - at).FirstOrDefault(i => Happenings[i].Step != step, Happenings.Count);
                long[] whole = [Ends[first], Ends[next]];
                var onItsWay = Happenings[at].File is null && at > first && Happenings[at - 1].File is not null;
                if (!whole.Contains(Ends[at]) && !(onItsWay && whole.Contains(Ends[at] + Happenings[at].Coins)))
                {
                    yield return $"a cut before {Happenings[at]} ends with {Ends[at]}, not {Ends[first]} nor {Ends[next]}";
                }
            }
        }
    }

    /// <summary>Cuts the round before each of its happenings, and after all of them.</summary>
    /// <param name="prepare">A new app, ready for the round.</param>
    /// <param name="play">Plays the round to its end.</param>
    /// <param name="recover">Starts the app again after the cut, and plays on until whatever was owed is paid.</param>
    public static Run Everywhere(Func<VirtualApp> prepare, Action<VirtualApp> play, Action<VirtualApp> recover)
    {
        var happenings = new List<Happening>();
        Replay(prepare, play, at: null, happenings).Dispose();

        var ends = new List<long>();
        for (var at = 0; at <= happenings.Count; at++)
        {
            var seen = new List<Happening>();
            using var cut = Replay(prepare, play, at < happenings.Count ? at : null, seen);
            if (!seen.SequenceEqual(happenings.Take(at)))
            {
                throw new InvalidOperationException($"The round went otherwise when replayed for the cut before {at}.");
            }

            recover(cut);
            ends.Add(cut.Balance);
        }

        return new Run(happenings, ends);
    }

    /// <summary>
    /// Plays the round, cut by power before happening <paramref name="at"/>, or after the round with null; the app that
    /// comes back holds the files as they stood at the cut, and has not started anything yet.
    /// </summary>
    public static VirtualApp Replay(Func<VirtualApp> prepare, Action<VirtualApp> play, int? at, List<Happening> seen)
    {
        var app = prepare();
        var files = (MemoryFolder)app.Files;
        var known = files.Names.ToDictionary(name => name, name => files.ReadBytes(name)!);
        Dictionary<string, byte[]>? frozen = null;
        var step = 0;

        void Freeze(string? writing, byte[]? before)
        {
            frozen = new Dictionary<string, byte[]>(known);
            if (writing is not null)
            {
                if (before is null)
                {
                    frozen.Remove(writing);
                }
                else
                {
                    frozen[writing] = before;
                }
            }
        }

        void Written(string name, byte[] bytes)
        {
            var before = known.GetValueOrDefault(name);
            known[name] = bytes;
            if (frozen is null && seen.Count == at)
            {
                Freeze(name, before);
            }

            if (frozen is null)
            {
                seen.Add(new Happening(step, name, 0));
            }
        }

        void Reaching(HttpCall call)
        {
            if (frozen is null && Coins(call.Url) is { } coins)
            {
                if (seen.Count == at)
                {
                    Freeze(null, null);
                }
                else
                {
                    seen.Add(new Happening(step, null, coins));
                }
            }

            if (frozen is not null)
            {
                throw new CutException();
            }
        }

        void Stepped()
        {
            step++;
            if (frozen is not null)
            {
                throw new CutException();
            }
        }

        files.Written += Written;
        app.Network.Reaching += Reaching;
        app.Stepped += Stepped;
        try
        {
            play(app);
        }
        catch (Exception) when (frozen is not null)
        {
        }
        finally
        {
            files.Written -= Written;
            app.Network.Reaching -= Reaching;
            app.Stepped -= Stepped;
        }

        if (frozen is not null)
        {
            foreach (var name in files.Names.ToList())
            {
                files.Delete(name);
            }

            foreach (var (name, bytes) in frozen)
            {
                files.WriteBytes(name, bytes);
            }
        }

        app.PowerCut();
        app.Network.Mend();
        return app;
    }

    /// <summary>The coins that a request moves at the club: + paid, - taken; null for any other request.</summary>
    private static long? Coins(string url) =>
        url.Contains("decClientCredits.php", StringComparison.Ordinal) && Amount().Match(url) is { Success: true } found
            && long.Parse(found.Groups[2].Value, CultureInfo.InvariantCulture) is var coins and > 0
            ? found.Groups[1].Value == "-" ? coins : -coins
            : null;

    [GeneratedRegex("[?&]vlr=(-?)([0-9]+)")]
    private static partial Regex Amount();

    private sealed class CutException : Exception
    {
    }
}
