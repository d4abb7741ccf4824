namespace Vorl.ReelSlots.Selvora;

/// <summary>A row of the pay table.</summary>
/// <param name="Icons">The icon that each reel must show, or a dot for any.</param>
/// <param name="Value">Above 0 a prize in bets, 0 a jackpot, below 0 a bonus code.</param>
public sealed record PrizeRow(string Icons, int Value, int Jackpot = 0)
{
    public const char Any = '.';

    public bool Matches(ReadOnlySpan<char> line)
    {
        for (var reel = 0; reel < line.Length; reel++)
        {
            if (Icons[reel] != Any && Icons[reel] != line[reel])
            {
                return false;
            }
        }

        return true;
    }
}
