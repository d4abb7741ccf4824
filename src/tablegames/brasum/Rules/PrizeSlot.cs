namespace Vorl.TableGames.Brasum;

/// <summary>One place of the ring.</summary>
/// <param name="betPos">The icon whose bet it pays, or -1.</param>
/// <param name="prize">A multiple of that bet, or one of the codes below.</param>
/// <param name="frequence">Its weight in the draw.</param>
public readonly record struct PrizeSlot(int betPos, int prize, int frequence)
{
    public const int Empty = 0;
    public const int Big = -1;
    public const int Small = -2;
    public const int FirstSkull = -10;
    public const int UpperSkull = -20;

    /// <summary>The least multiple that counts as a rare win.</summary>
    public const int Rare = 50;

    public bool HasIcon => betPos >= 0;

    /// <summary>The bit of the bonus skull that it lights, or 0.</summary>
    public int SkullBit => prize is <= FirstSkull and > UpperSkull ? 1 << (FirstSkull - prize) : 0;

    public bool BringsExtraLights => !HasIcon && prize != UpperSkull;
}
