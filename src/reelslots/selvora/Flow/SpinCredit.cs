namespace Vorl.ReelSlots.Selvora;

/// <summary>
/// The credit that Selvora plays from, and the club's part in each spin. The credit is the club's balance and what
/// only the game has given: spins move both, while bonus prizes, packs and the daily credit stay local. A spin that the
/// club's balance covers is staked there and hands its win there, in the save that stores the engine's state; one
/// whose stake the club refuses pays nothing, neither its win at the club nor its bonus in the local credit, and what
/// it fed the jackpots is taken back.
/// </summary>
public sealed class SpinCredit
{
    private readonly ISlotHost host;
    private readonly Slot slot;

    /// <summary>The part of the credit that the club knows nothing of.</summary>
    private long localOnly;

    /// <summary>The last spin, whose bonus may be pending, if its stake went to the club in this run.</summary>
    private ClubSpin? clubSpin;

    /// <summary>Counts the starts, so that the answer to an earlier player's stake touches nothing.</summary>
    private int run;

    public SpinCredit(ISlotHost host, Slot slot)
    {
        (this.host, this.slot) = (host, slot);
        slot.BonusPaid += OnBonusPaid;
    }

    /// <summary>A spin's stake is taken, from the club's coins when the flag is set, before the club is told.</summary>
    public event Action<int, bool>? Staked;

    /// <summary>A spin has won so much, where its stake was taken, before the club is told.</summary>
    public event Action<int, bool>? SpinWon;

    /// <summary>A bonus has paid so much into the local credit.</summary>
    public event Action<int>? BonusPaid;

    /// <summary>So much that bonuses paid is taken back, since the club refused the stake of their spin.</summary>
    public event Action<long>? BonusTakenBack;

    public long credit { get; private set; }

    /// <summary>The club has refused the stake of the last spin, which pays nothing, and neither does its bonus.</summary>
    public bool Refused => clubSpin?.Refused == true;

    /// <summary>
    /// The club's wins that a power cut or a failed save kept from being handed over, which are paid once the club can
    /// be told and saves work.
    /// </summary>
    public int OwedByCut { get; private set; }

    /// <summary>The club's balance covered the last spin, so its stake and its win went there too.</summary>
    private bool WasShared { get; set; }

    /// <summary>Starts the engine anew, for the player now logged in, from the club's balance and what is kept.</summary>
    public void init()
    {
        (localOnly, clubSpin, OwedByCut) = (0, null, 0);
        run++;
        slot.init();
        ReadSharedBalance();
        OwedByCut = host.ReadUnsent();
    }

    public void addCredit(long value)
    {
        credit += value;
        localOnly += value;
    }

    public void debugCredit(long value) => credit = value;

    /// <summary>Takes up what the player has won or lost elsewhere. Credit that was only ever local stays.</summary>
    public void ReadSharedBalance()
    {
        localOnly = Math.Max(0, localOnly);
        FollowSharedBalance();
    }

    /// <summary>The club's balance has changed: the credit is that, with what is only local.</summary>
    public void FollowSharedBalance() => credit = host.SharedBalance + localOnly;

    /// <summary>0, or -1 before the start, -2 while a bonus is pending, -3 for too little credit.</summary>
    public int play()
    {
        var price = slot.getBetPrice();
        if (slot.SpinRefusal(credit) is < 0 and var refusal)
        {
            return refusal;
        }

        // Free credit must not win real coins.
        WasShared = host.SharedBalance >= price;
        var spin = clubSpin = WasShared ? new ClubSpin(run) : null;
        Staked?.Invoke(price, WasShared);
        Move(-price);
        var jackpotsMoved = slot.play(credit);

        var win = slot.SpinWin;
        SpinWon?.Invoke(win, WasShared);
        Move(win);

        // The spin, with the bonus that it opens and its win, is saved in the save that takes its stake, in a record
        // that names the stake. A win at the club is kept there among the unsent wins; it is struck off as it is handed
        // over, to wait for the stake's answer, so that the save which keeps it there makes both. What a cut or a
        // failed save leaves of it is paid for that stake, and not at all when the club refuses it.
        if (spin is not null)
        {
            var fed = Slot.JackpotFeeds(jackpotsMoved);
            host.Stake(price, refused => Answered(spin, refused), slot.Values(), slot.Pending(), OwedByCut + win, fed)(win);
        }

        slot.save();
        return 0;
    }

    /// <summary>An operator's test of a bonus, which no spin paid for.</summary>
    public void TestBonus(SlotState bonus)
    {
        clubSpin = null;
        slot.setBonusTest(bonus);
    }

    /// <summary>
    /// Takes the daily credit, once the twelve hours are up: 0, or -1 before then.
    /// </summary>
    public int addDailyCredit(int value)
    {
        if (slot.TakeDailyCredit() < 0)
        {
            return -1;
        }

        addCredit(value);
        return 0;
    }

    /// <summary>
    /// Pays the club's wins that a power cut or a failed save kept from it: they are struck off in the save that hands
    /// them over, for the stakes that paid for them. While saves fail they stand, to be paid once saves work again.
    /// </summary>
    public void PayOwedByCut()
    {
        if (OwedByCut > 0 && host.PayUnsent(OwedByCut, slot.Values(), slot.Pending()))
        {
            OwedByCut = 0;
            FollowSharedBalance();
        }
    }

    /// <summary>
    /// The club has answered a spin's stake. When it refused it, the win never comes, and what its bonus gave the local
    /// credit, so far and from now on, is taken back. What it fed the jackpots is the stake's feeds, which the credit
    /// service has taken off where they are kept, also when another player's run has begun since or after a restart:
    /// the engine reads them anew. The local credit is taken back here, by hand, as it lives in memory alone and ends
    /// with the run, so nothing of it is left to take back after leaving or a restart.
    /// </summary>
    private void Answered(ClubSpin spin, bool refused)
    {
        if (!refused)
        {
            return;
        }

        slot.ReloadJackpots();
        if (spin.Run == run)
        {
            spin.Refused = true;
            TakeBack(spin.Given);
            FollowSharedBalance();
        }

        slot.save();
    }

    /// <summary>A bonus prize goes to the local credit: it stays unless the club refused its spin's stake.</summary>
    private void OnBonusPaid(int prize)
    {
        addCredit(prize);
        BonusPaid?.Invoke(prize);
        if (clubSpin is not { } spin)
        {
            return;
        }

        if (spin.Refused)
        {
            TakeBack(prize);
        }
        else
        {
            spin.Given += prize;
        }
    }

    private void TakeBack(long prize)
    {
        if (prize > 0)
        {
            credit -= prize;
            localOnly -= prize;
            BonusTakenBack?.Invoke(prize);
        }
    }

    private void Move(int amount)
    {
        credit += amount;
        if (!WasShared)
        {
            localOnly += amount;
        }
    }

    /// <summary>A spin staked at the club, and what its bonus has given the local credit.</summary>
    private sealed class ClubSpin(int run)
    {
        public int Run { get; } = run;

        public bool Refused { get; set; }

        public long Given { get; set; }
    }
}
