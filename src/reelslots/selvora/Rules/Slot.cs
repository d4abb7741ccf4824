using static Vorl.ReelSlots.Selvora.SlotDefs;

namespace Vorl.ReelSlots.Selvora;

/// <summary>
/// Selvora's engine. It plays from a credit of its own, which is the club's balance and what only it has been given.
/// Spins move both; bonus prizes, packs and the daily credit never reach the club. A spin whose stake the club refuses
/// has played, and pays nothing: neither its win at the club nor its bonus in the local credit. A refusal of an
/// operation is a negative result and changes nothing.
/// </summary>
public sealed partial class Slot(ISlotHost host, Random random)
{
    private const int MostScreens = 10001;
    private const int Hundredths = 100;

    private static readonly int[] WeightedIcons =
        [.. iconFrequence.SelectMany((weight, icon) => Enumerable.Repeat(icon, weight))];

    private bool initialized;
    private int jackpot1;
    private int jackpot2;
    private int badLuckCount;

    /// <summary>Until the first spin has logged how hard it is to win.</summary>
    private bool showDifficult = true;

    /// <summary>The part of the credit that the club knows nothing of.</summary>
    private long localOnly;

    /// <summary>The last spin, whose bonus may be pending, if its stake went to the club in this run.</summary>
    private ClubSpin? clubSpin;

    /// <summary>Counts the starts, so that the answer to an earlier player's stake touches nothing.</summary>
    private int run;

    public bool USE_BADLUCK { get; init; }

    public long credit { get; private set; }

    public int lines { get; private set; } = MaxLines;

    public int bet { get; private set; } = 1;

    public SlotState state { get; private set; }

    /// <summary>The screen, by reel and row.</summary>
    public int[,] slot { get; } = new int[Reels, Rows];

    public ScreenPrizes Prizes { get; private set; } = new();

    public SenaCard Sena { get; } = new(random);

    public SlotStats Stats { get; } = new();

    public int slotPrize { get; private set; }

    public int jackpotWon { get; private set; }

    public int senaPrize { get; private set; }

    public int badLuckPrize { get; private set; }

    public int SpinWin => slotPrize + jackpotWon + senaPrize + badLuckPrize;

    /// <summary>The club's balance covered the last spin, so its stake and its win went there too.</summary>
    private bool WasShared { get; set; }

    /// <summary>The club has refused the stake of the last spin, which pays nothing, and neither does its bonus.</summary>
    public bool Refused => clubSpin?.Refused == true;

    /// <summary>A spin's stake is taken, from the club's coins when the flag is set, before the club is told.</summary>
    public event Action<int, bool>? Staked;

    /// <summary>A spin has won so much, where its stake was taken, before the club is told.</summary>
    public event Action<int, bool>? SpinWon;

    public int getBetPrice() => lines * bet;

    public int getJackpot1() => jackpot1 / Hundredths;

    public int getJackpot2() => jackpot2 / Hundredths;

    public bool isSenaOn() => lines >= MaxLines;

    public bool isJackpotOn() => ScreenPrizes.isJackpotOn(lines, bet);

    public void betUp() => bet = state == SlotState.BET ? (bet % MaxBet) + 1 : bet;

    public void lineUp() => lines = state == SlotState.BET ? (lines % MaxLines) + 1 : lines;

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
        var price = getBetPrice();
        if (!initialized || state != SlotState.BET || credit < price)
        {
            return !initialized ? -1 : state != SlotState.BET ? -2 : -3;
        }

        // Free credit must not win real coins.
        WasShared = host.SharedBalance >= price;
        var spin = clubSpin = WasShared ? new ClubSpin(run) : null;
        Staked?.Invoke(price, WasShared);
        Move(-price);
        var jackpots = (jackpot1, jackpot2);
        jackpot1 = int.CreateSaturating((long)jackpot1 + price);
        jackpot2 = int.CreateSaturating((long)jackpot2 + price);
        Stats.Stake(price);
        newSpin();
        PayJackpot();
        if (spin is not null)
        {
            spin.JackpotsMoved = (jackpot1 - jackpots.jackpot1, jackpot2 - jackpots.jackpot2);
        }

        senaPrize = isSenaOn() ? Sena.playSena(bet) : 0;
        badLuckPrize = USE_BADLUCK ? playBadLuck() : 0;
        initBonus();
        SpinWon?.Invoke(SpinWin, WasShared);
        Move(SpinWin);
        CountSpin();

        // The spin, with the bonus that it opens and its win, is saved before the club hears of its stake. A win at
        // the club is kept among the unsent wins, in a record that names the stake, in the save that takes it; it is
        // struck off as it is handed over, to wait for the stake's answer, so that the save which keeps it there makes
        // both. What a cut or a failed save leaves of it is paid for that stake, and not at all when the club refuses it.
        var win = SpinWin;
        if (spin is null)
        {
            save();
            return 0;
        }

        Action<bool> answered = refused => Answered(spin, refused);
        Action<int> payWin;
        if (win > 0)
        {
            payWin = host.Stake(price, answered, Values(), Pending(), OwedByCut + win);
        }
        else
        {
            save();
            payWin = host.Stake(price, answered);
        }

        payWin(win);
        save();
        return 0;
    }

    /// <summary>Writes the statistics to the developer's log.</summary>
    public void printStats()
    {
        foreach (var line in Stats.printStats())
        {
            host.Log(line);
        }
    }

    /// <summary>
    /// The club has answered a spin's stake. When it refused it, the win never comes, what its bonus gave the local
    /// credit, so far and from now on, is taken back, and so is what it fed the jackpots: a jackpot that it won, which
    /// is not paid, stays to be won.
    /// </summary>
    private void Answered(ClubSpin spin, bool refused)
    {
        if (spin.Run != run)
        {
            return;
        }

        if (refused)
        {
            spin.Refused = true;
            TakeBack(spin.Given);
            (jackpot1, jackpot2) = (jackpot1 - spin.JackpotsMoved.First, jackpot2 - spin.JackpotsMoved.Second);
            FollowSharedBalance();
            save();
        }
    }

    /// <summary>A bonus prize has gone to the local credit: it stays unless the club refused its spin's stake.</summary>
    private void Given(int prize)
    {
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

    private void CountSpin()
    {
        Stats.Pay(SlotStats.Kind.Slot, slotPrize);
        Stats.Pay(SlotStats.Kind.Jackpot, jackpotWon);
        Stats.Pay(SlotStats.Kind.Sena, senaPrize);
        if (senaPrize > 0)
        {
            Stats.Counts(SlotStats.Kind.Sena);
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

    /// <summary>The chance in a hundred that a losing screen is drawn again.</summary>
    private int BaseDifficulty => isJackpotOn() ? (2 * bet) + 14 : 36;

    private int Difficulty() => BaseDifficulty + credit switch
    {
        < 1000 => 8,
        < 3000 => 3,
        < 20000 => 0,
        < 30000 => -3,
        _ => -5,
    };

    private void newSpin()
    {
        if (showDifficult)
        {
            showDifficult = false;
            host.Log($"Difficult: {BaseDifficulty}");
        }

        for (var i = 0; i < MostScreens; i++)
        {
            shuffleIcons();
            Prizes = ScreenPrizes.checkPrizes(slot, lines, bet);
            var wins = Prizes.Sum > 0 || Prizes.state != SlotState.BET;
            if (Prizes.IsValid && (wins || random.Next(100) >= Difficulty()))
            {
                break;
            }
        }

        slotPrize = Prizes.Sum * bet;
        state = Prizes.state;
        bonusMultiplier = Prizes.bonusMultiplier;
    }

    private void shuffleIcons()
    {
        for (var cell = 0; cell < Reels * Rows; cell++)
        {
            slot[cell / Rows, cell % Rows] = WeightedIcons[random.Next(WeightedIcons.Length)];
        }
    }

    private void PayJackpot()
    {
        jackpotWon = 0;
        if (Prizes.payJackpot == 1)
        {
            (jackpotWon, jackpot1) = (getJackpot1(), JACKPOT1_MIN);
        }
        else if (Prizes.payJackpot == 2)
        {
            (jackpotWon, jackpot2) = (getJackpot2(), JACKPOT2_MIN);
        }

        if (jackpotWon > 0)
        {
            Stats.Counts(SlotStats.Kind.Jackpot);
        }
    }

    private int playBadLuck()
    {
        badLuckCount = lines == MaxLines && slotPrize == 0 && state == SlotState.BET ? badLuckCount + 1 : 0;
        var prize = BADLUCKCOUNT.Zip(BADLUCKPRIZE).FirstOrDefault(run => run.First == badLuckCount).Second;
        badLuckCount = badLuckCount >= BADLUCKCOUNT[^1] ? 0 : badLuckCount;
        return prize;
    }

    /// <summary>A spin staked at the club, and what its bonus has given the local credit.</summary>
    private sealed class ClubSpin(int run)
    {
        public int Run { get; } = run;

        public bool Refused { get; set; }

        public long Given { get; set; }

        /// <summary>What the spin moved the two jackpots by: what its stake fed them, less what it won of them.</summary>
        public (int First, int Second) JackpotsMoved { get; set; }
    }
}
