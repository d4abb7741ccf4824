namespace Vorl.Shell;

/// <summary>A button of the lobby that can be pressed once in each period, and counts down in between.</summary>
public abstract class CountdownBonus : TimedBonus
{
    private readonly CountdownButton btTimer;
    private DateTime newTime;

    protected CountdownBonus(MainMenu menu, BonusTerms terms, CountdownButton button)
        : base(menu, terms)
    {
        btTimer = Add(button.OnClick(btClick));
        Size = button.Size;
    }

    /// <summary>An earlier claim is still to be honoured, whatever the time.</summary>
    protected virtual bool IsOwed => false;

    protected abstract void Claim();

    protected override void Begin()
    {
        if (Settings.HasKey(Terms.chave))
        {
            newTime = ReadTime(Terms.chave);
            return;
        }

        SetNewTime(curTime);
        Pulse();
    }

    protected override void Pulse()
    {
        var remaining = newTime - curTime;
        var isDue = remaining.TotalSeconds < 1;
        btTimer.IsReady = (isDue || IsOwed) && menu.CanClaim;

        // A due bonus shows no time left: it waits for a player, or for that player's balance.
        btTimer.Countdown = isDue || !Config.logado ? CountdownButton.NoTime : Times.Left(remaining);
    }

    private void btClick()
    {
        btTimer.IsReady = false;
        if (menu.CanClaim)
        {
            // The spent period and the prize that it brings go to disk in one save.
            newTime = curTime + Terms.Period;
            WriteTime(Terms.chave, newTime);
            Claim();
            Settings.Save();
        }
    }

    private void SetNewTime(DateTime time)
    {
        newTime = time;
        WriteTime(Terms.chave, time);
        Settings.Save();
    }
}
