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

    /// <summary>The lamp that the light runs to in a spin whose result is not yet stored, and the reel it uses.</summary>
    private const string StopKey = "gratisParada";
    private const string ReelKey = "gratisRolo";
    private const int NoStop = -1;
    private const float EndSeconds = 3;

    private readonly Turns turns = new();
    private (int Reel, int Count) lastDraw;
    private int reelInUse;

    /// <summary>A spin has been accepted and its turn is still to be taken, in the same save as its landing.</summary>
    private bool charging;

    /// <summary>Raised once, with all that was won, in balance units.</summary>
    public event Action<int>? EndGratis;

    /// <summary>The free rounds have said where a win showed that it is not paid, as the club refused their stake.</summary>
    public bool ToldUnpaid { get; private set; }

    // What the club refused to pay for is not paid in.
    protected override int Balance => entryCredits + (Forfeited ? 0 : Winnings);

    protected override int BonusMult => Turns.Multipliers[reelInUse];

    protected override bool KeepsBets => true;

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
        ShowWinnings();
        View.ShowCoin(Stakes.coinIndex);
        updateText();
    }

    /// <summary>
    /// The club refused the stake that bought the free rounds: they play on to their last turn, but their wins are not
    /// counted in, as none is paid.
    /// </summary>
    protected override bool Forfeited => Stake.AnyRefused(StakedPlay.PayingForBonus(Cabinet));

    protected override bool AcceptPlay() => charging = turns.TotalCounter > 0;

    protected override void ChargePlay()
    {
        charging = false;
        reelInUse = turns.Take();
        record.SetInt(ReelKey, reelInUse);
        SaveTurns();
        slotMult.updateCounters(turns);
        slotMult.dispX.piscaMult(reelInUse);
    }

    // The win and the end of the spin's landing go in one save.
    protected override void WinDecided(int win)
    {
        record.SetInt(StopKey, NoStop);
        BonusWon(win, [], toldUnpaid: false);
    }

    /// <summary>
    /// Stores the landing of a spin, so that a power cut in it lands it at the next start as leaving would; the
    /// landing of a new spin is saved with the turn that it takes.
    /// </summary>
    protected override void RecordRound(CutRound? round)
    {
        record.SetInt(StopKey, round?.Stop ?? NoStop);
        if (!charging)
        {
            record.Save();
        }
    }

    protected override void PayDecidedWin() => ShowWinnings();

    /// <summary>What the free rounds have won, in coins: nothing when the club refused their stake.</summary>
    private void ShowWinnings() => slotMult.ShowWinnings(Forfeited ? 0 : Winnings / Stakes.CoinValue);

    // A pot that a bonus of the free rounds wins is the free rounds' stakes' to own, as the bottle that opened it. A
    // win of a spin or of a bonus of the free rounds whose stake the club refused is told not paid as it shows.
    protected override void BonusWon(int prize, IReadOnlyList<Feed> taken, bool toldUnpaid)
    {
        Stake.Fed(StakedPlay.PayingForBonus(Cabinet), taken, this, ShowStored);
        record.SetInt(WinKey, Winnings + prize);
        record.Save();
        if (prize > 0 && Forfeited)
        {
            ToldUnpaid = true;
            TellNotPaid();
        }
    }

    protected override bool PlayEnded()
    {
        ShowWinnings();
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
            // The turns go in the save that stores the landing of the spin they bring, so that a cut between the
            // two can neither lose that spin nor give the turns twice.
            turns.Left[reelInUse] += bonus.FreeTurns;
            StoreTurns();
            slotMult.updateCounters(turns);
            snd.laugh();
        }

        return TurnsInstead(bonus);
    }

    /// <summary>
    /// The free rounds fill the game's own bottles. A hit short of full pays nothing by itself and stands whatever
    /// becomes of the stake that bought the free rounds; the hit that bursts a bottle opens something that pays, a
    /// bonus or more turns, and is that stake's to own: refused, the bottle is one hit short of full again. It goes in
    /// the save that stores the burst bottle.
    /// </summary>
    protected override void BottleFilled(int bonusID)
    {
        Stake.Fed(
            StakedPlay.PayingForBonus(Cabinet),
            [RingStore.BottleBurst(Cabinet.Game.Key, bonusID, Stakes.coinIndex)],
            this,
            ShowStored);
        if (OpensScreen(bonusID))
        {
            base.BottleFilled(bonusID);
        }
        else
        {
            record.SetInt(StopKey, NoStop);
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

    private int? LandingToResume =>
        record.GetInt(StopKey, NoStop) is var stop && stop >= 0 && stop < Rules.Lamps.Count ? stop : null;

    private static string TurnsKey(int reel) => $"turns{Turns.Multipliers[reel]}x";

    private IEnumerator<Wait> checkReplay()
    {
        yield return Wait.Seconds(ResumeSeconds);
        if (HasBonusToResume)
        {
            yield return Wait.For(Resume());
        }
        else if (record.Has(TurnsKey(0)) && LandingToResume is { } stop)
        {
            reelInUse = Math.Clamp(record.GetInt(ReelKey), 0, Turns.Multipliers.Count - 1);
            slotMult.dispX.piscaMult(reelInUse);
            yield return Wait.For(ResumeRound(CutRound.Of(Stakes, stop)));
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
        StoreTurns();
        record.Save();
    }

    private void StoreTurns()
    {
        foreach (var (reel, count) in turns.Left.Index())
        {
            record.SetInt(TurnsKey(reel), count);
        }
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
