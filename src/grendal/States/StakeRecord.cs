namespace Vorl.Grendal;

/// <summary>
/// The record, in <see cref="PlayRecords"/>, of the paid plays whose stakes the club has not answered yet, oldest
/// first, each an <see cref="UnansweredPlay"/>; it names their club parts, in the same order, so that the club's
/// answers outlive the app. A paid spin adds its play to those still waiting, in the save that makes its debit; the
/// club's refusal of one takes that play back, once: live, after the machine was left, and after a restart, where the
/// record hears the answers of the stakes that the credit service hands back, and a keeper waits for the gate. What the
/// play fed the drawers' books that pay and the sums of stakes and wins is the stake's own, which the credit service
/// undoes (<see cref="GameController.OwnedBy"/>); the record gives back only the credits, the stake's own money, and
/// marks the play in progress as unpaid. A stake taken, or whose fate is unknown, leaves the record and changes
/// nothing. One for the app's run.
/// </summary>
public sealed class StakeRecord
{
    private const string Game = GrendalCatalog.Machine;

    private readonly ShellServices services;

    /// <summary>The stakes that the record names whose answers it listens for, each once.</summary>
    private readonly HashSet<Stake> heard = [];

    /// <summary>The keeper that waits, while one does, until the record's stakes can be judged.</summary>
    private Keeper? keeper;

    /// <summary>The plays still waiting as a paid spin begins, which its record keeps beside it.</summary>
    private List<(UnansweredPlay Play, Stake Stake)> kept = [];

    private StakeRecord(ShellServices services) => this.services = services;

    private PlayRecords Records => services.PlayRecords;

    /// <summary>
    /// Whether the record's stakes can be judged: before the gate opens, the stakes that wait on disk are not known to
    /// be waiting; while saves fail, a take-back would go with the store back to what the disk holds.
    /// </summary>
    private bool CanJudge => Records.CanSettle && !services.Stage.Settings.SaveFailed;

    public static StakeRecord Of(ShellServices services) => services.Shared(() => new StakeRecord(services));

    /// <summary>
    /// A paid spin begins, in the save that takes its stake, before its play is drawn: what the club has refused so
    /// far is taken back, and the play before it takes what the meter counted of it into its own line.
    /// </summary>
    public void Begin(Databases stores)
    {
        Settle(stores);
        var counted = new CreditMeter(stores).Counted;
        kept = [.. Plays().Select(known => (known.Play.Ended(counted), known.Stake))];
    }

    /// <summary>
    /// Takes the club's part of the stake, and makes the record name it after the plays still waiting, in the save that
    /// makes the debit. Called while the store's saves are held, that save holds the play too. A play with no part at
    /// the club is no part of the record: null.
    /// </summary>
    public Stake? Take(int shared, int whole)
    {
        List<Stake> stakes = [.. kept.Select(known => known.Stake)];
        List<UnansweredPlay> plays = [.. kept.Select(known => known.Play)];
        kept = [];
        if (shared <= 0)
        {
            Write(plays, stakes);
            return null;
        }

        return Records.Stake(Game, shared, UnansweredPlay.Format([.. plays, UnansweredPlay.Begun(whole)]), stakes);
    }

    /// <summary>
    /// The club's part of the stake of the play in progress, while the club has not answered it or has refused it, as
    /// before the record could take the play back; null when the play made no debit or its stake was taken. What
    /// settling that play feeds is the stake's, and undone with it.
    /// </summary>
    public Stake? InProgress() =>
        Plays() is [.., var (play, stake)] && play.InProgress && (!stake.IsAnswered || Stake.AnyLost([stake]))
            ? stake
            : null;

    /// <summary>
    /// The meter starts afresh from the club's balance, as the machine or its menu opens, and never below nothing: what
    /// the balance fell short by, for stakes still on their way, is made up first by those of them that are refused.
    /// The plays still waiting had their wins and the machine's own part of their stakes in the meter that this one
    /// replaces: taken back, only the club's part returns. One refused already is taken back first, as the balance
    /// has it back already. All of it in one save.
    /// </summary>
    public void MeterStarts(Databases stores, int balance)
    {
        using var start = stores.Player.Together();
        Settle(stores);
        stores.Player.StartMeter(balance);
        var counted = new CreditMeter(stores).Counted;
        var plays = Plays();
        if (plays.Count > 0)
        {
            Write(
                [.. plays.Select(known => known.Play.Mirrored(counted, known.Stake.Amount))],
                [.. plays.Select(known => known.Stake)]);
        }
    }

    /// <summary>
    /// The statistics' wipe empties the meter, in the caller's save: a play already refused is taken back first, and
    /// of those still waiting nothing that went with the meter comes back if the club refuses them later
    /// (<see cref="UnansweredPlay.Wiped"/>); the play in progress counts from nothing.
    /// </summary>
    public void MeterWiped(Databases stores)
    {
        using var wipe = stores.Grendal.Together();
        Settle(stores);
        var plays = Plays();
        if (plays.Count > 0)
        {
            Write([.. plays.Select(known => known.Play.Wiped())], [.. plays.Select(known => known.Stake)]);
        }

        stores.Grendal.SetInt(GameKey.PlayCounted, 0);
    }

    /// <summary>
    /// Takes back every play of the record whose stake the club refused, and lets go of those answered otherwise,
    /// once the stakes that wait on disk are known; and hears the answers still to come, wherever the player is by
    /// then. At the start after a cut, and at each answer.
    /// </summary>
    public void SettleLeft(Databases stores)
    {
        if (Settle(stores) is { } open)
        {
            foreach (var stake in open.Where(heard.Add))
            {
                stake.WhenAnswered(_ =>
                {
                    heard.Remove(stake);
                    SettleLeft(stores);
                });
            }
        }
        else if (keeper is not { IsDestroyed: false })
        {
            keeper = services.Stage.Scenes.Keep(new Keeper(services));
            keeper.Run(AwaitJudging(stores, keeper));
        }
    }

    /// <returns>
    /// The stakes that the record names still to be answered; null when they cannot be judged yet.
    /// </returns>
    private List<Stake>? Settle(Databases stores)
    {
        if (Records.Load(Game) is not { } record)
        {
            return [];
        }

        if (!CanJudge)
        {
            return null;
        }

        var plays = Plays();
        List<(UnansweredPlay Play, Stake Stake)> open = [.. plays.Where(known => !known.Stake.IsAnswered)];
        if (plays.Exists(known => !known.Play.SumsFed) || open.Count < UnansweredPlay.ParseAll(record).Count)
        {
            using var settle = stores.Grendal.Together();
            HandOverSums(stores, plays);
            plays = [.. plays.Select(known => (known.Play with { SumsFed = true }, known.Stake))];
            open = [.. plays.Where(known => !known.Stake.IsAnswered)];
            foreach (var (play, stake) in plays.Where(known => known.Stake.Refused))
            {
                TakeBack(stores, play, stake);
            }

            Write([.. open.Select(known => known.Play)], [.. open.Select(known => known.Stake)]);
        }

        return [.. open.Select(known => known.Stake)];
    }

    /// <summary>
    /// Registers on their stakes what the plays of a record that an earlier version wrote added to the sums of stakes
    /// and wins, which that version took back by hand, in the caller's save, which writes the plays marked. A stake
    /// still to be answered holds them from now on, one taken or of unknown fate keeps them. One refused already has
    /// been judged without them: they are undone here, in the save that takes its play back, so that a cut cannot
    /// find them undone with the play still unmarked.
    /// </summary>
    private void HandOverSums(Databases stores, List<(UnansweredPlay Play, Stake Stake)> plays)
    {
        var counted = new CreditMeter(stores).Counted;
        foreach (var (play, stake) in plays.Where(known => !known.Play.SumsFed))
        {
            List<Feed> sums =
                [.. play.SumsOf(counted).Select(sum => Feed.Add(stores.Grendal.StoredKey(sum.Key), sum.Amount))];
            if (stake.Refused)
            {
                sums.ForEach(sum => sum.Undo(services.Stage.Settings));
            }
            else if (!stake.IsAnswered)
            {
                stake.Fed(sums);
            }
        }
    }

    /// <summary>
    /// The plays of the record, each with its stake as the credit service knows it now: the ledger hands the stakes
    /// back by their codes, in the order in which they were made, as the plays stand. A play past the stakes named
    /// made no debit, as when the credit gate was shut, and has nothing to take back.
    /// </summary>
    private List<(UnansweredPlay Play, Stake Stake)> Plays() =>
        [.. UnansweredPlay.ParseAll(Records.Load(Game)).Zip(Records.StakesOf(Game))];

    /// <summary>Puts the record into the store for the caller's save, or ends it when no play waits.</summary>
    private void Write(IReadOnlyList<UnansweredPlay> plays, IReadOnlyList<Stake> stakes)
    {
        if (plays.Count == 0)
        {
            Records.Forget(Game);
        }
        else
        {
            Records.Put(Game, UnansweredPlay.Format(plays), stakes);
        }
    }

    /// <summary>
    /// Takes the play back, as never paid for, once the credit service has undone what its stake fed, the sums of
    /// stakes and wins among it. What is left is the stake's own money: the club's part of the stake is the credit
    /// service's to refund in the book, the rest is refunded here, and the credits get back what the play took from
    /// them less what it counted, as much as the meter that holds them now can owe it
    /// (<see cref="CreditMeter.Return"/>). The play in progress counts nothing more when it is settled, now or after
    /// a cut.
    /// </summary>
    private void TakeBack(Databases stores, UnansweredPlay play, Stake stake)
    {
        var meter = new CreditMeter(stores);
        var won = play.Counted ?? meter.Counted;
        services.Book.Refund(Math.Max(0, play.Whole - stake.Amount), Purse.Local);
        if (won > 0)
        {
            services.Book.Revoke(won, Purse.Local);
        }

        using var back = stores.Grendal.Together();
        if (play.InProgress)
        {
            meter.Unplay();
        }

        meter.Return(play.InProgress ? play.Whole - won : play.Back, play.ThroughBalance);
    }

    private IEnumerator<Wait> AwaitJudging(Databases stores, Keeper waiting)
    {
        yield return Wait.Until(() => CanJudge);
        waiting.Destroy();
        SettleLeft(stores);
    }

    /// <summary>Outlives the scenes until the record's stakes can be judged.</summary>
    private sealed class Keeper(ShellServices services) : ShellBehaviour(services);
}
