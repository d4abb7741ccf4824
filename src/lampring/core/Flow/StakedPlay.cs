namespace Vorl.LampRing;

/// <summary>
/// The paid play on the table as the credit service keeps it: the stake that pays for it, its record, and the win that
/// it has decided. The record is stored in the save of its stake's debit, a decided win is settled with that stake,
/// and a full bottle keeps the stake for the bonus that it opens.
/// </summary>
/// <param name="table">The paid game, whose credits a stake taken back shows.</param>
internal sealed class StakedPlay(RingTable table, Cabinet cabinet)
{
    /// <summary>A win that is decided and not yet credited, in balance units.</summary>
    private int owed;

    /// <summary>This machine keeps a record of its play, which the end of the play settles.</summary>
    private bool recording;

    private CutRound? toCharge;

    /// <summary>
    /// The stake of the play on the table; null for a play that a cut broke off, which no stake of this run paid for.
    /// </summary>
    private Stake? paidBy;

    /// <summary>A play has been accepted and not yet charged: its record waits to be saved with the play's count.</summary>
    public bool Accepted { get; set; }

    /// <inheritdoc cref="RingTable.Forfeited"/>
    /// <remarks>A play that a cut broke off hears the answers to the stakes that its record names.</remarks>
    public bool Forfeited => paidBy is { } stake ? stake.Refused : Stake.AnyRefused(Records.StakesOf(GameKey));

    private ShellServices Services => cabinet.Services;

    private PlayRecords Records => Services.PlayRecords;

    private RoundBook Book => Services.Book;

    private string GameKey => cabinet.Game.Key;

    private string BonusKey => BonusKeyOf(GameKey);

    private string BonusOwner => BonusOwnerOf(cabinet);

    /// <summary>The record of a bonus that a full bottle earned, which names the stakes of the play that filled it.</summary>
    internal static string BonusKeyOf(string game) => game + ".bonus";

    /// <summary>
    /// The stakes that pay for the game's bonus under way: the stake of this run whose play filled its bottle, or else
    /// those that the bonus's record names. What the bonus feeds in the store that can pay, as a bottle that it bursts
    /// or a pot that it wins, is theirs to own, in its free rounds as well.
    /// </summary>
    internal static IReadOnlyList<Stake> PayingForBonus(Cabinet cabinet) =>
        cabinet.Services.Shared<BonusStakes>().Of(BonusOwnerOf(cabinet)) is { } live
            ? [live]
            : cabinet.Services.PlayRecords.StakesOf(BonusKeyOf(cabinet.Game.Key));

    /// <summary>Whose bonus a full bottle of this game earns: the player's, at the club.</summary>
    private static string BonusOwnerOf(Cabinet cabinet) =>
        $"{cabinet.Services.Config.Server}|{cabinet.Services.Config.User}|{cabinet.Game.Key}";

    private Stakes Stakes => table.Stakes;

    private BonusStakes BonusStakes => Services.Shared<BonusStakes>();

    // The stake is noted first; then the play's record, which names the stake, its count and its debit go in one save,
    // and the debit follows that save. The count towards the jackpots, which all lamp-ring games share, is the stake's
    // to own in that save: a refusal takes the play back from it, also once the game has been left or after a restart.
    public void Charge()
    {
        Accepted = false;
        Book.Stake(Stakes.Total);
        var counted = cabinet.Store.CountPlay(Stakes.coinIndex);
        var round = toCharge ?? CutRound.Of(Stakes);
        toCharge = null;
        recording = true;
        paidBy = Records.Stake(GameKey, Stakes.Total, round.Write(), [], made => made.Fed(counted, table, table.ShowStored));
    }

    public void Decided(int win)
    {
        Book.Win(win);
        owed = win;
        Record(win > 0 ? CutRound.Of(Stakes) with { Owed = win } : null);
    }

    // The record goes in the step that credits it, so a win is paid once at most.
    public void Pay()
    {
        if (recording)
        {
            IReadOnlyList<Stake> stakes = paidBy is { } stake ? [stake] : Records.StakesOf(GameKey);
            Records.Settle(GameKey, owed, paidBy is null ? null : stakes);
            TellWhenRefused(owed, stakes);
        }

        recording = false;
        owed = 0;
    }

    /// <inheritdoc cref="RingTable.RecordRound"/>
    public void Record(CutRound? round)
    {
        if (Accepted)
        {
            toCharge = round;
            return;
        }

        recording = round is not null;
        if (round is null)
        {
            Records.Clear(GameKey);
        }
        else
        {
            Records.Save(GameKey, round.Write(), paidBy is { } stake ? [stake] : []);
        }
    }

    /// <summary>The cut play's decided win is paid, without being noted again.</summary>
    public void TakeOver(CutRound round)
    {
        paidBy = null;
        owed = round.Owed;
        recording = true;
    }

    /// <summary>
    /// A full bottle has earned its bonus, which the stake of this play pays for: its record names the stake, in the
    /// save of the bottle, so that a bonus resumed after a restart still pays nothing when the club refused it. A play
    /// that a cut broke off passes on the stakes that its own record names. The hit that burst the bottle is theirs to
    /// own: refused, it leaves the bottle one hit short of full again, and the bonus plays for nothing.
    /// </summary>
    public void BonusEarned(int bonusID)
    {
        Book.EarnBonus();
        BonusStakes.Keep(BonusOwner, paidBy);
        IReadOnlyList<Stake> stakes = paidBy is { } stake ? [stake] : Records.StakesOf(GameKey);
        Records.Put(BonusKey, "1", stakes);
        Stake.Fed(stakes, [RingStore.BottleBurst(GameKey, bonusID, Stakes.coinIndex)], table, table.ShowStored);
    }

    // The bonus's end is set down in the store; the save that settles it, and ends its record, comes before the
    // credit, with nothing between them, so that whenever the app dies the bonus is paid at most once. What the bonus
    // took from the store, as a won jackpot's pot, is its stakes' to own in that save. A bonus that has told on its
    // own screen that its prize is not paid, as the free rounds tell it where their wins show, is not told again.
    public void BonusWon(int prize, IReadOnlyList<Feed> taken, bool toldUnpaid)
    {
        Book.WinBonus(prize);
        var paying = PayingForBonus(cabinet);
        Stake.Fed(paying, taken, table, table.ShowStored);
        var stake = BonusStakes.Take(BonusOwner);
        Records.Settle(BonusKey, prize, stake is { } live ? [live] : null);
        if (!toldUnpaid)
        {
            TellWhenRefused(prize, paying);
        }
    }

    /// <summary>
    /// A win that the machine showed is not paid when the club refuses a stake that paid for it: the machine says so
    /// at once, or as the refusal comes while the game is still up; once, however many of its stakes are refused.
    /// </summary>
    private void TellWhenRefused(int win, IReadOnlyList<Stake> stakes)
    {
        if (win <= 0)
        {
            return;
        }

        var told = false;
        foreach (var stake in stakes)
        {
            stake.WhenAnswered(answered =>
            {
                if (answered.Refused && !told)
                {
                    told = true;
                    table.TellNotPaid();
                }
            });
        }
    }
}
