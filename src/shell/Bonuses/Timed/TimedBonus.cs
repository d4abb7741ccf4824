namespace Vorl.Shell;

/// <summary>
/// A bonus that runs on the club's clock, never on the device's. It takes that time once and counts on from it, so a
/// later correction reaches it only when the lobby is opened again.
/// </summary>
public abstract class TimedBonus(MainMenu menu, BonusTerms terms) : ShellNode(menu.Services)
{
    private const float PulseSeconds = 1;

    protected MainMenu menu { get; } = menu;

    protected BonusTerms Terms { get; } = terms;

    protected DateTime curTime { get; private set; }

    protected override void OnStart() => After(nameof(esperaTimer), PulseSeconds, esperaTimer);

    /// <summary>Runs once, when the club's time has become known.</summary>
    protected abstract void Begin();

    /// <summary>Runs every second after <see cref="Begin"/>.</summary>
    protected abstract void Pulse();

    /// <summary>
    /// A kept time, at most <paramref name="furthest"/> ahead of the club's clock: a claim sets it no further. One
    /// further ahead was set while the clock ran ahead, as a reply spoilt on its way can set it until the next poll,
    /// and would hold the bonus back for as long as that clock was ahead, years for a spoilt year. It is brought back
    /// to the furthest that a claim now would set, and kept so, since the next lobby takes its clock afresh.
    /// </summary>
    protected DateTime ReadTime(string key, TimeSpan furthest)
    {
        var kept = StoredTime.strTodateTime(Settings.GetString(key));
        var latest = curTime + furthest;
        if (kept <= latest)
        {
            return kept;
        }

        WriteTime(key, latest);
        Settings.Save();
        return latest;
    }

    protected void WriteTime(string key, DateTime time) => Settings.SetString(key, StoredTime.timeToString(time));

    private void esperaTimer()
    {
        if (!Config.isTimeSet)
        {
            After(nameof(esperaTimer), PulseSeconds, esperaTimer);
            return;
        }

        curTime = Config.serverTime;
        Every(nameof(timerPulse), PulseSeconds, PulseSeconds, timerPulse);
        Begin();
    }

    private void timerPulse()
    {
        curTime = curTime.AddSeconds(PulseSeconds);
        Pulse();
    }
}
