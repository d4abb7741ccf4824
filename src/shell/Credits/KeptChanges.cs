using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// The changes kept on disk under a player's account, one line each in the order in which they go, so that a close
/// or a cut loses none and a later start of that player, and of no other, sends them.
/// </summary>
internal sealed class KeptChanges(SettingsStore settings)
{
    private const string Prefix = "unsent|";

    /// <summary>
    /// The changes, by the key of their player, that a save was to keep and that did not reach the disk: that save took
    /// the store back without them, and nothing else holds those of a player who has gone.
    /// </summary>
    private readonly List<(string Owner, OwedChange Change)> unsaved = [];

    /// <summary>
    /// The refused stakes, by the key of their player, whose prizes a save was to drop from the player's list, and that
    /// did not reach the disk: that save took the store back with them.
    /// </summary>
    private readonly List<(string Owner, long Stake)> refusalsUnsaved = [];

    /// <summary>The settings key of a player's kept changes.</summary>
    public static string KeyOf(string club, string user) => Invariant($"{Prefix}{club}|{user}");

    /// <summary>What is kept under the key; a line that does not read is passed over.</summary>
    public List<OwedChange> Load(string owner) =>
        [.. settings.GetString(owner).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(OwedChange.Parse).OfType<OwedChange>()];

    /// <summary>Puts on disk those of a player's changes that are to be kept; the key goes when none is.</summary>
    public void Store(string owner, IEnumerable<OwedChange> changes)
    {
        var kept = changes.Where(change => change.Kept).ToList();
        if (kept.Count > 0)
        {
            Write(owner, kept);
        }
        else
        {
            settings.DeleteKey(owner);
        }
    }

    /// <summary>
    /// A change of a player who has logged off, which never reached the club, joins the list that the player left on
    /// disk: a later login may have sent what the earlier one still holds. A stake or prize was made already, so a full
    /// disk must not refuse it.
    /// </summary>
    public void Join(string owner, OwedChange change)
    {
        var kept = Load(owner);
        if (change.Rejoin(kept, 0))
        {
            Write(owner, kept);
            SaveKept(owner, [change]);
        }
    }

    /// <summary>
    /// Saves changes just kept for the player: as the fate of a stake or prize, made already, where one is among them,
    /// on the room held in reserve if the disk is full; a level alone moves no coins and waits for room as any other
    /// setting. What does not reach the disk is kept in memory until saves work again (<see cref="TakeUnsaved"/>).
    /// </summary>
    public void SaveKept(string owner, List<OwedChange> changes)
    {
        var saved = changes.Exists(change => change.MovesCoins) ? settings.SaveFate() : settings.Save();
        if (!saved)
        {
            unsaved.AddRange(changes.Select(change => (owner, change)));
        }
    }

    /// <summary>
    /// Saves work again, the store back at what the disk held: the changes that a failed save was to keep. Nothing was
    /// sent while saves failed, so each of them still waits, unless a later save put it on the disk after all.
    /// </summary>
    public List<(string Owner, OwedChange Change)> TakeUnsaved()
    {
        var taken = unsaved.ToList();
        unsaved.Clear();
        return taken;
    }

    /// <summary>The club refused the stake, and the save that dropped its prizes from the player's list failed.</summary>
    public void RefusalUnsaved(string owner, long stake) => refusalsUnsaved.Add((owner, stake));

    /// <summary>Saves work again, the store back at what the disk held: the refusals whose prizes are to go again.</summary>
    public List<(string Owner, long Stake)> TakeRefusalsUnsaved()
    {
        var taken = refusalsUnsaved.ToList();
        refusalsUnsaved.Clear();
        return taken;
    }

    /// <summary>Drops from the list kept for the player the prizes that wait for the stake, for the caller's save.</summary>
    public void DropPrizesOf(string owner, long stake)
    {
        var kept = Load(owner);
        if (kept.RemoveAll(prize => prize.WaitsFor.Contains(stake)) > 0)
        {
            Write(owner, kept);
        }
    }

    /// <summary>Whether the list kept for the player holds the change of that code.</summary>
    public bool Holds(string owner, long code) => Load(owner).Exists(change => change.Code == code);

    /// <summary>Writes every one of the changes under the key, in their order.</summary>
    public void Write(string owner, IEnumerable<OwedChange> changes) =>
        settings.SetString(owner, string.Join('\n', changes.Select(change => change.Line)));
}
