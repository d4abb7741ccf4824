namespace Vorl.Shell;

/// <summary>
/// The calendar: five days in a row, each collected within its own window. A missed day starts it anew. A panel put
/// away with Escape stays away until the lobby is opened again; the day stays open for as long as its window lasts.
/// </summary>
public sealed class Diaria : TimedBonus
{
    private readonly CalendarPanel uiInterface;
    private CalendarDay day;
    private bool putAway;

    public Diaria(MainMenu menu, BonusTerms terms)
        : base(menu, terms)
    {
        uiInterface = Add(new CalendarPanel(terms.coins, btClick, PutAway));
        this.Filling();
    }

    private string DayKey => "dia" + Terms.chave;

    private string ExpiryKey => "expira" + Terms.chave;

    protected override void Begin()
    {
        var first = CalendarDay.First(curTime, Terms.Period);
        if (!Settings.HasKey(Terms.chave))
        {
            Keep(first);
            Pulse();
            return;
        }

        day = new CalendarDay(
            Math.Clamp(Settings.GetInt(DayKey), 0, CalendarDay.Count - 1),
            ReadTime(Terms.chave),
            Settings.HasKey(ExpiryKey) ? ReadTime(ExpiryKey) : first.expireTime);
    }

    protected override void Pulse()
    {
        var phase = day.PhaseAt(curTime);
        if (phase == CalendarPhase.Missed)
        {
            resetAll();
        }
        else if (!menu.CanClaim)
        {
            // The panel blocks the lobby until it is collected, so it must not be up while that is refused.
            uiInterface.CloseByItself();
        }
        else if (phase == CalendarPhase.Open && !putAway && !uiInterface.Visible && !Services.BingoMonitor.IsOffering)
        {
            // An offer of a draw that came first is let go by before the panel opens, as it waits for the panel.
            enableDay();
        }
    }

    private void btClick()
    {
        disableDay();
        if (menu.CanClaim)
        {
            Keep(day.Next(curTime, Terms.Period));
            menu.onGift(Terms.coins);
            menu.part.DrawPart(this, menu.ic_coin, isCoin: true);
        }
    }

    private void PutAway()
    {
        putAway = true;
        disableDay();
    }

    /// <summary>The day was missed: a panel that stood goes by itself.</summary>
    private void resetAll()
    {
        putAway = false;
        uiInterface.CloseByItself();
        Keep(CalendarDay.Restarted(curTime, Terms.Period));
    }

    private void enableDay()
    {
        uiInterface.Offer(day.dia);
        menu.sndCtl.PlayOneShot(LobbySounds.Voice.Reveal);
    }

    private void disableDay() => uiInterface.Close();

    private void Keep(CalendarDay next)
    {
        day = next;
        WriteTime(Terms.chave, day.newTime);
        Settings.SetInt(DayKey, day.dia);
        WriteTime(ExpiryKey, day.expireTime);
        Settings.Save();
    }
}
