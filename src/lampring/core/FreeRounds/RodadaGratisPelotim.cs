namespace Vorl.LampRing;

/// <summary>
/// The controller of the free rounds, in every game that has them. A spin costs a turn, and wins add up in the stored
/// record until the last turn: the credit service is never called from here.
/// </summary>
/// <param name="record">The free rounds' own record, which holds the turns and the running win.</param>
/// <param name="entryCredits">The owner's credits, in balance units.</param>
public sealed class RodadaGratisPelotim(
    Cabinet cabinet, RingView view, SlotMult slotMult, Stakes stakes, BonusRecord record, int entryCredits)
    : RingTable(cabinet, view, stakes, cabinet.Pending.Nested)
{
    private const string WinKey = "gratisGanho";
    private const float EndSeconds = 3;

    private readonly Turns turns = new();
    private (int Reel, int Count) lastDraw;
    private int reelInUse;

    /// <summary>Raised once, with all that was won, in balance units.</summary>
    public event Action<int>? EndGratis;

    protected override int Balance => entryCredits + Winnings;

    protected override int BonusMult => Turns.Multipliers[reelInUse];

    protected override AutoPause AfterNoWin => AutoPause.LockedSecond;

    protected override AutoPause AfterBottleStep => AutoPause.LockedSecond;

    private int Winnings => record.GetInt(WinKey);

    /// <summary>Starts the run, once the curtain is open.</summary>
    public void initIt() => Run(checkReplay());

    protected override void OnCreated()
    {
        base.OnCreated();
        for (var reel = 0; reel < turns.Left.Length; reel++)
        {
            turns.Left[reel] = Math.Max(0, record.GetInt(TurnsKey(reel)));
        }

        slotMult.updateCounters(turns);
        slotMult.ShowWinnings(Winnings / Stakes.CoinValue);
        View.ShowCoin(Stakes.coinIndex);
        updateText();
    }

    protected override bool AcceptPlay() => turns.TotalCounter > 0;

    protected override void ChargePlay()
    {
        reelInUse = turns.Take();
        SaveTurns();
        slotMult.updateCounters(turns);
        slotMult.dispX.piscaMult(reelInUse);
    }

    protected override void WinDecided(int win) => BonusWon(win);

    protected override void PayDecidedWin() => slotMult.ShowWinnings(Winnings / Stakes.CoinValue);

    protected override void BonusWon(int prize)
    {
        record.SetInt(WinKey, Winnings + prize);
        record.Save();
    }

    protected override bool PlayEnded()
    {
        slotMult.ShowWinnings(Winnings / Stakes.CoinValue);
        if (turns.TotalCounter < 1)
        {
            End();
        }

        return turns.TotalCounter > 0;
    }

    protected override bool OpensScreen(int bonusID) => Rules.Bonuses[bonusID].Kind != BonusKind.FreeRounds;

    protected override bool TurnsInstead(BonusRule bonus) => bonus.FreeTurns > 0;

    protected override bool GivesTurns(BonusRule bonus)
    {
        if (TurnsInstead(bonus))
        {
            turns.Left[reelInUse] += bonus.FreeTurns;
            SaveTurns();
            slotMult.updateCounters(turns);
            snd.laugh();
        }

        return TurnsInstead(bonus);
    }

    protected override void BottleFilled(int bonusID)
    {
        if (OpensScreen(bonusID))
        {
            base.BottleFilled(bonusID);
        }
        else
        {
            DrawTurns();
        }
    }

    protected override void BottleBurst(int bonusID)
    {
        if (OpensScreen(bonusID))
        {
            base.BottleBurst(bonusID);
        }
        else
        {
            modoAuto = false;
            Run(ShowDraw());
        }
    }

    private static string TurnsKey(int reel) => $"turns{Turns.Multipliers[reel]}x";

    private IEnumerator<Wait> checkReplay()
    {
        yield return Wait.Seconds(ResumeSeconds);
        if (HasBonusToResume)
        {
            yield return Wait.For(Resume());
        }
        else if (record.Has(TurnsKey(0)))
        {
            OnEndSpin();
        }
        else
        {
            DrawTurns();
            yield return Wait.For(ShowDraw());
        }
    }

    // The turns are stored before the reels show them, so a restart neither loses nor repeats a draw.
    private void DrawTurns()
    {
        lastDraw = turns.Draw(Stage.Random);
        SaveTurns();
    }

    private void SaveTurns()
    {
        foreach (var (reel, count) in turns.Left.Index())
        {
            record.SetInt(TurnsKey(reel), count);
        }

        record.Save();
    }

    private IEnumerator<Wait> ShowDraw()
    {
        Phase = RingPhase.Starting;
        yield return Wait.For(slotMult.Spin(lastDraw.Reel, lastDraw.Count, turns));
        OnEndSpin();
    }

    private void OnEndSpin()
    {
        View.ShowCoin(Stakes.coinIndex);
        slotMult.dispX.piscaMult(turns.Next);
        GoOn(AutoPause.None);
    }

    private void End()
    {
        modoAuto = false;
        Phase = RingPhase.Ending;
        slotMult.dispX.resetAll();
        After("delayEnd", EndSeconds, () => EndGratis?.Invoke(Winnings));
    }
}
