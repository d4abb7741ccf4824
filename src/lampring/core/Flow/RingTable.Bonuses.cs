namespace Vorl.LampRing;

// Bottles, and the opening, the end and the resume of a bonus.
public abstract partial class RingTable
{
    internal const float AnnounceSeconds = 4;

    protected const float ResumeSeconds = 1;

    /// <summary>Whether the stored mark names a bonus that this ring can resume.</summary>
    protected bool HasBonusToResume => pending.Id >= 0 && pending.Id < Rules.Bottles && OpensScreen(pending.Id);

    /// <summary>Opens a bonus whose prize goes nowhere and which stores nothing.</summary>
    internal BonusScreen Rehearse(int bonusID, Action ended) =>
        Open(bonusID, BonusRecord.Scratch(Log), isReplay: false, _ => ended());

    /// <summary>
    /// A full-screen bonus paints a backdrop that takes up to a tenth of a second, which would jolt the frame that
    /// shows it. So once a bonus is known to come, a screen of it is built hidden: its art, and that of the screens it
    /// leads to, is painted in the background and kept until the real screen shows the same.
    /// </summary>
    internal void PaintAhead(int bonusID)
    {
        var setup = new BonusSetup(cabinet, bonusID, stakes, BonusRecord.Scratch(Log)) { Mascot = view.Mascot };
        var screen = cabinet.Game.Bonuses[bonusID].Create(setup);
        view.PaintAhead(screen);
        foreach (var next in screen.LeadsTo())
        {
            view.PaintAhead(next);
        }
    }

    /// <summary>False for a bottle that gives something else than its bonus here.</summary>
    protected virtual bool OpensScreen(int bonusID) => true;

    /// <summary>Whether a bonus lamp gives turns in place of its bonus here. It changes nothing.</summary>
    protected virtual bool TurnsInstead(BonusRule bonus) => false;

    /// <summary>Lets a bonus lamp give turns in place of its bonus, and then spin again.</summary>
    protected virtual bool GivesTurns(BonusRule bonus) => false;

    /// <summary>Notes what a full bottle has earned. It is saved together with the emptied bottle.</summary>
    protected virtual void BottleFilled(int bonusID) => pending.Mark(bonusID);

    protected virtual void BottleBurst(int bonusID)
    {
        modoAuto = false;
        Run(showBonus(bonusID, isReplay: false));
    }

    /// <summary>Saves the end of a bonus and takes its prize, in balance units.</summary>
    protected abstract void BonusWon(int prize);

    /// <summary>Runs the light to the lamp of the marked bonus, and opens it where it was left.</summary>
    protected IEnumerator<Wait> Resume()
    {
        Phase = RingPhase.Bonus;
        view.Notice.Replay = true;
        yield return Wait.Seconds(ResumeSeconds);
        yield return view.Roleta.doReplay(Rules.LampOf(pending.Id));
        yield return Wait.For(showBonus(pending.Id, isReplay: true));
    }

    private StopOutcome FillBottle(int bonusID)
    {
        var full = view.Bottles[bonusID].incBottleState();
        if (full)
        {
            BottleFilled(bonusID);
        }

        // The hit is the play's last decision: the bottle and the end of the play's record go in one save.
        RecordRound(null);
        Settings.Save();
        return full ? StopOutcome.BottleFull : StopOutcome.BottleStep;
    }

    private void ShowHit(OnOffSimbol simbolo, bool filled)
    {
        var bonusID = simbolo.Lamp.Mult;
        view.pEnche.showParticle(simbolo, view.Bottles[bonusID], cabinet.Game.Bonuses[bonusID].Emblem);
        if (!filled)
        {
            snd.incBottle();
        }
        else if (Rules.Bonuses[bonusID].Kind == BonusKind.Jackpot)
        {
            snd.playStartJackpot();
        }
        else
        {
            snd.Play(cabinet.Game.Bonuses[bonusID].StartSound);
        }
    }

    private IEnumerator<Wait> showBonus(int bonusID, bool isReplay)
    {
        Phase = RingPhase.Bonus;
        PaintAhead(bonusID);
        yield return Wait.Seconds(AnnounceSeconds);
        view.Notice.Replay = false;
        Open(bonusID, pending, isReplay, result => onEndBonus(bonusID, result));
    }

    private void onEndBonus(int bonusID, BonusResult result)
    {
        if (CanPay)
        {
            EndBonus(bonusID, result);
        }
        else
        {
            // The bonus stays marked until it can be paid, so a cut meanwhile resumes it.
            Run(EndBonusWhenPayable(bonusID, result));
        }
    }

    private IEnumerator<Wait> EndBonusWhenPayable(int bonusID, BonusResult result)
    {
        yield return Wait.Until(() => CanPay);
        EndBonus(bonusID, result);
    }

    private void EndBonus(int bonusID, BonusResult result)
    {
        if (result.Acum is { } level)
        {
            cabinet.Store.ResetJackpot(level, stakes.coinIndex);
        }

        // Free rounds fill the same bottles, their own too.
        if (Rules.Bonuses[bonusID].Kind != BonusKind.FreeRounds)
        {
            view.Bottles[bonusID].resetBottle();
        }

        pending.Clear();
        BonusWon(result.Prize);
        novaJogada.isBonus = result.bId;
        novaJogada.CreditoFinal = Balance;
        view.ShowCoin(stakes.coinIndex);
        GoOn(AutoPause.None);
    }

    private protected void OpenInstant(int bonusID)
    {
        Phase = RingPhase.Bonus;
        snd.sound.Stop();
        var reported = false;
        RecordRound(CutRound.Of(stakes) with { Instant = bonusID });
        var screen = Open(
            bonusID,
            BonusRecord.Scratch(Log),
            isReplay: false,
            result =>
            {
                reported = true;
                instantOpen = null;
                credGanho = result.Prize;
                WinDecided(credGanho);
                ShowWin(result.Symbol);
            },
            prize => RecordRound(CutRound.Of(stakes) with { Instant = bonusID, Prize = prize }));
        instantOpen = reported ? null : (bonusID, screen);
    }

    /// <summary>
    /// Decides the prize of an instant bonus that will not report: what its screen has drawn, or else a draw of its
    /// rules. It leaves no stop to settle.
    /// </summary>
    private int? OweInstant(int bonusID, int? drawn = null)
    {
        instantOpen = null;
        credGanho = drawn ?? (Rules.Bonuses[bonusID].Prize?.Invoke(Stage.Random) ?? 0) * stakes.CoinValue;
        WinDecided(credGanho);
        return null;
    }

    private BonusScreen Open(
        int bonusID, BonusRecord record, bool isReplay, Action<BonusResult> ended, Action<int>? decided = null)
    {
        var setup = new BonusSetup(cabinet, bonusID, stakes, record) { Mascot = view.Mascot };
        var screen = cabinet.Game.Bonuses[bonusID].Create(setup);
        view.Present(screen);
        screen.EndBonus += ended;
        screen.Decided += decided;
        screen.init(Creditos, stakes.CoinValue, isReplay);
        return screen;
    }
}
