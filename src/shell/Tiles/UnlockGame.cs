namespace Vorl.Shell;

/// <summary>Holds hidden tiles, and shows the one that a level unlocks.</summary>
public sealed class UnlockGame : Node
{
    /// <summary>With no tile for the level, it hides itself.</summary>
    public void showGame(int level)
    {
        if (FindAll<GameButton>().FirstOrDefault(tile => tile.PlayerLeveltoPlay == level) is { } unlocked)
        {
            unlocked.Show();
        }
        else
        {
            Hide();
        }
    }
}
