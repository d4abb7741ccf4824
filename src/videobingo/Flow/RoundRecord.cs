using System.Globalization;

namespace Vorl.VideoBingo;

/// <summary>
/// A machine's records in the store, which a power cut leaves for the next start to settle: the one of the game in
/// play, and the one of a level's reward that is due. The game's record carries what the book knows of its win, and
/// names its stakes; it is saved after each decision, a stake of the game is taken in the save that stores it, so that
/// no cut falls between the record and the debit, and the win is credited in the save that drops it.
/// </summary>
internal sealed class RoundRecord(ShellServices services, Bank bank, BingoGame game)
{
    /// <summary>How the machine keeps its records; null for one whose money is not the player's, as a demo's.</summary>
    private MachineRecord? recording;

    /// <summary>Every stake of the game in play, which its record names.</summary>
    private Func<IReadOnlyList<Stake>> stakes = () => [];

    /// <summary>A record that a cut left waits for the credit gate, and this machine's own games keep none meanwhile.</summary>
    private bool cutWaits;

    /// <summary>A level's reward that a cut left uncollected waits for the credit gate.</summary>
    private bool rewardWaits;

    /// <summary>Told once a cut game has been settled.</summary>
    private Action cutSettled = () => { };

    /// <summary>The game's record is in the store.</summary>
    private bool recorded;

    /// <summary>A stake of the game follows the move being made: the record that the move asks for goes into its save.</summary>
    private bool staking;

    private bool payingOff;

    /// <summary>A loan is being made, whose record goes into the save that credits it.</summary>
    private bool lending;

    /// <summary>The win of this game as the book knows it, in balance units.</summary>
    private int notedWin;

    /// <summary>The balls are over and the bonuses that they earned are played: what the win gains is theirs.</summary>
    private bool bonuses;

    /// <summary>Whether the game in play keeps a record now.</summary>
    private bool Records => recording is not null && !cutWaits && !payingOff && !lending && !game.limpo;

    /// <summary>
    /// Follows the game's decisions, and settles, once the credit gate lets their credit through, the records that a
    /// cut left.
    /// </summary>
    /// <param name="stakes">Every stake of the game in play, which its record names.</param>
    /// <param name="cutSettled">Told once a cut game has been settled.</param>
    public void Open(Element owner, MachineRecord? recording, Func<IReadOnlyList<Stake>> stakes, Action cutSettled)
    {
        this.recording = recording;
        this.stakes = stakes;
        this.cutSettled = cutSettled;
        game.Recorded += Save;
        cutWaits = recording is not null && services.PlayRecords.Load(recording.Key) is not null;
        rewardWaits = recording is not null && services.PlayRecords.Load(recording.RewardKey) is not null;
        if (cutWaits || rewardWaits)
        {
            services.PlayRecords.WhenCanSettle(owner, SettleCut);
        }
    }

    /// <summary>
    /// Brings the book up to what the rules have decided, and the record with it. A bigger figure may also take a prize
    /// away.
    /// </summary>
    public void NoteWin()
    {
        var win = MachineRecord.WinOf(game);
        if (win != notedWin)
        {
            Note(win - notedWin);
            notedWin = win;
            Save();
        }
    }

    /// <summary>
    /// The balls are over, and the bonuses that they earned are played: the book knows the balls' win, and from now on
    /// notes what each bonus adds as that bonus's prize, as the rules decide it, in the save that records it.
    /// </summary>
    public void PlayBonuses()
    {
        NoteWin();
        bonuses = true;
    }

    private void Note(int gain)
    {
        if (bonuses && gain > 0)
        {
            bank.Book.WinBonus(gain);
        }
        else
        {
            bank.Book.Win(gain);
        }
    }

    /// <summary>
    /// Settles a record that a cut left, should the credit gate have let its credit through before the wait for it has
    /// seen so: a stake of the game in play is then recorded, which the cut record would keep it from being.
    /// </summary>
    public void SettleCutFirst()
    {
        if ((cutWaits || rewardWaits) && services.PlayRecords.CanSettle)
        {
            SettleCut();
        }
    }

    /// <summary>Makes a move of the game that a stake follows, whose record goes into the stake's save.</summary>
    public T Staking<T>(Func<T> move)
    {
        staking = true;
        var made = move();
        staking = false;
        return made;
    }

    /// <inheritdoc cref="Staking{T}(Func{T})"/>
    public void Staking(Action move)
    {
        staking = true;
        move();
        staking = false;
    }

    /// <summary>
    /// Takes a stake of the game on the table in the save that stores its record, which names it, and the jackpot that
    /// it raised, so that no cut falls between the record and the debit.
    /// </summary>
    /// <param name="made">Called with the stake before the save that makes it, as to tell it what it fed.</param>
    public Stake? Debit(int cost, Action<Stake>? made = null)
    {
        // Only money that tells nobody, as a demo's, is staked with no record: a machine on the club's coins takes no
        // stake while a cut's record waits for the credit gate, which is shut then.
        if (!Records)
        {
            return bank.Debit(cost, made: made);
        }

        bank.KeepJackpot(game.Jackpot);
        recorded = true;
        return bank.Debit(cost, (recording!.Key, MachineRecord.Write(notedWin, game), stakes()), made);
    }

    public void Save()
    {
        var win = MachineRecord.WinOf(game);
        if (bonuses && win != notedWin)
        {
            Note(win - notedWin);
            notedWin = win;
        }

        if (!staking && Records && recording is { } owner)
        {
            // The stake's record carries the jackpot that the stake has raised, in one save.
            bank.KeepJackpot(game.Jackpot);
            services.PlayRecords.Save(owner.Key, MachineRecord.Write(notedWin, game), stakes());
            recorded = true;
        }
    }

    /// <summary>
    /// The loan: takes the win so far off the table, and credits it in the save that tells the record of it, each part
    /// with the stakes that paid for it, so that a cut can neither lose the credit nor pay it twice.
    /// </summary>
    /// <param name="share">Splits the loan, in balance units, into its parts.</param>
    public void Lend(Func<int, List<(int Amount, IReadOnlyList<Stake> PaidBy)>> share)
    {
        var records = Records;
        lending = true;
        var parts = share(game.Collect());
        lending = false;
        if (records && recording is { } owner)
        {
            foreach (var (amount, paidBy) in parts)
            {
                bank.Count(amount, paidBy);
            }

            services.PlayRecords.Settle(owner.Key, MachineRecord.Write(notedWin, game), parts);
            recorded = true;
        }
        else
        {
            foreach (var (amount, paidBy) in parts)
            {
                bank.Credit(amount, paidBy);
            }
        }
    }

    /// <summary>
    /// Takes what the game has won and not paid off the table, and credits it in the save that drops the record: each
    /// part goes to the credit service with the stakes that paid for it, so that a cut can neither lose the credit nor
    /// pay it twice.
    /// </summary>
    /// <param name="share">Splits the win, in balance units, into its parts.</param>
    /// <returns>The parts credited.</returns>
    public List<(int Amount, IReadOnlyList<Stake> PaidBy)> PayOff(
        Func<int, List<(int Amount, IReadOnlyList<Stake> PaidBy)>> share)
    {
        payingOff = true;
        NoteWin();
        var win = game.Collect();
        List<(int Amount, IReadOnlyList<Stake> PaidBy)> parts = win > 0 ? share(win) : [];
        if (recorded && recording is { } owner && !cutWaits)
        {
            foreach (var (amount, paidBy) in parts)
            {
                bank.Count(amount, paidBy);
            }

            services.PlayRecords.Settle(owner.Key, parts);
        }
        else
        {
            foreach (var (amount, paidBy) in parts)
            {
                bank.Credit(amount, paidBy);
            }
        }

        recorded = false;
        payingOff = false;
        return parts;
    }

    /// <summary>Drops the record, in the step that clears the game, and the win that the book knew of it.</summary>
    public void Clear()
    {
        if (recorded && recording is { } owner && !cutWaits)
        {
            services.PlayRecords.Clear(owner.Key);
        }

        recorded = false;
        notedWin = 0;
        bonuses = false;
    }

    /// <summary>
    /// Notes a new level's reward, in balance units, which waits in the store until it is collected. It is put in the
    /// store and not saved: it reaches the disk in the save that enters the level, so the one is never kept without
    /// the other.
    /// </summary>
    public void KeepReward(int reward)
    {
        if (recording is { } owner && !rewardWaits)
        {
            services.PlayRecords.Put(owner.RewardKey, reward.ToString(CultureInfo.InvariantCulture), []);
        }
    }

    /// <summary>
    /// Credits the reward that is collected, in the save that drops its record; while a cut's reward waits, the record
    /// is that one's, which its settling pays.
    /// </summary>
    public void PayReward(int reward)
    {
        if (recording is { } owner && !rewardWaits)
        {
            bank.Count(reward, []);
            services.PlayRecords.Settle(owner.RewardKey, reward);
        }
        else
        {
            bank.Credit(reward);
        }
    }

    /// <summary>Settles the records that a cut left, once the credit gate lets their credit through.</summary>
    private void SettleCut()
    {
        if (rewardWaits && recording is { } owner)
        {
            rewardWaits = false;
            owner.SettleReward(services, coins =>
            {
                bank.Count(coins, []);
                services.PlayRecords.Settle(owner.RewardKey, coins);
            });
        }

        if (!cutWaits || recording is not { } cut)
        {
            return;
        }

        cutWaits = false;
        cut.Settle(services, bank.Book, parts =>
        {
            foreach (var (amount, paidBy) in parts)
            {
                bank.Count(amount, paidBy);
            }

            services.PlayRecords.Settle(cut.Key, parts);
        });
        cutSettled();
        Save();
    }
}
