using static Vorl.ReelSlots.Selvora.SlotDefs;

namespace Vorl.ReelSlots.Selvora;

/// <summary>What one screen, indexed by reel and row, wins.</summary>
public sealed class ScreenPrizes
{
    private const int DiceIcons = 3;
    private const int DiceBets = 20;

    /// <summary>A screen that would start two kinds of bonus is not valid, and is drawn again.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>The sum of the table's prizes, not yet times the bet.</summary>
    public int Sum { get; private set; }

    /// <summary>1, 2, or 0 for none.</summary>
    public int payJackpot { get; private set; }

    public SlotState state { get; private set; }

    public int bonusMultiplier { get; private set; }

    public int linePrizeMask { get; private set; }

    /// <summary>A bit for each winning cell, row by row.</summary>
    public int iconPrizeMask { get; private set; }

    public static bool isJackpotOn(int lines, int bet) => lines >= MaxLines && bet > 1;

    public static ScreenPrizes checkPrizes(int[,] screen, int lines, int bet)
    {
        var prizes = new ScreenPrizes();
        for (var i = 0; i < lines; i++)
        {
            if (i < line.Count)
            {
                prizes.CheckLine(screen, i, isJackpotOn(lines, bet));
            }
            else
            {
                prizes.CheckReel(screen, i - line.Count);
            }
        }

        if (prizes.Sum >= DiceBets * bet && screen.Cast<int>().Count(icon => icon == JackpotIcon) >= DiceIcons)
        {
            prizes.Start(SlotState.BONUS6);
        }

        return prizes;
    }

    private void CheckLine(int[,] screen, int index, bool jackpotsOn)
    {
        var rows = line[index].rayCasters;
        Span<char> icons = stackalloc char[Reels];
        for (var reel = 0; reel < Reels; reel++)
        {
            icons[reel] = (char)('0' + screen[reel, rows[reel]]);
        }

        var row = FirstMatch(icons);
        if (row is null)
        {
            return;
        }

        Award(row.Value);

        // Jackpot 1 is the greater, and no later line takes it away.
        if (row.Jackpot > 0 && jackpotsOn && payJackpot != 1)
        {
            payJackpot = row.Jackpot;
        }

        linePrizeMask |= 1 << index;
        for (var reel = 0; reel < Reels; reel++)
        {
            iconPrizeMask |= row.Icons[reel] == PrizeRow.Any ? 0 : 1 << ((rows[reel] * Reels) + reel);
        }
    }

    private static PrizeRow? FirstMatch(ReadOnlySpan<char> icons)
    {
        // Every row asks for three of a kind, one of which must then lie on the first three reels.
        if (icons.Count(icons[0]) < 3 && icons.Count(icons[1]) < 3 && icons.Count(icons[2]) < 3)
        {
            return null;
        }

        foreach (var row in prizeLine)
        {
            if (row.Matches(icons))
            {
                return row;
            }
        }

        return null;
    }

    private void CheckReel(int[,] screen, int reel)
    {
        if (screen[reel, 0] == screen[reel, 1] && screen[reel, 1] == screen[reel, 2])
        {
            Award(prizeCol[screen[reel, 0]]);
            linePrizeMask |= 1 << (line.Count + reel);
            iconPrizeMask |= 0b1_00001_00001 << reel;
        }
    }

    private void Award(int value)
    {
        if (value >= 0)
        {
            Sum += value;
            return;
        }

        Start(BonusKinds[-value / 10]);
        bonusMultiplier += -value % 10;
    }

    private void Start(SlotState bonus)
    {
        IsValid &= state == SlotState.BET || state == bonus;
        state = bonus;
    }
}
