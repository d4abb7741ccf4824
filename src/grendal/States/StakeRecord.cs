using System.Globalization;
using static System.FormattableString;

namespace Vorl.Grendal;

/// <summary>
/// The record of the last paid play, in <see cref="PlayRecords"/>, that lets the club's answer to its stake outlive
/// the app: the record holds the play's whole stake and names the club's part of it, and the meter keeps what the play
/// has counted into the credits (<see cref="CreditMeter.Counted"/>). A play of this run is taken back by its
/// <see cref="PlayStake"/>; a record that an earlier run left is taken back here, once, when the club refuses its stake
/// after the cut, just as the live play would have been; a stake taken, or whose fate is unknown, ends it and changes
/// nothing. A play replaces the record of the one before it; one with no part at the club ends it. One for the app's run.
/// </summary>
public sealed class StakeRecord
{
    private const string Game = GrendalCatalog.Machine;

    private readonly ShellServices services;

    /// <summary>Whether a play began in this run, which replaced whatever record an earlier run had left.</summary>
    private bool playedInRun;

    /// <summary>Whether a keeper waits for the answer to the stake of the record that an earlier run left.</summary>
    private bool waiting;

    private StakeRecord(ShellServices services) => this.services = services;

    /// <summary>The play of this run that the record is of, while it is the play in progress or the last one.</summary>
    public PlayStake? Current { get; set; }

    private PlayRecords Records => services.PlayRecords;

    public static StakeRecord Of(ShellServices services) => services.Shared(() => new StakeRecord(services));

    /// <summary>
    /// A paid spin begins, in the save that takes its stake from the credits. Its record takes the place of the one
    /// before as its debit is made; one with no part at the club ends it.
    /// </summary>
    public void Begin(bool shared)
    {
        playedInRun = true;
        Current = null;
        if (!shared)
        {
            End();
        }
    }

    /// <summary>
    /// Takes the club's part of the stake, and makes the record name it, in the save that makes the debit. Called
    /// while the store's saves are held, that save holds the play too.
    /// </summary>
    public Stake Take(int shared, int whole) => Records.Stake(Game, shared, Invariant($"{whole}"), []);

    /// <summary>Ends the record, in the save of the one who takes its play back.</summary>
    public void End() => Records.Forget(Game);

    /// <summary>
    /// Settles the record that an earlier run left, at the start after the cut: at once when the club's answer to its
    /// stake is known, and else as soon as it is, wherever the player is by then.
    /// </summary>
    public void SettleLeft(Databases stores)
    {
        if (!waiting && !TrySettleLeft(stores))
        {
            waiting = true;
            var keeper = services.Stage.Scenes.Keep(new Keeper(services));
            keeper.Run(AwaitAnswer(stores, keeper));
        }
    }

    /// <returns>Whether nothing is left to wait for.</returns>
    private bool TrySettleLeft(Databases stores)
    {
        if (playedInRun || Records.Load(Game) is not { } record)
        {
            return true;
        }

        // Before the gate opens, the stakes that wait on disk are not known to be waiting.
        if (!Records.CanSettle)
        {
            return false;
        }

        var stakes = Records.StakesOf(Game);
        if (Stake.AnyRefused(stakes))
        {
            var whole = int.TryParse(record, NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
                ? amount
                : stakes.Sum(stake => stake.Amount);
            TakeBack(stores, whole, whole - stakes.Sum(stake => stake.Amount));
        }
        else if (stakes.Any(stake => !stake.IsAnswered))
        {
            return false;
        }
        else
        {
            Records.Clear(Game);
        }

        return true;
    }

    /// <summary>
    /// Takes the play back as its <see cref="PlayStake"/> would have: the club's part of the stake is the credit
    /// service's to refund in the book, the rest is refunded here, and what the play counted leaves the credits.
    /// </summary>
    private void TakeBack(Databases stores, int whole, int local)
    {
        var meter = new CreditMeter(stores);
        var won = meter.Counted;
        services.Book.Refund(local, Purse.Local);
        if (won > 0)
        {
            services.Book.Revoke(won, Purse.Local);
        }

        using var back = stores.Grendal.Together();
        meter.Unplay(whole, won, inProgress: true);
        End();
    }

    private IEnumerator<Wait> AwaitAnswer(Databases stores, Keeper keeper)
    {
        while (!TrySettleLeft(stores))
        {
            yield return Wait.NextStep;
        }

        waiting = false;
        keeper.Destroy();
    }

    /// <summary>Outlives the scenes for as long as the stake's answer takes.</summary>
    private sealed class Keeper(ShellServices services) : ShellBehaviour(services);
}
