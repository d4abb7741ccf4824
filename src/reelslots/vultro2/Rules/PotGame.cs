namespace Vorl.ReelSlots.Vultro2;

/// <summary>Sixteen figures of four kinds. The first kind found three times wins its pot.</summary>
public sealed class PotGame : PickGame
{
    private const int ToWin = 3;

    private static readonly int[] jackpots = [0, 0, 0, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 3, 3];

    private readonly ProgressivePots pots;

    public PotGame(ProgressivePots pots, Random random)
    {
        this.pots = pots;
        Deal(jackpots, 1, random);
    }

    /// <summary>How many figures of each kind are open.</summary>
    public int[] jCnt { get; } = new int[ProgressivePots.jackpotMin.Count];

    protected override void Restored()
    {
        Array.Clear(jCnt);
        for (var i = 0; i < Values.Count; i++)
        {
            jCnt[Values[i]] += isOPen(i) ? 1 : 0;
        }
    }

    protected override void Found(int value)
    {
        IsOver = ++jCnt[value] == ToWin;
        Ganho = IsOver ? pots.Take(value) : 0;
    }
}
