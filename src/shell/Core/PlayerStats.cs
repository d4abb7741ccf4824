namespace Vorl.Shell;

/// <summary>The player's level as the displays and the game tiles show it.</summary>
public sealed class PlayerStats
{
    public int playerLVL { get; private set; }

    /// <summary>Progress inside the level, 0 to under 100.</summary>
    public float lvlPercent { get; private set; }

    public void SetStats(int plvl, float percent)
    {
        playerLVL = plvl;
        lvlPercent = percent;
    }
}
