namespace Vorl.LampRing;

/// <summary>How loudly a win is celebrated.</summary>
public enum WinTier
{
    Plain,
    Big,
    Huge,
}
