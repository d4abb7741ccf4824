using static Vorl.ReelSlots.Selvora.SlotDefs;

namespace Vorl.ReelSlots.Selvora;

/// <summary>
/// Selvora's engine: its screens, prizes, jackpots, side draw and bonuses. What the player plays from, and the club's
/// part in a spin, are <see cref="SpinCredit"/>'s; the credit comes in as an argument where the rules depend on it. A
/// refusal of an operation is a negative result and changes nothing.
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

    public bool USE_BADLUCK { get; init; }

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

    public int getBetPrice() => lines * bet;

    public int getJackpot1() => jackpot1 / Hundredths;

    public int getJackpot2() => jackpot2 / Hundredths;

    public bool isSenaOn() => lines >= MaxLines;

    public bool isJackpotOn() => ScreenPrizes.isJackpotOn(lines, bet);

    public void betUp() => bet = state == SlotState.BET ? (bet % MaxBet) + 1 : bet;

    public void lineUp() => lines = state == SlotState.BET ? (lines % MaxLines) + 1 : lines;

    /// <summary>0, or -1 before the start, -2 while a bonus is pending, -3 for too little credit.</summary>
    public int SpinRefusal(long credit) =>
        !initialized ? -1 : state != SlotState.BET ? -2 : credit < getBetPrice() ? -3 : 0;

    /// <summary>
    /// Plays a spin whose stake has been taken from the credit, which is what is left of it: the credit decides how
    /// often a losing screen is drawn again. The caller has checked <see cref="SpinRefusal"/>, and saves.
    /// </summary>
    /// <returns>What the spin moved the two jackpots by: what its stake fed them, less what it won of them.</returns>
    public (int First, int Second) play(long credit)
    {
        var price = getBetPrice();
        var jackpots = (jackpot1, jackpot2);
        jackpot1 = int.CreateSaturating((long)jackpot1 + price);
        jackpot2 = int.CreateSaturating((long)jackpot2 + price);
        Stats.Stake(price);
        newSpin(credit);
        PayJackpot();
        var moved = (jackpot1 - jackpots.jackpot1, jackpot2 - jackpots.jackpot2);
        senaPrize = isSenaOn() ? Sena.playSena(bet) : 0;
        badLuckPrize = USE_BADLUCK ? playBadLuck() : 0;
        initBonus();
        CountSpin();
        return moved;
    }

    /// <summary>Writes the statistics to the developer's log.</summary>
    public void printStats()
    {
        foreach (var line in Stats.printStats())
        {
            host.Log(line);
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

    /// <summary>The chance in a hundred that a losing screen is drawn again.</summary>
    private int BaseDifficulty => isJackpotOn() ? (2 * bet) + 14 : 36;

    private int Difficulty(long credit) => BaseDifficulty + credit switch
    {
        < 1000 => 8,
        < 3000 => 3,
        < 20000 => 0,
        < 30000 => -3,
        _ => -5,
    };

    private void newSpin(long credit)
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
            if (Prizes.IsValid && (wins || random.Next(100) >= Difficulty(credit)))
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
}
