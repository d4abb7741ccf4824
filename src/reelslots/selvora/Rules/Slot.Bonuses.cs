namespace Vorl.ReelSlots.Selvora;

/// <summary>The six bonus games. Their prizes go to the local credit only, which <see cref="BonusPaid"/> tells.</summary>
public sealed partial class Slot
{
    public const int Suns = 12;
    public const int Frogs = 5;
    public const int WheelFaces = 24;

    /// <summary>The value of the sun that ends the game.</summary>
    public const int LastSun = -1;

    private const int WheelUnit = 50;
    private const int TestPrize = 50;

    private static readonly int[] SunValues = [10, 20, 50, 100, 20, 50, 100, LastSun];

    /// <summary>A bonus has paid so much, which goes to the local credit.</summary>
    public event Action<int>? BonusPaid;

    /// <summary>What the frogs' values pay. The last leads on to the frogs by night.</summary>
    public static IReadOnlyList<int> FrogPrizes { get; } = [50, 75, 100, 150, 0];

    public static IReadOnlyList<int> NightFrogPrizes { get; } = [150, 200, 250, 500, 1000];

    public int bonusPrize { get; private set; }

    public int bonusMultiplier { get; private set; }

    /// <summary>What the pending or the last bonus drew.</summary>
    public int[] bonusValues { get; } = new int[Suns];

    /// <summary>What one point of a bonus is worth.</summary>
    public int BonusUnit => bonusMultiplier * bet;

    private int WheelStake => WheelUnit * BonusUnit;

    /// <summary>An operator's test of a bonus, which no spin paid for.</summary>
    public void setBonusTest(SlotState sl)
    {
        (state, bonusMultiplier) = (sl, 1);
        initBonus();
        bonusPrize = TestPrize;
    }

    /// <summary>0, or -1 in another state, -2 for no such sun, -3 for one that is open.</summary>
    public int bonus1Pick(int pos)
    {
        if (Refusal(SlotState.BONUS1, pos, Suns) is < 0 and var refusal)
        {
            return refusal;
        }

        if (bonusValues[pos] != 0)
        {
            return -3;
        }

        // The suns add up from what the bonus holds at its opening: nothing after a spin, the test prize in an
        // operator's test. The first sun pays that too, so that the credit gets all that the bonus shows.
        var isFirst = !bonusValues.Any(sun => sun > 0);
        var opening = isFirst ? bonusPrize : 0;
        if (isFirst)
        {
            Stats.Counts(SlotStats.Kind.Bonus1);
        }

        var value = bonusValues[pos] = SunValues[random.Next(SunValues.Length)];
        var over = value == LastSun || bonusValues.Count(sun => sun > 0) == Suns - 1;
        var before = bonusPrize;
        Pay(SlotStats.Kind.Bonus1, opening + (Math.Max(0, value) * BonusUnit), over ? SlotState.BET : state);
        bonusPrize += before - opening;
        return 0;
    }

    public int bonus2Pick(int pos)
    {
        if (Refusal(SlotState.BONUS2, pos, Frogs) is < 0 and var refusal)
        {
            return refusal;
        }

        ShuffleFrogs();

        // One of the two smallest values is mostly traded for a neighbour's.
        if (bonusValues[pos] <= 1 && random.Next(100) <= 59)
        {
            var other = (pos + 1) % Frogs;
            other = bonusValues[other] <= 1 ? (other + 1) % Frogs : other;
            (bonusValues[pos], bonusValues[other]) = (bonusValues[other], bonusValues[pos]);
        }

        var value = FrogPrizes[bonusValues[pos]];
        Stats.Counts(SlotStats.Kind.Bonus2);
        return Pay(SlotStats.Kind.Bonus2, value * BonusUnit, value > 0 ? SlotState.BET : SlotState.BONUS3);
    }

    public int bonus3Pick(int pos)
    {
        if (Refusal(SlotState.BONUS3, pos, Frogs) is < 0 and var refusal)
        {
            return refusal;
        }

        ShuffleFrogs();
        return Pay(SlotStats.Kind.Bonus3, NightFrogPrizes[bonusValues[pos]] * BonusUnit);
    }

    public int bonus4Pick()
    {
        if (state != SlotState.BONUS4)
        {
            return -1;
        }

        bonusValues[0] = random.Next(301) + 100;
        return Pay(SlotStats.Kind.Bonus4, bonusValues[0] * BonusUnit);
    }

    public int bonus5Pick()
    {
        if (state != SlotState.BONUS5)
        {
            return -1;
        }

        bonusValues[0] = WheelStake;
        bonusValues[1] = random.Next(100) > 69 ? random.Next(1, WheelFaces + 1) : random.Next(3, 15);
        return Pay(SlotStats.Kind.Bonus5, bonusValues[0] * bonusValues[1]);
    }

    /// <summary>The die multiplies the line win, which has been paid once already.</summary>
    public int bonus6Pick()
    {
        if (state != SlotState.BONUS6)
        {
            return -1;
        }

        bonusValues[0] = random.Next(100) > 39 ? random.Next(1, 7) : random.Next(2, 6);
        return Pay(SlotStats.Kind.Bonus6, slotPrize * (bonusValues[0] - 1));
    }

    /// <summary>Readies the pending bonus: the wheel knows its stake, and the dice the win they multiply.</summary>
    private void initBonus()
    {
        bonusPrize = 0;
        Array.Clear(bonusValues);
        bonusValues[0] = state switch
        {
            SlotState.BONUS5 => WheelStake,
            SlotState.BONUS6 => slotPrize,
            _ => 0,
        };
    }

    private int Refusal(SlotState bonus, int pos, int places) =>
        state != bonus ? -1 : pos < 0 || pos >= places ? -2 : 0;

    private void ShuffleFrogs()
    {
        for (var i = 0; i < Frogs; i++)
        {
            bonusValues[i] = i;
        }

        for (var i = 0; i < Frogs; i++)
        {
            var other = random.Next(Frogs);
            (bonusValues[i], bonusValues[other]) = (bonusValues[other], bonusValues[i]);
        }
    }

    private int Pay(SlotStats.Kind kind, int prize, SlotState next = SlotState.BET)
    {
        if (kind > SlotStats.Kind.Bonus2)
        {
            Stats.Counts(kind);
        }

        Stats.Pay(kind, prize);
        bonusPrize = prize;
        state = next;
        BonusPaid?.Invoke(prize);
        save();
        return 0;
    }
}
