using static Vorl.ReelSlots.Kit.SlotDefinition;

namespace Vorl.ReelSlots.Kit;

/// <summary>The rules of a slot of the kit: its reels, its jackpots and what a spin does to them.</summary>
public sealed class SlotMachine
{
    private readonly RandomMT? randomMT;

    public SlotMachine(SlotDefinition definition)
    {
        Definition = definition;
        randomMT = definition.rngType == RNGType.MersenneTwister ? new RandomMT() : null;
        controls = new SlotControls(definition);
        winController = new WinController(definition);
        JackPots = [.. definition.JackPots.Select(jackpot => jackpot.Start)];
        ReadWindow();
    }

    public SlotDefinition Definition { get; }

    public SlotControls controls { get; }

    public WinController winController { get; }

    public ProgressivePots Pots { get; } = new();

    /// <summary>The coins in the kit's jackpots, in the definition's order.</summary>
    public int[] JackPots { get; }

    /// <summary>For each reel, the place on its tape that its bottom cell shows.</summary>
    public int[] CurrOrderPosition { get; } = new int[Reels];

    /// <summary>The symbols in view, by reel and row.</summary>
    public int[,] Window { get; } = new int[Reels, Rows];

    /// <summary>Stops each reel that is not held anywhere on its tape.</summary>
    public void DrawStops(Random random)
    {
        for (var reel = 0; reel < Reels; reel++)
        {
            if (!controls.hold.holdReels[reel])
            {
                var length = Definition.reelsData[reel].symbOrder.Length;
                CurrOrderPosition[reel] = randomMT?.RandomRange(0, length - 1) ?? random.Next(length);
            }
        }

        ReadWindow();
    }

    public SpinOutcome Spin(Random random, bool isFreeSpin)
    {
        var before = (new MeterReading([.. JackPots]), Pots.Read());
        var pumpkins = Pots.showJackCnt;
        DrawStops(random);
        var result = winController.SearchWinSymbols(Window, controls.SelectedLinesCount);
        IncreaseJackPots(isFreeSpin);
        var coins = result.GetWinCoins() * result.GetPayMultiplier();
        var spins = result.GetWinSpins() * result.GetFreeSpinsMultiplier();
        return new SpinOutcome(
            result,
            coins * (Definition.useLineBetMultiplier ? controls.LineBet : 1),
            TakeJackPot(result.jackPotType),
            spins * (Definition.useLineBetFreeSpinMultiplier ? controls.LineBet : 1),
            Pots.getAboboras(result.lstAboboras.Count, random))
        {
            Before = before,
            After = (new MeterReading([.. JackPots]), Pots.Read()),
            PumpkinsBefore = pumpkins,
        };
    }

    /// <summary>
    /// A spin whose stake the club refused was never paid for: what it fed that the store does not keep goes back,
    /// the kit's jackpots and the fraction of a coin in the pots, and a jackpot that it won, which is not paid, stays
    /// to be won. The pots' coins are given back in the store, where the stake owns what it fed them.
    /// </summary>
    public void TakeBack(SpinOutcome spin)
    {
        for (var i = 0; i < JackPots.Length; i++)
        {
            JackPots[i] -= spin.After.JackPots.Coins[i] - spin.Before.JackPots.Coins[i];
        }

        Pots.TakeBackFraction(spin.Before.Pots, spin.After.Pots);
    }

    /// <summary>Deals a bonus for the line bet; null for a slot that has none.</summary>
    public PickGame? Deal(int bonusId, Random random) =>
        Definition.bonuses?.Deal(bonusId, controls.LineBet, Pots, random);

    /// <summary>
    /// Plays for a player who has gone: the bonuses not yet opened, and then the free spins left, each with what it
    /// brings. Each prize is told to <paramref name="won"/> as it is drawn.
    /// </summary>
    public long PlayOut(IEnumerable<int> bonusIds, bool pots, int freeSpins, Random random, Action<long> won)
    {
        var coins = PlayBonuses(bonusIds, pots, random, won);
        controls.hold.disableAllHolds(HoldsEnded.NoLoss);
        for (var free = freeSpins; free > 0; free--)
        {
            var spin = Spin(random, isFreeSpin: true);
            won(spin.winCoins + spin.jackPotWinCoins);
            free += spin.FreeSpins;
            coins += spin.winCoins + spin.jackPotWinCoins
                + PlayBonuses(spin.Result.Bonus.Where(id => id >= 0), spin.ArmsPots, random, won);
        }

        return coins;
    }

    /// <summary>A win ends all holding. After a loss any reel may be held that shows no pumpkin.</summary>
    public void OfferHolds(SpinResult result)
    {
        if (result.HasAnyWinn)
        {
            controls.hold.disableAllHolds(HoldsEnded.NoLoss);
            return;
        }

        controls.hold.enableAllHolds();
        foreach (var pumpkin in result.lstAboboras)
        {
            controls.hold.disableReelHold(pumpkin.Reel);
        }
    }

    private long PlayBonuses(IEnumerable<int> bonusIds, bool pots, Random random, Action<long> won)
    {
        long coins = 0;
        foreach (var id in pots ? bonusIds.Append(ISlotBonuses.Pots) : bonusIds)
        {
            var prize = Deal(id, random)?.PlayOut() ?? 0;
            won(prize);
            coins += prize;
        }

        return coins;
    }

    private void IncreaseJackPots(bool isFreeSpin)
    {
        for (var i = 0; i < JackPots.Length; i++)
        {
            JackPots[i] += Definition.jackPotIncValue;
        }

        if (!isFreeSpin)
        {
            Pots.Feed(controls.TotalBet);
        }
    }

    private int TakeJackPot(JackPotType type)
    {
        for (var i = 0; i < JackPots.Length; i++)
        {
            if (Definition.JackPots[i].Type == type)
            {
                var coins = JackPots[i];
                JackPots[i] = Definition.JackPots[i].Start;
                return coins;
            }
        }

        return 0;
    }

    private void ReadWindow()
    {
        for (var reel = 0; reel < Reels; reel++)
        {
            for (var row = 0; row < Rows; row++)
            {
                Window[reel, row] = Definition.reelsData[reel].SymbolAt(CurrOrderPosition[reel], row);
            }
        }
    }
}
