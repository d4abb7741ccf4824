namespace Vorl.TableGames.Brasum;

/// <summary>The game record. A new one is that of a device that has never played.</summary>
public sealed class GameData
{
    public const int Icons = 8;

    public int credit { get; set; }

    /// <summary>The pending prize. While there is one, bets are closed.</summary>
    public int prize { get; set; }

    /// <summary>Bits 0 to 2: the bonus skulls that are lit.</summary>
    public int bonusIcons { get; set; } = 2;

    public int stopPos { get; set; }

    public int smallPrizePos { get; set; }

    public int bigPrizePos { get; set; }

    /// <summary>The upper skull's pot, in hundredths of a credit.</summary>
    public int bonus1 { get; set; } = PrizeTable.BONUS1_INIT * 6 / 5;

    /// <summary>The three skulls' pot, in hundredths of a credit.</summary>
    public int bonus2 { get; set; } = PrizeTable.BONUS2_INIT * 6 / 5;

    /// <summary>When the free credits were last taken, in seconds since 1970.</summary>
    public uint lastDailyCred { get; set; }

    public int handCount { get; set; }

    /// <summary>The number of the one play that is given extra lights.</summary>
    public int forcePrize { get; set; }

    public int creditIn { get; set; }

    public int creditOut { get; set; }

    public int doubleIn { get; set; }

    public int doubleOut { get; set; }

    public int prizeIncLimit { get; set; }

    public int doubleMultiPos { get; set; }

    public int doubleUpCount { get; set; }

    public bool bonus1Win { get; set; }

    public bool bonus2Win { get; set; }

    public IReadOnlyList<ExtraLight> Extras { get; set; } = [];

    public int[] bet { get; } = new int[Icons];

    public PrizeSlot Slot => PrizeTable.PRIZE_LIST[stopPos];
}
