using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// The one place where a stake's life is kept: each stake's code, amount and game, the records that name it, what it
/// fed in the store and what the club made of it, under the player's account (<c>stakes|club|user</c>, a
/// <see cref="StakeEntry"/> a line). A stake's entry is written in the save that makes its debit, so that a cut finds
/// it; its fate is written as the club's answer comes, and a refusal undoes what the stake fed, in one save. An entry
/// is forgotten once nothing can ask for it: its fate is final and no record names it. A game that takes up a record
/// gets the stakes that it names as live objects, the very ones that were made when they were made in this run.
/// </summary>
internal sealed class StakeLedger
{
    private readonly ShellServices services;

    private readonly StakeEntries store;

    /// <summary>Whether the change of that code, of that club and player, waits for the club or is on its way.</summary>
    private readonly Func<string, string, long, bool> waits;

    /// <summary>The stakes of this run, and those rebuilt from the ledger, by code, with what follows their refusal.</summary>
    private readonly Dictionary<long, Live> live = [];

    /// <summary>
    /// The stakes that the club refused in this run, with the player and the club they were for: a failed save takes
    /// the store back to what the disk held, and once saves work again their fates go into it again.
    /// </summary>
    private readonly List<(string Club, string Player, long Code)> refusedInRun = [];

    /// <summary>Tells apart the groups of feeds that several stakes share.</summary>
    private long groups;

    public StakeLedger(ShellServices services, Func<string, string, long, bool> waits)
    {
        this.services = services;
        this.waits = waits;
        store = new StakeEntries(services.Stage.Settings);
        store.TakeOverEarlier();
        TakeUpRefusals();
    }

    private SettingsStore Settings => services.Stage.Settings;

    /// <summary>
    /// A stake is made, in the save that makes its debit: its entry goes into the store before that save, pending, so
    /// that a cut after it finds the stake, and a save that fails drops the stake's play whole.
    /// </summary>
    /// <param name="game">The game whose record names the stake, or else the scene in front; empty for neither.</param>
    public void Made(Stake stake, string club, string player, string game)
    {
        live[stake.Code] = new Live(stake, club, player) { Game = game };
        var entry = new StakeEntry(stake.Code, stake.Amount, StakeAnswer.Pending, game);
        store.Change(club, player, entries => entries.Add(entry));
    }

    /// <summary>
    /// The club refused the stake: what it fed is undone in the store and its fate is written there, for the caller's
    /// save of the fate (<see cref="SaveFate"/>). Also for a stake of a player who has gone.
    /// </summary>
    public void Refused(string club, string player, long code)
    {
        refusedInRun.Add((club, player, code));
        if (Settings.SaveFailed)
        {
            store.MarkRefused(club, player, code);
        }
        else
        {
            Undo(club, player, code);
        }
    }

    /// <summary>
    /// The reply to a change has come, or it is known that none will: for a stake, the live stake hears what the club
    /// made of it, and a refused stake's followers are told that what it fed has been undone.
    /// </summary>
    /// <param name="reply">The club's own answer, refusals included; null when none came.</param>
    public void Answered(string club, string player, OwedChange change, AccountReply? reply)
    {
        if (change.IsDebit)
        {
            var answer = reply switch
            {
                { Succeeded: true } => StakeAnswer.Taken,
                { } => StakeAnswer.Refused,
                null => StakeAnswer.Unknown,
            };
            Answered(club, player, change.Code, answer);
            change.Stake?.Decide(answer);
        }
    }

    private void Answered(string club, string player, long code, StakeAnswer answer)
    {
        var known = live.GetValueOrDefault(code);
        known?.Stake.Decide(answer);
        if (answer != StakeAnswer.Refused)
        {
            store.Change(club, player, entries => Decide(entries, code, answer));
        }

        if (known is null)
        {
            return;
        }

        var followers = known.Followers.ToList();
        known.Followers.Clear();
        if (!store.Read(club, player).Exists(entry => entry.Code == code))
        {
            live.Remove(code);
        }

        // While saves fail the scene is opened anew once they work, on what the refusal undid by then.
        if (answer == StakeAnswer.Refused && !Settings.SaveFailed)
        {
            foreach (var follower in followers)
            {
                follower.Undone();
            }
        }
    }

    /// <summary>
    /// The player's gate has opened, with the changes that wait for the club known: a stake of an earlier run that is
    /// neither waiting nor on its way was taken by a close or a cut on its way, and will hear no answer.
    /// </summary>
    public void Opened(string club, string player) =>
        store.Change(club, player, entries =>
        {
            var unanswerable = entries.Where(entry =>
                !entry.IsFinal && !live.ContainsKey(entry.Code) && !waits(club, player, entry.Code));
            foreach (var entry in unanswerable.ToList())
            {
                Decide(entries, entry.Code, StakeAnswer.Unknown);
            }
        });

    /// <summary>
    /// The stakes that the player's record of the game names, oldest first, as live stakes: the one that was made, when
    /// it was made in this run, so that its answer reaches whoever holds it; else one rebuilt from its entry, refused
    /// when the club refused it, still to be answered when it waits for the club or is on its way, and else answered
    /// with no refusal known, as one that a close or a cut took on its way is.
    /// </summary>
    public IReadOnlyList<Stake> Named(string club, string player, string game)
    {
        List<Stake> named = [];
        store.Change(club, player, entries =>
        {
            var changed = false;
            var codes = entries.Where(entry => entry.Records.Contains(game)).Select(entry => entry.Code).Order();
            foreach (var code in codes.ToList())
            {
                var entry = entries.Find(known => known.Code == code)!;
                if (!entry.IsFinal && !live.ContainsKey(code) && !waits(club, player, code))
                {
                    changed |= Decide(entries, code, StakeAnswer.Unknown);
                    entry = entries.Find(known => known.Code == code)!;
                }

                named.Add(LiveOf(entry, club, player).Stake);
            }

            return changed;
        });
        return named;
    }

    /// <summary>
    /// The player's record of the game names these stakes too, or these alone when <paramref name="anew"/>: for the
    /// caller's save, which holds the record. A stake that was never sent, or that a failed save kept from being made,
    /// is no part of the round that the record keeps.
    /// </summary>
    public void Name(string club, string player, string game, IReadOnlyList<Stake> stakes, bool anew)
    {
        var named = stakes.Where(stake => stake.Code != 0 && stake.Answer != StakeAnswer.Dropped).ToList();
        if (anew)
        {
            Unname(club, player, game, keep: named.Select(stake => stake.Code).ToHashSet());
        }

        store.Change(club, player, entries =>
        {
            foreach (var stake in named)
            {
                var at = entries.FindIndex(entry => entry.Code == stake.Code);
                if (at < 0)
                {
                    // A refused one is written refused below, with what it fed undone.
                    var fate = stake.Refused ? StakeAnswer.Pending : stake.Answer;
                    var staked = live.GetValueOrDefault(stake.Code)?.Game is { Length: > 0 } by ? by : game;
                    entries.Add(new StakeEntry(stake.Code, stake.Amount, fate, staked) { Records = [game] });
                    live.TryAdd(stake.Code, new Live(stake, club, player));
                }
                else if (!entries[at].Records.Contains(game))
                {
                    entries[at] = entries[at] with { Records = [.. entries[at].Records, game] };
                }

                if (stake.IsAnswered && !stake.Refused)
                {
                    Decide(entries, stake.Code, stake.Answer);
                }
            }
        });

        // A refusal that the store lost, as when a failed save took it back, goes in again.
        foreach (var stake in named.Where(stake => stake.Refused))
        {
            Undo(club, player, stake.Code);
        }
    }

    /// <summary>The player's record of the game ends: it names no stake any more, for the caller's save.</summary>
    public void Unname(string club, string player, string game) => Unname(club, player, game, keep: new HashSet<long>());

    /// <summary>
    /// The stake fed these changes, already in the store: they are kept in its entry for the game's own next save,
    /// and undone when the club refuses it. A stake already lost undoes them at once; one that the club took, or
    /// whose fate is unknown, keeps them.
    /// </summary>
    /// <param name="follower">Told once what the stake fed has been undone, while its owner lives; or null.</param>
    public void Fed(IReadOnlyList<Stake> stakes, IReadOnlyList<Feed> feeds, FeedFollower? follower)
    {
        if (feeds.Count == 0)
        {
            return;
        }

        if (stakes.Any(stake => stake.Answer is StakeAnswer.Refused or StakeAnswer.Dropped))
        {
            foreach (var feed in feeds.Reverse())
            {
                feed.Undo(Settings);
            }

            // What was fed just now never reached the disk with this stake: the save that takes it there takes it
            // undone, and a play dropped by a failed save goes with the store once saves resume.
            Settings.Save();

            follower?.Undone();
            return;
        }

        var pending = stakes.Where(stake => !stake.IsAnswered && live.ContainsKey(stake.Code)).ToList();
        var group = pending.Count > 1 ? Invariant($"{services.Stage.Clock.Now.Ticks}.{++groups}") : "";
        foreach (var stake in pending)
        {
            var known = live[stake.Code];
            var entry = new StakeEntry(stake.Code, stake.Amount, StakeAnswer.Pending, known.Game);
            store.AddFeeds(known.Club, known.Player, entry, feeds, group);
            if (follower is not null)
            {
                known.Followers.Add(follower);
            }
        }
    }

    /// <summary>
    /// The game set these values of the store anew, in the caller's save, as an operator's wipe of its counters does:
    /// what any stake fed them before stands in them no more, so a refusal of that stake leaves them as they are. What
    /// stakes feed them from now on is undone as ever.
    /// </summary>
    public void SetAnew(string game, IReadOnlySet<string> keys) => store.ChangeAll(entries =>
    {
        var changed = false;
        for (var at = 0; at < entries.Count; at++)
        {
            if (entries[at].Game == game && entries[at].Feeds.Any(feed => keys.Contains(feed.Feed.Key)))
            {
                entries[at] = entries[at] with { Feeds = [.. entries[at].Feeds.Where(feed => !keys.Contains(feed.Feed.Key))] };
                changed = true;
            }
        }

        return changed;
    });

    /// <summary>
    /// Saves work again, with the store back at what the disk held when they began to fail: the refusals that came
    /// meanwhile undo again what their stakes fed, and their fates go in again.
    /// </summary>
    /// <returns>Whether the store changed, for the caller's <see cref="SaveFate"/>.</returns>
    public bool Resumed()
    {
        var changed = false;
        foreach (var (club, player, code) in refusedInRun)
        {
            changed |= Undo(club, player, code);
        }

        changed |= TakeUpRefusals();

        return changed;
    }

    /// <summary>
    /// The one save of what became of a stake already made: a refusal's fate and what it undid, a prize dropped with
    /// its record. It goes through a full disk, on the room that the store holds in reserve, and while saves fail it
    /// puts onto the disk what changed since a save was last asked for; a new stake still waits for the disk.
    /// </summary>
    /// <returns>Whether what it holds reached the disk.</returns>
    public bool SaveFate() => Settings.SaveFate();

    /// <summary>
    /// Undoes in the store what the stake fed, and of every stake that shares a feed with it, and writes its fate.
    /// </summary>
    /// <returns>Whether anything changed.</returns>
    private bool Undo(string club, string player, long code) => store.Change(club, player, entries =>
    {
        var at = entries.FindIndex(entry => entry.Code == code);
        if (at < 0 || entries[at].Fate == StakeAnswer.Refused)
        {
            return false;
        }

        var fed = entries[at].Feeds;
        foreach (var (feed, _) in fed.Reverse())
        {
            feed.Undo(Settings);
        }

        StakeEntries.DropShared(entries, fed);
        entries[at] = entries[at] with { Feeds = [] };
        Decide(entries, code, StakeAnswer.Refused);
        services.Stage.Log.Info(Invariant($"The stake of code {code} is refused: {fed.Count} of what it fed undone."));
        return true;
    });

    private void Unname(string club, string player, string game, IReadOnlySet<long> keep)
    {
        bool Unnamed(List<StakeEntry> entries)
        {
            var changed = false;
            for (var at = entries.Count - 1; at >= 0; at--)
            {
                if (entries[at].Records.Contains(game) && !keep.Contains(entries[at].Code))
                {
                    entries[at] = entries[at] with { Records = [.. entries[at].Records.Where(record => record != game)] };
                    Forget(entries, at);
                    changed = true;
                }
            }

            return changed;
        }

        store.Change(club, player, Unnamed);
    }

    /// <summary>The live stake of an entry, rebuilt from it when this run has none.</summary>
    private Live LiveOf(StakeEntry entry, string club, string player)
    {
        if (!live.TryGetValue(entry.Code, out var known))
        {
            var stake = new Stake(entry.Amount, this) { Code = entry.Code };
            stake.Decide(entry.Fate);
            live[entry.Code] = known = new Live(stake, club, player);
        }

        return known;
    }

    /// <summary>
    /// The refusals that came while saves failed, kept on disk alone, undo what their stakes fed and go into their
    /// entries, on a store that holds what the disk does: at the start, and once saves work again.
    /// </summary>
    /// <returns>Whether there was one.</returns>
    private bool TakeUpRefusals()
    {
        var refusals = store.TakeRefusals();
        foreach (var (club, player, code) in refusals)
        {
            Undo(club, player, code);
        }

        return refusals.Count > 0;
    }

    /// <summary>Writes a final fate; an entry that nothing can ask for any more is forgotten.</summary>
    private bool Decide(List<StakeEntry> entries, long code, StakeAnswer fate)
    {
        var at = entries.FindIndex(entry => entry.Code == code);
        if (at < 0 || entries[at].IsFinal)
        {
            return false;
        }

        entries[at] = entries[at] with { Fate = fate, Feeds = fate == StakeAnswer.Refused ? [] : entries[at].Feeds };
        Forget(entries, at);
        return true;
    }

    /// <summary>Forgets the entry when nothing can ask for it any more, and its live stake with it.</summary>
    private void Forget(List<StakeEntry> entries, int at)
    {
        if (entries[at].IsAskedFor)
        {
            return;
        }

        // A stake whose answer is still to be told to it stays known until then.
        if (live.GetValueOrDefault(entries[at].Code)?.Stake.IsAnswered != false)
        {
            live.Remove(entries[at].Code);
        }

        entries.RemoveAt(at);
    }

    /// <summary>A stake of this run, or rebuilt from its entry, with the player it is for and its followers.</summary>
    private sealed record Live(Stake Stake, string Club, string Player)
    {
        public string Game { get; init; } = "";

        public List<FeedFollower> Followers { get; } = [];
    }
}
