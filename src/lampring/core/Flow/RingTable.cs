namespace Vorl.LampRing;

/// <summary>
/// The play of one ring, common to the paid game and to its free rounds: spin, stop, win and auto play. A subclass
/// says what a play costs and where wins go. It composes the draw of the stop (<see cref="LampDraw"/>), what a play
/// decides and stores, and what leaving settles (<see cref="StopSettlement"/>), the count of a win
/// (<see cref="WinCount"/>), and the bottles and bonuses (<see cref="RingBonuses"/>).
/// </summary>
/// <param name="pending">Where a bonus of this ring is marked.</param>
public abstract class RingTable(Cabinet cabinet, RingView view, Stakes stakes, BonusRecord pending)
    : ShellBehaviour(cabinet.Services), StopSettlement.ITable
{
    internal const float AnnounceSeconds = 4;

    /// <summary>Told when a key is pressed whose button is grey while a play, or the bonus it brought, runs.</summary>
    public const string InPlay = "JOGADA EM ANDAMENTO";

    /// <summary>Told when a key is pressed whose button auto play keeps grey: the way out is its own key.</summary>
    public const string InAuto = "PARE O JOGO AUTOMÁTICO";

    /// <summary>Told when a bet key is pressed where the bets cannot be changed, as in the free rounds.</summary>
    public const string BetsFixed = "APOSTA FIXA NA RODADA GRÁTIS";

    /// <summary>Told when the club refuses the stake of a play whose win the machine showed: it is not paid.</summary>
    public const string NotPaid = "PRÊMIO NÃO PAGO: APOSTA RECUSADA";

    /// <summary>Told when a key is pressed while the machine gets ready, or its free rounds end.</summary>
    public const string Hold = "AGUARDE";

    protected const float ResumeSeconds = 1;

    private const int DecorationPercent = 79;

    private readonly LampDraw draw = new(cabinet);
    private readonly WinCount count = new(cabinet, view, stakes);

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

    /// <summary>Whether a win would reach the player now. Until then nothing is paid, so nothing is dropped.</summary>
    protected virtual bool CanPay => true;

    /// <summary>Waits until a win would reach the player.</summary>
    protected virtual Wait UntilCanPay() => Wait.Until(() => CanPay);

    /// <summary>
    /// The club refused the stake of the play on the table. The play goes on as it would, but what it wins is not
    /// paid: a win is settled at once, uncounted, and the credit service drops it.
    /// </summary>
    protected virtual bool Forfeited => false;

    /// <summary>Whether the stored mark names a bonus that this ring can resume.</summary>
    protected bool HasBonusToResume => bonuses.Marked is { } bonusID && OpensScreen(bonusID);

    /// <summary>Whether the bets stay as they are on this ring, whatever its phase.</summary>
    protected virtual bool KeepsBets => false;

    private bool CanPlay => Phase is RingPhase.Ready or RingPhase.Resting;

    private int[] jackpots => cabinet.Store.loadJack(stakes.coinIndex);

    private RingBonuses bonuses => field ??= new(this, cabinet, view, stakes, pending);

    private StopSettlement settlement => field ??= new(this, cabinet, stakes, bonuses);

    int StopSettlement.ITable.BonusMult => BonusMult;

    int StopSettlement.ITable.Win
    {
        set => credGanho = value;
    }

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

        novaJogada = Jogada.Begin(Creditos, draw.Last, stakes.coinIndex, jackpots);

        // The stop is drawn and stored before the debit goes, so that a cut from here on still lands the play.
        var stopPos = novaJogada.StopPos = draw.Next(Stage.Random);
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

    public void pagaRapido() => count.Hurry();

    public void updateText() => view.Show(stakes, jackpots, Creditos, credGanho);

    /// <summary>Shows again what the store holds, the jackpots and the bottles, as after a refusal has undone a play.</summary>
    internal void ShowStored()
    {
        updateText();
        foreach (var bottle in view.Bottles)
        {
            bottle.refreshBottle();
        }
    }

    /// <summary>Says on the machine that a win it showed is not paid, as the club refused the stake of its play.</summary>
    internal void TellNotPaid()
    {
        if (IsAlive)
        {
            view.Notice.Tell(NotPaid);
        }
    }

    /// <summary>Opens a bonus whose prize goes nowhere and which stores nothing.</summary>
    internal BonusScreen Rehearse(int bonusID, Action ended) => bonuses.Rehearse(bonusID, Creditos, ended);

    /// <inheritdoc cref="RingBonuses.PaintAhead"/>
    internal void PaintAhead(int bonusID) => bonuses.PaintAhead(bonusID);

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

    /// <summary>Saves the end of a bonus and takes its prize, in balance units.</summary>
    /// <param name="taken">What the bonus took from the store as it ended, such as a won jackpot's pot.</param>
    /// <param name="toldUnpaid">The bonus has said already that its prize is not paid.</param>
    protected abstract void BonusWon(int prize, IReadOnlyList<Feed> taken, bool toldUnpaid);

    /// <summary>Stores the play in progress, so that a power cut settles it as leaving would; null ends it.</summary>
    protected virtual void RecordRound(CutRound? round)
    {
    }

    /// <summary>A play that a power cut broke off is taken over, with what it had decided.</summary>
    protected virtual void TakeOver(CutRound round)
    {
    }

    /// <summary>False for a bottle that gives something else than its bonus here.</summary>
    protected virtual bool OpensScreen(int bonusID) => true;

    /// <summary>Whether a bonus lamp gives turns in place of its bonus here. It changes nothing.</summary>
    protected virtual bool TurnsInstead(BonusRule bonus) => false;

    /// <summary>Lets a bonus lamp give turns in place of its bonus, and then spin again.</summary>
    protected virtual bool GivesTurns(BonusRule bonus) => false;

    /// <summary>Notes what a full bottle has earned. It is saved together with the emptied bottle.</summary>
    protected virtual void BottleFilled(int bonusID) => bonuses.Mark(bonusID);

    protected virtual void BottleBurst(int bonusID)
    {
        modoAuto = false;
        Run(showBonus(bonusID, isReplay: false));
    }

    protected override void OnCreated()
    {
        view.Deck.Play.Clicked += Joga;
        view.Deck.Auto.Clicked += toggleAuto;
        view.Deck.payFast.Clicked += pagaRapido;
        Creditos = Balance;
        ShowControls();
        view.TellGreyKeys(WhyGrey, TellGrey);
    }

    /// <summary>
    /// A play that was paid for keeps its result, however the scene is left. An instant bonus that has not reported is
    /// played out by its rules.
    /// </summary>
    protected override void OnLeave()
    {
        settlement.SettleLeft();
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

        yield return UntilCanPay();
        view.Notice.Replay = false;
        TakeOver(round);
        if (round.Stop is { } stop)
        {
            draw.Last = stop;
            onStop(view.Roleta.simbolos[stop]);
        }
        else
        {
            settlement.OweAgain(round);
            ShowWin(null);
        }
    }

    /// <summary>Runs the light to the lamp of the marked bonus, and opens it where it was left.</summary>
    protected IEnumerator<Wait> Resume()
    {
        Phase = RingPhase.Bonus;
        view.Notice.Replay = true;
        yield return Wait.Seconds(ResumeSeconds);
        var bonusID = bonuses.Marked!.Value;
        yield return view.Roleta.doReplay(Rules.LampOf(bonusID));
        yield return Wait.For(showBonus(bonusID, isReplay: true));
    }

    private protected void OpenInstant(int bonusID)
    {
        Phase = RingPhase.Bonus;
        snd.sound.Stop();
        settlement.OpenInstant(bonusID, () => Creditos, result => ShowWin(result.Symbol));
    }

    /// <summary>Why the machine's buttons are grey now, those that set the bets or the others.</summary>
    private string? WhyGrey(bool bet) => (bet && KeepsBets, modoAuto, Phase) switch
    {
        (true, _, _) => BetsFixed,
        (_, true, _) => InAuto,
        (_, _, RingPhase.Spinning or RingPhase.Paying or RingPhase.Bonus) => InPlay,
        (_, _, RingPhase.Starting or RingPhase.Ending) => Hold,
        _ => null,
    };

    // Silent, as the error sound belongs to a play that cannot start: on the one effects source it would cut off the
    // sound of the play, of the win or of the bottle that keeps the button grey.
    private void TellGrey(string why) => view.Notice.Tell(why);

    private void ShowControls() => view.ShowControls(ready: Phase == RingPhase.Ready, modoAuto);

    private void SpinTo(int stop)
    {
        Phase = RingPhase.Spinning;
        settlement.Spinning(stop);
        updateText();
        var lamp = Rules.Lamps[stop];
        if (settlement.OpensInstant(lamp))
        {
            // An instant bonus opens as the light stops.
            PaintAhead(lamp.Mult);
        }

        view.Roleta.beginSpin(stop, onStop);
    }

    private void freePlay()
    {
        novaJogada.isFreePlay = true;
        SpinTo(settlement.DrawAgain());
    }

    private void onStop(OnOffSimbol simbolo)
    {
        var lamp = simbolo.Lamp;
        switch (settlement.Landed(lamp))
        {
            case StopOutcome.Win:
                ShowWin(simbolo.Symbol, view.BetBoxes[lamp.betId]);
                break;
            case StopOutcome.FreePlay:
                freePlay();
                break;
            case StopOutcome.BottleStep:
                bonuses.ShowHit(simbolo, filled: false);
                GoOn(AfterBottleStep);
                break;
            case StopOutcome.BottleFull:
                bonuses.ShowHit(simbolo, filled: true);
                BottleBurst(lamp.Mult);
                break;
            case StopOutcome.InstantBonus:
                OpenInstant(lamp.Mult);
                break;
        }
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
        yield return Wait.For(count.Count(symbol, coins, PayDecidedWin, () => Creditos += stakes.CoinValue));
        credGanho = 0;
        novaJogada.CreditoFinal = Balance;
        novaJogada.isBonus = Jogada.NoBonus;
        GoOn(AutoPause.None);
    }

    private IEnumerator<Wait> showBonus(int bonusID, bool isReplay)
    {
        Phase = RingPhase.Bonus;
        return bonuses.Show(bonusID, isReplay, () => Creditos, () => CanPay, EndBonus);
    }

    /// <summary>The bonus has ended, its bottle emptied and its mark cleared: its prize is taken.</summary>
    private void EndBonus(BonusResult result)
    {
        BonusWon(result.Prize, result.PotTaken is { } pot ? [pot] : [], result.ToldUnpaid);
        novaJogada.isBonus = result.bId;
        novaJogada.CreditoFinal = Balance;
        view.ShowCoin(stakes.coinIndex);
        GoOn(AutoPause.None);
    }

    void StopSettlement.ITable.WinDecided(int win) => WinDecided(win);

    bool StopSettlement.ITable.OpensScreen(int bonusID) => OpensScreen(bonusID);

    bool StopSettlement.ITable.TurnsInstead(BonusRule bonus) => TurnsInstead(bonus);

    bool StopSettlement.ITable.GivesTurns(BonusRule bonus) => GivesTurns(bonus);

    void StopSettlement.ITable.BottleFilled(int bonusID) => BottleFilled(bonusID);

    void StopSettlement.ITable.RecordRound(CutRound? round) => RecordRound(round);
}
