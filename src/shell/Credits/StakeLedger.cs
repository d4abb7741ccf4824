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
    private const string Prefix = "stakes|";

    private readonly ShellServices services;

    /// <summary>The stakes of this run, and those rebuilt from the ledger, by code, with what follows their refusal.</summary>
    private readonly Dictionary<long, Live> live = [];

    /// <summary>
    /// The stakes that the club refused in this run, with the player and the club they were for: a failed save takes
    /// the store back to what the disk held, and once saves work again their fates go into it again.
    /// </summary>
    private readonly List<(string Club, string Player, long Code)> refusedInRun = [];

    /// <summary>Tells apart the groups of feeds that several stakes share.</summary>
    private long groups;

    public StakeLedger(ShellServices services) => this.services = services;

    private SettingsStore Settings => services.Stage.Settings;

    /// <summary>The settings key of a player's entries.</summary>
    public static string KeyOf(string club, string player) => $"{Prefix}{club}|{player}";

    /// <summary>
    /// A stake is made, in the save that makes its debit: its entry goes into the store before that save, pending.
    /// </summary>
    /// <param name="game">The game that staked it, or the scene in front; empty when neither is known.</param>
    public void Made(Stake stake, string club, string player, string game)
    {
        live[stake.Code] = new Live(stake, club, player);
        Change(club, player, entries => entries.Add(new StakeEntry(stake.Code, stake.Amount, StakeAnswer.Pending, game)));
    }

    /// <summary>
    /// The club refused the stake: what it fed is undone in the store and its fate is written there, for the caller's
    /// save of the fate (<see cref="SaveFate"/>). Also for a stake of a player who has gone.
    /// </summary>
    public void Refused(string club, string player, long code)
    {
        refusedInRun.Add((club, player, code));
        Undo(club, player, code);
    }

    /// <summary>
    /// The answer to a stake has come, or it is known that none will: the live stake hears it, and a refused stake's
    /// followers are told that what it fed has been undone.
    /// </summary>
    public void Answered(string club, string player, long code, StakeAnswer answer)
    {
        var known = live.GetValueOrDefault(code);
        known?.Stake.Decide(answer);
        if (answer != StakeAnswer.Refused)
        {
            Change(club, player, entries => Decide(entries, code, answer));
        }

        if (known is null)
        {
            return;
        }

        var followers = known.Followers.ToList();
        known.Followers.Clear();
        if (!Read(KeyOf(club, player)).Exists(entry => entry.Code == code))
        {
            live.Remove(code);
        }

        if (answer == StakeAnswer.Refused)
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
    /// <param name="waits">Whether the change of that code waits for the club, or is on its way.</param>
    public void Opened(string club, string player, Func<long, bool> waits) =>
        Change(club, player, entries =>
        {
            foreach (var entry in entries.Where(entry => !entry.IsFinal && !live.ContainsKey(entry.Code) && !waits(entry.Code)).ToList())
            {
                Decide(entries, entry.Code, StakeAnswer.Unknown);
            }
        });

    /// <summary>
    /// The stake fed these changes, already in the store: they are kept in its entry for the game's own next save,
    /// and undone when the club refuses it. A stake already lost undoes them at once; one that the club took, or
    /// whose fate is unknown, keeps them.
    /// </summary>
    /// <param name="follower">Told once what the stake fed has been undone, while its owner lives; or null.</param>
    public void Fed(IReadOnlyList<Stake> stakes, IReadOnlyList<Feed> feeds, Follower? follower)
    {
        if (feeds.Count == 0)
        {
            return;
        }

        if (stakes.FirstOrDefault(stake => stake.Answer is StakeAnswer.Refused or StakeAnswer.Dropped) is { } lost)
        {
            foreach (var feed in feeds.Reverse())
            {
                feed.Undo(Settings);
            }

            // A dropped stake's play goes with the store once saves resume: there is no fate to keep.
            if (lost.Refused)
            {
                SaveFate();
            }

            follower?.Undone();
            return;
        }

        var pending = stakes.Where(stake => !stake.IsAnswered && live.ContainsKey(stake.Code)).ToList();
        var group = pending.Count > 1 ? Invariant($"{services.Stage.Clock.Now.Ticks}.{++groups}") : "";
        foreach (var stake in pending)
        {
            var known = live[stake.Code];
            Change(known.Club, known.Player, entries =>
            {
                var at = entries.FindIndex(entry => entry.Code == stake.Code);
                if (at < 0)
                {
                    entries.Add(new StakeEntry(stake.Code, stake.Amount, StakeAnswer.Pending, ""));
                    at = entries.Count - 1;
                }

                entries[at] = entries[at] with { Feeds = [.. entries[at].Feeds, .. feeds.Select(feed => (feed, group))] };
            });
            if (follower is not null)
            {
                known.Followers.Add(follower);
            }
        }
    }

    /// <summary>
    /// Saves works again, with the store back at what the disk held when they began to fail: the refusals that came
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

        return changed;
    }

    /// <summary>
    /// The one save of what became of a stake already made: a refusal's fate and what it undid, a prize dropped with
    /// its record. Whatever holds such a fate saves here, so that a save which outlives a full disk has one place.
    /// </summary>
    /// <returns>Whether the store is on disk as it stands.</returns>
    public bool SaveFate() => Settings.Save();

    /// <summary>Undoes in the store what the stake fed, and of every stake that shares a feed with it, and writes its fate.</summary>
    /// <returns>Whether anything changed.</returns>
    private bool Undo(string club, string player, long code) => Change(club, player, entries =>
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

        var shared = fed.Select(feed => feed.Group).Where(group => group.Length > 0).ToHashSet();
        for (var other = 0; other < entries.Count && shared.Count > 0; other++)
        {
            entries[other] = entries[other] with { Feeds = [.. entries[other].Feeds.Where(feed => !shared.Contains(feed.Group))] };
        }

        entries[at] = entries[at] with { Feeds = [] };
        Decide(entries, code, StakeAnswer.Refused);
        services.Stage.Log.Info(Invariant($"The stake of code {code} is refused: {fed.Count} of what it fed undone."));
        return true;
    });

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

    private void Change(string club, string player, Action<List<StakeEntry>> change) =>
        Change(club, player, entries =>
        {
            change(entries);
            return true;
        });

    /// <summary>Reads the player's entries, changes them, and puts them back when <paramref name="change"/> says so.</summary>
    private bool Change(string club, string player, Func<List<StakeEntry>, bool> change)
    {
        var key = KeyOf(club, player);
        var entries = Read(key);
        if (!change(entries))
        {
            return false;
        }

        if (entries.Count == 0)
        {
            Settings.DeleteKey(key);
        }
        else
        {
            Settings.SetString(key, string.Join('\n', entries.Select(entry => entry.Line)));
        }

        return true;
    }

    /// <summary>The entries under the key; a line that does not read is passed over.</summary>
    private List<StakeEntry> Read(string key) =>
        [.. Settings.GetString(key).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(StakeEntry.Parse).OfType<StakeEntry>()];

    /// <summary>Told once what the stake fed has been undone, while the element that registered it lives.</summary>
    public sealed class Follower(Element owner, Action undone)
    {
        private bool told;

        public void Undone()
        {
            if (!told && owner.IsAlive)
            {
                told = true;
                undone();
            }
        }
    }

    /// <summary>A stake of this run, or rebuilt from its entry, with the player it is for and its followers.</summary>
    private sealed record Live(Stake Stake, string Club, string Player)
    {
        public List<Follower> Followers { get; } = [];
    }
}
