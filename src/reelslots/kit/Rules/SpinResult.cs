namespace Vorl.ReelSlots.Kit;

/// <summary>What the window of one spin pays.</summary>
public sealed class SpinResult
{
    private const int BonusGroups = 3;
    public const int IdsInGroup = 3;

    /// <summary>The winning lines, in line order.</summary>
    public List<WinData> LineWins { get; } = [];

    public WinData? scatterWin { get; set; }

    public JackPotType jackPotType { get; set; }

    public IReadOnlyList<Cell> jackPotWinSymbols { get; set; } = [];

    /// <summary>The pumpkins that lie on any line, played or not.</summary>
    public IReadOnlyList<Cell> lstAboboras { get; set; } = [];

    /// <summary>Of the tombstone, cauldron and strawberry ids on winning lines, the highest of each.</summary>
    public int[] Bonus { get; } = [PayLine.NoBonus, PayLine.NoBonus, PayLine.NoBonus];

    public bool HasAnyWinn => LineWins.Count > 0 || scatterWin is not null || jackPotType != JackPotType.None;

    private IEnumerable<WinData> Wins => scatterWin is null ? LineWins : LineWins.Append(scatterWin);

    public int GetWinCoins() => Wins.Sum(win => win.pay);

    public int GetWinSpins() => Wins.Sum(win => win.freeSpins);

    public int GetPayMultiplier() => Wins.Aggregate(1, (product, win) => product * Math.Max(1, win.payMult));

    public int GetFreeSpinsMultiplier() =>
        Wins.Aggregate(1, (product, win) => product * Math.Max(1, win.freeSpinsMult));

    public void FindBonus()
    {
        foreach (var win in LineWins)
        {
            var group = win.lineBonus / IdsInGroup;
            if (win.lineBonus >= 0 && group < BonusGroups)
            {
                Bonus[group] = Math.Max(Bonus[group], win.lineBonus);
            }
        }
    }
}
