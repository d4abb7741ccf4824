namespace Vorl.Grendal;

/// <summary>The bonuses that a play's screen won and that have not been drawn yet.</summary>
[Flags]
public enum DueBonus
{
    None = 0,
    Wheel = 1,
    FreeGame = 2,
    Jackpot = 4,
}
