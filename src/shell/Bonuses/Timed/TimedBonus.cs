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

    protected DateTime ReadTime(string key) => StoredTime.strTodateTime(Settings.GetString(key));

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
