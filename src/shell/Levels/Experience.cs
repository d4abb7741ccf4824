namespace Vorl.Shell;

/// <summary>
/// The one rule by which the lobby and the games raise the player's level. The level lives at the club; the progress
/// towards the next one is kept on the device.
/// </summary>
public sealed class Experience(ShellServices services)
{
    public const string PercentKey = "percent";

    private const float WholeLevel = 100;
    private const float StepSeconds = 0.001f;

    /// <summary>
    /// Raised with a new level, after its progress has been stored and before the club is told. What a handler puts in
    /// the store goes to disk in the level's save: it must not save by itself.
    /// </summary>
    public event Action<int>? LevelReached;

    private float Percent => services.Stage.Settings.GetFloat(PercentKey);

    /// <summary>Shows the stored level and progress, as every scene does when it starts.</summary>
    public void Restore()
    {
        if (services.CreditServer.userLvl < 1)
        {
            services.CreditServer.setLvl(1);
        }

        services.PlayerStats.SetStats(Math.Max(1, services.CreditServer.userLvl), Percent);
    }

    /// <summary>Awards percents of a level step by step, so an award is rounded up to whole steps.</summary>
    public IEnumerator<Wait> pagaPct(float pc, float step = 1)
    {
        for (var remainder = pc; remainder > 0; remainder -= step)
        {
            updatePercent(step);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    /// <summary>What goes beyond a whole level is not carried over.</summary>
    public void updatePercent(float pct)
    {
        var level = services.CreditServer.userLvl;
        if (Percent + pct >= WholeLevel)
        {
            updateLevel(level + 1, 0, uplevel: true);
        }
        else
        {
            updateLevel(level, Percent + pct, uplevel: false);
        }
    }

    /// <summary>
    /// A new level's progress, and what the new level brings, go into the one save that enters the level, which its
    /// request waits for: the level and its reward are on disk together or not at all, and once the club has the
    /// level, a save that fails cannot leave the device with the progress that reaches it again. A step within a level
    /// rides with the next save, as the stake that earned it does.
    /// </summary>
    public void updateLevel(int plvl, float percent, bool uplevel)
    {
        if (!uplevel)
        {
            services.CreditServer.setLvl(plvl);
            Store(plvl, percent);
            return;
        }

        void Reached()
        {
            Store(plvl, percent);
            LevelReached?.Invoke(plvl);
        }

        // With no level entered, as before the credit gate opens, the progress and the reward go in a save alone.
        if (!services.CreditServer.setLvl(plvl, Reached))
        {
            Reached();
            services.Stage.Settings.Save();
        }
    }

    private void Store(int plvl, float percent)
    {
        services.Stage.Settings.SetFloat(PercentKey, percent);
        services.PlayerStats.SetStats(plvl, percent);
    }
}
