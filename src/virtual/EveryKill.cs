namespace Vorl.Virtual;

/// <summary>
/// Plays a round whole, and then again once for every moment at which a kill could fall in it. The killed run keeps
/// the files as they stood at the moment, and nothing reaches the club from it on; it is powered off at the end of
/// that step, started again, played out, and held against a run that was not killed. What the kill alone may change
/// is a request that went on its way after the save that let it go: the first that moves coins, before the next
/// write in that step. A debit so kept from the club is gained; a credit is lost as far as that save told it settled.
/// </summary>
/// <typeparam name="T">The figures that are compared.</typeparam>
public sealed partial class EveryKill<T>
{
    /// <summary>A new app, ready for the round.</summary>
    public required Func<VirtualApp> Start { get; init; }

    /// <summary>The round, up to where no save or request is left to make.</summary>
    public required Action<VirtualApp> Play { get; init; }

    /// <summary>What follows a kill, after the power comes back: the game opened again or the lobby, and the round played out.</summary>
    public required Action<VirtualApp, Kill> Resume { get; init; }

    /// <summary>What follows the end of a step in a run that is not killed: the player leaves. Unused against <see cref="KillAgainst.EitherEnd"/>.</summary>
    public Action<VirtualApp>? Leave { get; init; }

    /// <summary>The figures, read once all is settled.</summary>
    public required Func<VirtualApp, T> Figures { get; init; }

    /// <summary>The figures less the coins that were on their way to the player (less than 0: a debit not taken).</summary>
    public required Func<T, long, T> Less { get; init; }

    public KillAt At { get; init; } = KillAt.AfterSavesAndRequests;

    public KillAgainst Against { get; init; } = KillAgainst.Leaving;

    /// <summary>The seed of the draws after a kill, or after leaving, alike on both; null keeps the app's own.</summary>
    public int? Later { get; init; } = 7;

    /// <summary>
    /// Whether only the first request that moves coins after a save may be lost on its way, and only to a kill that
    /// falls before it; else every one that follows the save in its step, up to the next write.
    /// </summary>
    public bool OneOnItsWay { get; init; }

    /// <summary>Whether a credit may be lost on its way only as far as the save before it told it settled.</summary>
    public bool OnlyTold { get; init; }

    private List<Moment>? events;
    private List<int>? points;

    /// <summary>The moments of the round played whole at which a kill falls.</summary>
    public IReadOnlyList<Moment> Moments => [.. Points.Select(i => Events[i])];

    /// <summary>Every write and request of the round played whole.</summary>
    private List<Moment> Events => events ??= Watched();

    /// <summary>The places of the kills among the events.</summary>
    private List<int> Points => points ??= [.. Events.Index().Where(it => it.Item.Point).Select(it => it.Index)];

    /// <summary>Kills the round at each moment and tells how each ended, and what it was allowed to end with.</summary>
    public Report Run()
    {
        if (Against == KillAgainst.EitherEnd && At != KillAt.BeforeWritesAndCoins)
        {
            throw new InvalidOperationException("Only kills before each moment hold a kill at the start of a step.");
        }

        var all = Moments;
        var ended = new List<T>();
        for (var kill = 0; kill < all.Count; kill++)
        {
            using var app = Cut(kill);
            Resume(app, Describe(kill));
            ended.Add(Figures(app));
        }

        // A kill when all is done.
        var end = Against switch
        {
            KillAgainst.EitherEnd => Cut(all.Count),
            _ => Left(int.MaxValue),
        };
        T whole;
        using (end)
        {
            if (Against == KillAgainst.EitherEnd)
            {
                Resume(end, Describe(all.Count));
            }

            whole = Figures(end);
        }

        var left = new Dictionary<int, T>();
        var kills = new List<Outcome>();
        for (var kill = 0; kill < all.Count; kill++)
        {
            var flight = Flight(kill);
            IEnumerable<T> allowed;
            if (Against == KillAgainst.EitherEnd)
            {
                var step = all[kill].Step;
                var first = all.Index().First(it => it.Item.Step == step).Index;
                var next = Enumerable.Range(first, all.Count - first).FirstOrDefault(i => all[i].Step > step, all.Count);
                allowed = new[] { ended[first], next < all.Count ? ended[next] : whole }
                    .SelectMany(it => flight == 0 ? [it] : new[] { it, Less(it, flight) });
            }
            else
            {
                var step = Against == KillAgainst.Whole ? int.MaxValue : LeavingAfter(kill);
                if (!left.TryGetValue(step, out var figures))
                {
                    if (step == int.MaxValue)
                    {
                        figures = whole;
                    }
                    else
                    {
                        using var app = Left(step);
                        left[step] = figures = Figures(app);
                    }
                }

                allowed = [Less(figures, flight)];
            }

            kills.Add(new(Describe(kill), ended[kill], [.. allowed.Distinct()]));
        }

        return new(kills, whole);
    }

    /// <summary>
    /// The app killed at a moment (past the last: when all is done), with the files as the kill left them, powered off,
    /// and ready to be started again.
    /// </summary>
    public VirtualApp Cut(int kill)
    {
        var all = Moments;
        var app = Start();
        var files = (MemoryFolder)app.Files;
        var kept = Snapshot(files);
        var (seen, dead) = (new List<Moment>(), false);
        using (new Watch(app, At, (moment, before) =>
               {
                   if (dead || !moment.Point)
                   {
                       return;
                   }

                   if (seen.Count == kill)
                   {
                       // From the kill on nothing reaches the club, and what is written is put back.
                       dead = true;
                       kept = Snapshot(files);
                       if (before)
                       {
                           Unwrite(kept, moment);
                       }

                       app.Network.Answer("", HttpReply.Failure("killed"));
                       if (before && moment.File is null)
                       {
                           throw new Killed();
                       }
                   }

                   seen.Add(moment);
               }))
        {
            if (PlayUntil(app, () => dead, () => dead) && kill < all.Count)
            {
                throw new InvalidOperationException($"The round ended before {Describe(kill)}.");
            }

            kept = dead ? kept : Snapshot(files);
        }

        if (!seen.Select(it => (it.Step, it.ToString())).SequenceEqual(all.Take(seen.Count).Select(it => (it.Step, it.ToString()))))
        {
            throw new InvalidOperationException($"The round went otherwise when played again for {Describe(kill)}.");
        }

        foreach (var name in files.Names.ToList())
        {
            files.Delete(name);
        }

        foreach (var (name, bytes) in kept)
        {
            files.WriteBytes(name, bytes);
        }

        app.Network.Mend();
        if (Later is { } seed)
        {
            app.Seed(seed);
        }

        app.PowerCut();
        return app;
    }

    /// <summary>A run that is not killed, left at the end of a step (0: before any; past the last: when all is done).</summary>
    private VirtualApp Left(int step)
    {
        var app = Start();
        if (step > 0)
        {
            var steps = 0;
            PlayUntil(app, () => ++steps == step);
        }

        if (Later is { } seed)
        {
            app.Seed(seed);
        }

        Leave?.Invoke(app);
        return app;
    }

    /// <summary>The step whose end leaving follows: the kill's own, once it has saved in it, or else the one before.</summary>
    private int LeavingAfter(int kill)
    {
        var step = Moments[kill].Step;
        var decided = Events.Take(Kept(kill) + 1).Any(it => it.Step == step && it.File is not null);
        return decided ? step : step - 1;
    }

    /// <summary>The last event that the kill keeps.</summary>
    private int Kept(int kill) => At == KillAt.BeforeWritesAndCoins ? Points[kill] - 1 : Points[kill];

    /// <summary>
    /// What the kill kept from the club of the requests that the last save before it let go: those that move coins
    /// after that save, in its step and before the next write, that the kill fell before. Credits count as far as the
    /// save told them settled.
    /// </summary>
    private long Flight(int kill)
    {
        var all = Events;
        var last = Kept(kill);
        var save = Enumerable.Range(0, last + 1).Reverse().FirstOrDefault(i => all[i].File is not null, -1);
        if (save < 0)
        {
            return 0;
        }

        var sent = Enumerable.Range(save + 1, all.Count - save - 1)
            .TakeWhile(i => all[i].File is null && all[i].Step == all[save].Step)
            .Where(i => all[i].Coins != 0)
            .Take(OneOnItsWay ? 1 : int.MaxValue)
            .ToList();
        var credited = sent.Where(i => i <= last).Sum(i => Math.Max(0, all[i].Coins));
        var kept = sent.Where(i => i > last).Select(i => all[i].Coins).ToList();
        var credits = kept.Where(coins => coins > 0).Sum();
        credits = OnlyTold ? Math.Min(credits, Math.Max(0, all[save].Told - credited)) : credits;
        return credits + kept.Where(coins => coins < 0).Sum();
    }

    private Kill Describe(int kill)
    {
        var all = Moments;
        if (kill == all.Count)
        {
            return new(kill, all.Count, all.Count > 0 ? all[^1].Step : 0, "when all is done");
        }

        var when = At == KillAt.BeforeWritesAndCoins ? "before" : "after";
        return new(kill, all.Count, all[kill].Step, $"{when} {all[kill]}, moment {kill} of {all.Count}, step {all[kill].Step}");
    }

    private List<Moment> Watched()
    {
        var all = new List<Moment>();
        using var app = Start();
        using (new Watch(app, At, (moment, _) => all.Add(moment), every: true))
        {
            Play(app);
        }

        return all;
    }

    /// <summary>
    /// Plays until the end of the step after which the condition holds, or to the end of the round, which it tells.
    /// </summary>
    private bool PlayUntil(VirtualApp app, Func<bool> condition, Func<bool>? kill = null)
    {
        var stopping = false;
        void Stop()
        {
            if (condition())
            {
                stopping = true;
                throw new Killed();
            }
        }

        app.Stepped += Stop;
        try
        {
            Play(app);
            return true;
        }
        catch (Exception) when (stopping || (kill is not null && kill()))
        {
            // What the app does once the kill has fallen is lost with it.
            return false;
        }
        finally
        {
            app.Stepped -= Stop;
        }
    }

    private static Dictionary<string, byte[]> Snapshot(MemoryFolder files) =>
        files.Names.ToDictionary(name => name, name => files.ReadBytes(name)!);

    /// <summary>Puts back the file that a write being killed had just changed.</summary>
    private static void Unwrite(Dictionary<string, byte[]> kept, Moment moment)
    {
        if (moment.File is { } name)
        {
            if (moment.Former is null)
            {
                kept.Remove(name);
            }
            else
            {
                kept[name] = moment.Former;
            }
        }
    }

    private sealed class Killed : Exception;
}
