using System.Globalization;
using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// Where the ledger's entries lie in the settings store: a player's under <c>stakes|club|user</c>, a
/// <see cref="StakeEntry"/> a line. Beside them lie the refusals that came while saves failed, a key each
/// (<c>refused|club|user|code</c>), and the stakes that earlier versions named beside a round's record
/// (<c>staked|club|user|game</c>), which are read once and taken over.
/// </summary>
internal sealed class StakeEntries(SettingsStore settings)
{
    private const string Prefix = "stakes|";

    /// <summary>
    /// A refusal that came while saves failed: the store then holds a play beyond the disk, which a save of the fate
    /// must not carry there, so the refusal goes to disk alone, and what it undoes follows on a store that holds what
    /// the disk does.
    /// </summary>
    private const string RefusalPrefix = "refused|";

    private const string EarlierPrefix = "staked|";

    /// <summary>The settings key of a player's entries.</summary>
    public static string KeyOf(string club, string player) => $"{Prefix}{club}|{player}";

    /// <summary>The player's entries; a line that does not read is passed over.</summary>
    public List<StakeEntry> Read(string club, string player) => ReadAt(KeyOf(club, player));

    /// <summary>Reads the player's entries, changes them, and puts them back when <paramref name="change"/> says so.</summary>
    /// <returns>Whether they changed.</returns>
    public bool Change(string club, string player, Func<List<StakeEntry>, bool> change) =>
        ChangeAt(KeyOf(club, player), change);

    public void Change(string club, string player, Action<List<StakeEntry>> change) =>
        Change(club, player, entries =>
        {
            change(entries);
            return true;
        });

    /// <summary>Changes the entries of every player of every club on the device, each as <see cref="Change(string, string, Func{List{StakeEntry}, bool})"/> does.</summary>
    public void ChangeAll(Func<List<StakeEntry>, bool> change)
    {
        foreach (var key in settings.Keys.Where(key => key.StartsWith(Prefix, StringComparison.Ordinal)).ToList())
        {
            ChangeAt(key, change);
        }
    }

    /// <summary>
    /// What a stake fed joins its entry, each feed with the group of stakes that share it, or none; a stake with no
    /// entry yet gets one, as <paramref name="stake"/> gives it.
    /// </summary>
    public void AddFeeds(string club, string player, StakeEntry stake, IReadOnlyList<Feed> feeds, string group) =>
        Change(club, player, entries =>
        {
            var at = entries.FindIndex(entry => entry.Code == stake.Code);
            if (at < 0)
            {
                entries.Add(stake);
                at = entries.Count - 1;
            }

            entries[at] = entries[at] with { Feeds = [.. entries[at].Feeds, .. feeds.Select(feed => (feed, group))] };
        });

    /// <summary>What a refused stake undid of the feeds that it shared with other stakes leaves their entries too.</summary>
    public static void DropShared(List<StakeEntry> entries, IEnumerable<(Feed Feed, string Group)> undone)
    {
        var shared = undone.Select(feed => feed.Group).Where(group => group.Length > 0).ToHashSet();
        for (var at = 0; at < entries.Count && shared.Count > 0; at++)
        {
            entries[at] = entries[at] with { Feeds = [.. entries[at].Feeds.Where(feed => !shared.Contains(feed.Group))] };
        }
    }

    /// <summary>Keeps a refusal that came while saves failed, alone, for the save of its fate.</summary>
    public void MarkRefused(string club, string player, long code) =>
        settings.SetString(Invariant($"{RefusalPrefix}{club}|{player}|{code}"), "");

    /// <summary>Takes out the refusals kept alone, with the club and the player that each was for.</summary>
    public List<(string Club, string Player, long Code)> TakeRefusals()
    {
        List<(string, string, long)> refusals = [];
        foreach (var key in settings.Keys.Where(key => key.StartsWith(RefusalPrefix, StringComparison.Ordinal)).ToList())
        {
            if (Owner(key[RefusalPrefix.Length..]) is var (club, player, last)
                && long.TryParse(last, NumberStyles.None, CultureInfo.InvariantCulture, out var code))
            {
                refusals.Add((club, player, code));
            }

            settings.DeleteKey(key);
        }

        return refusals;
    }

    /// <summary>
    /// Takes over, once, the stakes that earlier versions named beside each record, with a refusal's mark: they join
    /// the entries, named by their records, and the old keys go with the next save.
    /// </summary>
    public void TakeOverEarlier()
    {
        foreach (var key in settings.Keys.Where(key => key.StartsWith(EarlierPrefix, StringComparison.Ordinal)).ToList())
        {
            if (Owner(key[EarlierPrefix.Length..]) is var (club, player, game))
            {
                var named = RecordStakes.Parse(settings.GetString(key));
                Change(club, player, entries =>
                {
                    foreach (var (code, amount, refused) in named)
                    {
                        var at = entries.FindIndex(entry => entry.Code == code);
                        if (at < 0)
                        {
                            entries.Add(new StakeEntry(code, amount, StakeAnswer.Pending, game));
                            at = entries.Count - 1;
                        }

                        entries[at] = entries[at] with
                        {
                            Fate = refused ? StakeAnswer.Refused : entries[at].Fate,
                            Records = [.. entries[at].Records.Append(game).Distinct()],
                        };
                    }
                });
            }

            settings.DeleteKey(key);
        }
    }

    /// <summary>The club, the user and the last part of a key's "club|user|last"; null when it holds no user.</summary>
    private static (string Club, string Player, string Last)? Owner(string owner)
    {
        var (first, last) = (owner.IndexOf('|', StringComparison.Ordinal), owner.LastIndexOf('|'));
        return first > 0 && last > first ? (owner[..first], owner[(first + 1)..last], owner[(last + 1)..]) : null;
    }

    private List<StakeEntry> ReadAt(string key) =>
        [.. settings.GetString(key).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(StakeEntry.Parse).OfType<StakeEntry>()];

    /// <summary>Reads the entries under the settings key, changes them, and puts them back when the change says so.</summary>
    private bool ChangeAt(string key, Func<List<StakeEntry>, bool> change)
    {
        var entries = ReadAt(key);
        if (!change(entries))
        {
            return false;
        }

        if (entries.Count == 0)
        {
            settings.DeleteKey(key);
        }
        else
        {
            settings.SetString(key, string.Join('\n', entries.Select(entry => entry.Line)));
        }

        return true;
    }
}
