namespace Vorl.LampRing;

/// <summary>
/// The play of one ring, common to the paid game and to its free rounds: spin, stop, win count and auto play.
/// A subclass says what a play costs and where wins go.
/// </summary>
/// <param name="pending">Where a bonus of this ring is marked.</param>
public abstract partial class RingTable(Cabinet cabinet, RingView view, Stakes stakes, BonusRecord pending)
    : ShellBehaviour(cabinet.Services)
{
    private const int DecorationPercent = 79;

    private int stopPos;
    private int forced;
    private bool pagaLogo;

    /// <summary>The drawn stop of a spin that has not ended.</summary>
    private int? unsettled;

    /// <summary>The instant bonus on show, until it reports.</summary>
    private (int Id, BonusScreen Screen)? instantOpen;

    public RingPhase Phase
    {
        get;
        protected set
        {
            field = value;
            ShowControls();
        }
    }

    public bool modoAuto
    {
        get;
        protected set
        {
            field = value;
            ShowControls();
        }
    }

    /// <summary>The credits on show, in balance units. They trail the balance during a count.</summary>
    public int Creditos { get; protected set; }

    /// <summary>The win on show, in balance units.</summary>
    public int credGanho { get; internal set; }

    public Jogada novaJogada { get; private set; } = new();

    public Stakes Stakes => stakes;

    protected Cabinet Cabinet => cabinet;

    protected RingView View => view;

    protected RingRules Rules => cabinet.Game.Rules;

    protected SoundCTL snd => cabinet.snd;

    /// <summary>What the player has, in balance units, with every win that has been paid in.</summary>
    protected abstract int Balance { get; }

    /// <summary>Multiplies the wins of the ring.</summary>
    protected virtual int BonusMult => 1;

    protected abstract AutoPause AfterNoWin { get; }

    protected abstract AutoPause AfterBottleStep { get; }

    private bool CanPlay => Phase is RingPhase.Ready or RingPhase.Resting;

    private int[] jackpots => cabinet.Store.loadJack(stakes.coinIndex);

    public void Joga()
    {
        if (!CanPlay)
        {
            return;
        }

        Cancel(nameof(Joga));
        if (!AcceptPlay())
        {
            modoAuto = false;
            Phase = RingPhase.Ready;
            return;
        }

        novaJogada = Jogada.Begin(Creditos, stopPos, stakes.coinIndex, jackpots);

        // The stop is drawn and stored before the debit goes, so that a cut from here on still lands the play.
        stopPos = novaJogada.StopPos = cabinet.Pifado ? forced : Rules.DrawStop(Stage.Random);
        forced = Rules.BonusLampAfter(forced);
        RecordRound(CutRound.Of(stakes, stopPos));
        ChargePlay();
        Log.Info($"Parar em: {stopPos}");
        SpinTo(stopPos);
        if (Stage.Decor.Next(100) < DecorationPercent)
        {
            view.pEnche.showRandomItem();
        }
    }

    public void toggleAuto()
    {
        modoAuto = !modoAuto;
        if (modoAuto)
        {
            Joga();
        }
        else if (CanPlay)
        {
            Cancel(nameof(Joga));
            Phase = RingPhase.Ready;
        }
    }

    public void pagaRapido()
    {
        pagaLogo = true;
        view.Deck.ShowFastPay(false);
    }

    public void updateText() => view.Show(stakes, jackpots, Creditos, credGanho);

    /// <summary>Whether a play can start now. It tells the player when not.</summary>
    protected abstract bool AcceptPlay();

    /// <summary>Takes the stake or the turn.</summary>
    protected abstract void ChargePlay();

    /// <summary>The rules have decided a win on the ring, in balance units.</summary>
    protected abstract void WinDecided(int win);

    /// <summary>The count starts, or the scene is left: a decided win must now be part of the balance.</summary>
    protected abstract void PayDecidedWin();

    /// <summary>The play and all that it brought are over. False when no further play may follow.</summary>
    protected abstract bool PlayEnded();

    /// <summary>Whether a win would reach the player now. Until then nothing is paid, so nothing is dropped.</summary>
    protected virtual bool CanPay => true;

    /// <summary>
    /// The club refused the stake of the play on the table. The play goes on as it would, but what it wins is not
    /// paid: a win is settled at once, uncounted, and the credit service drops it.
    /// </summary>
    protected virtual bool Forfeited => false;

    /// <summary>Stores the play in progress, so that a power cut settles it as leaving would; null ends it.</summary>
    protected virtual void RecordRound(CutRound? round)
    {
    }

    /// <summary>A play that a power cut broke off is taken over, with what it had decided.</summary>
    protected virtual void TakeOver(CutRound round)
    {
    }

    protected override void OnCreated()
    {
        view.Deck.Play.Clicked += Joga;
        view.Deck.Auto.Clicked += toggleAuto;
        view.Deck.payFast.Clicked += pagaRapido;
        Creditos = Balance;
        ShowControls();
    }

    /// <summary>
    /// A play that was paid for keeps its result, however the scene is left. An instant bonus that has not reported is
    /// played out by its rules.
    /// </summary>
    protected override void OnLeave()
    {
        while (unsettled is { } stop)
        {
            var lamp = Rules.Lamps[stop];
            unsettled = Settle(lamp) switch
            {
                StopOutcome.FreePlay => DrawAgain(),
                StopOutcome.InstantBonus => OweInstant(lamp.Mult),
                _ => null,
            };
        }

        if (instantOpen is var (bonusID, screen))
        {
            OweInstant(bonusID, screen.DecidedPrize);
        }

        PayDecidedWin();
    }

    protected void GoOn(AutoPause pause)
    {
        Creditos = Balance;
        updateText();
        if (!PlayEnded())
        {
            return;
        }

        Phase = modoAuto && pause.Locked ? RingPhase.Resting : RingPhase.Ready;
        if (modoAuto && pause.Seconds > 0)
        {
            After(nameof(Joga), pause.Seconds, Joga);
        }
        else if (modoAuto)
        {
            Joga();
        }
    }

    /// <summary>
    /// Shows again the play that a power cut broke off, its landing run anew, and settles it as its own end would.
    /// </summary>
    protected IEnumerator<Wait> ResumeRound(CutRound round)
    {
        Phase = RingPhase.Bonus;
        round.Restore(stakes);
        view.ShowCoin(stakes.coinIndex);
        updateText();
        view.Notice.Replay = true;
        yield return Wait.Seconds(ResumeSeconds);
        if (round.Stop is { } landing)
        {
            yield return view.Roleta.doReplay(landing);
        }

        yield return Wait.Until(() => CanPay);
        view.Notice.Replay = false;
        TakeOver(round);
        if (round.Stop is { } stop)
        {
            stopPos = stop;
            onStop(view.Roleta.simbolos[stop]);
        }
        else
        {
            if (round.Instant is { } bonusID)
            {
                _ = OweInstant(bonusID, round.Prize);
            }
            else
            {
                credGanho = round.Owed;
            }

            ShowWin(null);
        }
    }

    private void ShowControls() => view.ShowControls(ready: Phase == RingPhase.Ready, modoAuto);

    private void SpinTo(int stop)
    {
        Phase = RingPhase.Spinning;
        unsettled = stop;
        updateText();
        var lamp = Rules.Lamps[stop];
        if (lamp.isBonus && !Rules.Bonuses[lamp.Mult].HasBottle && Rules.Qualifies(stakes, lamp.Mult)
            && !TurnsInstead(Rules.Bonuses[lamp.Mult]) && OpensScreen(lamp.Mult))
        {
            // An instant bonus opens as the light stops.
            PaintAhead(lamp.Mult);
        }

        view.Roleta.beginSpin(stop, onStop);
    }

    private void freePlay()
    {
        novaJogada.isFreePlay = true;
        SpinTo(DrawAgain());
    }

    /// <summary>Draws the stop of a free spin, and stores it as the play's landing.</summary>
    private int DrawAgain()
    {
        var stop = Rules.DrawStop(Stage.Random);
        RecordRound(CutRound.Of(stakes, stop));
        return stop;
    }

    private void onStop(OnOffSimbol simbolo)
    {
        unsettled = null;
        var lamp = simbolo.Lamp;
        switch (Settle(lamp))
        {
            case StopOutcome.Win:
                ShowWin(simbolo.Symbol, view.BetBoxes[lamp.betId]);
                break;
            case StopOutcome.FreePlay:
                freePlay();
                break;
            case StopOutcome.BottleStep:
                ShowHit(simbolo, filled: false);
                GoOn(AfterBottleStep);
                break;
            case StopOutcome.BottleFull:
                ShowHit(simbolo, filled: true);
                BottleBurst(lamp.Mult);
                break;
            case StopOutcome.InstantBonus:
                OpenInstant(lamp.Mult);
                break;
        }
    }

    /// <summary>Applies and stores all that a stop decides, before any of it is shown.</summary>
    private StopOutcome Settle(Lamp lamp)
    {
        if (!lamp.isBonus)
        {
            credGanho = stakes.WinOn(lamp) * BonusMult * stakes.CoinValue;
            WinDecided(credGanho);
            return StopOutcome.Win;
        }

        if (!Rules.Qualifies(stakes, lamp.Mult) || GivesTurns(Rules.Bonuses[lamp.Mult]))
        {
            return StopOutcome.FreePlay;
        }

        return Rules.Bonuses[lamp.Mult].HasBottle ? FillBottle(lamp.Mult) : StopOutcome.InstantBonus;
    }

    private void ShowWin(Art? symbol, BetBox? box = null)
    {
        snd.sound.Stop();
        if (credGanho > 0 && Forfeited)
        {
            PayDecidedWin();
            credGanho = 0;
        }

        if (credGanho == 0)
        {
            GoOn(AfterNoWin);
            return;
        }

        Phase = RingPhase.Paying;
        updateText();
        view.Cheer(box);
        Run(esperaBigWin(symbol, credGanho / stakes.CoinValue));
    }

    private IEnumerator<Wait> esperaBigWin(Art? symbol, int coins)
    {
        var tier = WinTiers.OnRing(coins);
        snd.Celebrate(tier);
        if (tier != WinTier.Plain)
        {
            view.bigWin.showBigWin(symbol, coins);
            yield return Wait.Seconds(snd.LengthOf(tier));
        }

        yield return Wait.For(paga(coins));
        credGanho = 0;
        novaJogada.CreditoFinal = Balance;
        novaJogada.isBonus = Jogada.NoBonus;
        GoOn(AutoPause.None);
    }

    private IEnumerator<Wait> paga(int coins)
    {
        snd.PaySound();
        PayDecidedWin();
        yield return Wait.Seconds(snd.Clips.sndPay.Length);
        view.bigWin.Visible &= cabinet.Game.Habits.PopUpCountsDown;
        view.Deck.ShowFastPay(true);
        pagaLogo = false;
        snd.payLoop();
        for (var left = coins - 1; left >= 0 && !pagaLogo; left--)
        {
            Creditos += stakes.CoinValue;
            view.ShowCount(Creditos / stakes.CoinValue, left);
            yield return Wait.NextStep;
        }

        snd.payStop();
        view.Deck.ShowFastPay(false);
        view.bigWin.Hide();
    }
}
