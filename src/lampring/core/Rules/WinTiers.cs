namespace Vorl.LampRing;

public static class WinTiers
{
    public static WinTier OnRing(int coins) => coins switch
    {
        >= 100 => WinTier.Huge,
        >= 30 => WinTier.Big,
        _ => WinTier.Plain,
    };

    /// <summary>Exactly 100 is a plain prize in a pick bonus.</summary>
    public static WinTier InBonus(int coins) => coins switch
    {
        > 100 => WinTier.Huge,
        > 40 and < 100 => WinTier.Big,
        _ => WinTier.Plain,
    };
}
