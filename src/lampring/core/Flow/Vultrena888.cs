namespace Vorl.LampRing;

/// <summary>
/// The controller of the paid game, in every lamp-ring slot: bets, coin, credit calls and the resume. The stake and the
/// record of the play on the table are <see cref="StakedPlay"/>.
/// </summary>
public sealed class Vultrena888(Cabinet cabinet, RingView view)
    : RingTable(cabinet, view, new Stakes(cabinet.Game.Rules.Boxes), cabinet.Pending)
{
    private const int MaxBetSound = 19;

    /// <summary>Told when a press does not play since no box holds a bet.</summary>
    public const string NoBet = "FAÇA SUA APOSTA";

    /// <summary>Told when a press does not play since the credits cover not even one unit: where more coins are.</summary>
    public const string NoCredits = "SEM CRÉDITOS: LOJA NO LOBBY";

    private AttractDemo demo = null!;

    // A prize that waits for its stake's answer is counted in the service's balance meanwhile, and taken out of it
    // only if the club refuses the stake.
    protected override int Balance => Config.ficCred;

    protected override bool CanPay => Records.CanSettle;

    protected override Wait UntilCanPay() => Records.UntilCanSettle();

    protected override bool Forfeited => staked.Forfeited;

    protected override AutoPause AfterNoWin => Habits.AfterNoWin;

    protected override AutoPause AfterBottleStep => Habits.AfterBottleStep;

    private RingHabits Habits => Cabinet.Game.Habits;

    private PlayRecords Records => Services.PlayRecords;

    private string GameKey => Cabinet.Game.Key;

    private StakedPlay staked => field ??= new(this, Cabinet);

    public void changeBet(int bId)
    {
        Stakes.Raise(bId);
        snd.setBet(Stakes.bets[bId]);
        salvaBet();
    }

    public void maxBet()
    {
        Stakes.Fill(Stakes.MostUnits);
        snd.setBet(MaxBetSound);
        salvaBet();
    }

    public void changeAllBets()
    {
        Stakes.RaiseAll();
        snd.setBet(Stakes.bets[0]);
        salvaBet();
    }

    public void changeCoin()
    {
        Stakes.coinIndex = (Stakes.coinIndex + 1) % Stakes.coin.Count;
        updateCoin();
    }

    protected override void OnCreated()
    {
        // The demo listens first, so that a press ends it before it does its own work.
        demo = Node.Add(new AttractDemo(Cabinet, View, this));
        base.OnCreated();
        foreach (var (box, button) in View.BetBoxes.Index())
        {
            button.Clicked += () => changeBet(box);
        }

        View.Deck.Max.Clicked += maxBet;
        View.Deck.All.Clicked += changeAllBets;
        View.Deck.coinval.Clicked += changeCoin;
        CreditServer.Follow(this, rcvCred);
        BindOperatorKeys();
        if (Habits.LoadsBetsAtStart)
        {
            carregaBet();
        }

        ShowStakes();
    }

    protected override void OnStart() => Run(checkReplay());

    protected override bool AcceptPlay()
    {
        if (Creditos < Stakes.Total && !autoBet())
        {
            return false;
        }

        if (Stakes.Total == 0)
        {
            snd.error();
            View.Notice.Tell(NoBet);
        }

        return staked.Accepted = Stakes.Total > 0;
    }

    protected override void ChargePlay()
    {
        staked.Charge();
        Log.Info($"Sobra: {Creditos}");
    }

    protected override void WinDecided(int win) => staked.Decided(win);

    protected override void PayDecidedWin() => staked.Pay();

    protected override void RecordRound(CutRound? round) => staked.Record(round);

    protected override void TakeOver(CutRound round) => staked.TakeOver(round);

    protected override bool PlayEnded()
    {
        Book.EndRound();
        return true;
    }

    protected override void BottleFilled(int bonusID)
    {
        staked.BonusEarned(bonusID);
        base.BottleFilled(bonusID);
        RingStore.KeepStakes(Stakes, Cabinet.Pending);
        Cabinet.Store.salvaBet(Stakes);
    }

    protected override void BonusWon(int prize, IReadOnlyList<Feed> taken, bool toldUnpaid) =>
        staked.BonusWon(prize, taken, toldUnpaid);

    private void rcvCred(int vlr) => FollowBalance();

    // The credits on show follow the service's balance, the club's own after a refusal, but for what a count adds.
    private void FollowBalance()
    {
        if (IsAlive && Phase != RingPhase.Paying)
        {
            Creditos = Balance;
            updateText();
        }
    }

    /// <summary>Lowers a stake that the credits do not cover. False when none fits.</summary>
    private bool autoBet()
    {
        modoAuto = false;
        if (Creditos < 1)
        {
            snd.error();
            Log.Info("nenhum credito");
            View.Notice.Tell(NoCredits);
            return false;
        }

        var coinBefore = Stakes.coinIndex;
        var fits = Stakes.FitTo(Creditos);
        if (!fits)
        {
            View.Notice.Tell(NoCredits);
        }

        if (Stakes.coinIndex != coinBefore)
        {
            updateCoin();
        }
        else
        {
            salvaBet();
        }

        return fits;
    }

    private void updateCoin()
    {
        snd.ChangeCoin();
        View.ShowCoin(Stakes.coinIndex);
        salvaBet();
    }

    private void salvaBet()
    {
        Cabinet.Store.salvaBet(Stakes);
        Settings.Save();
        updateText();
    }

    private void carregaBet()
    {
        var upright = Cabinet.Layout.IsPortrait;
        Cabinet.Store.carregaBet(Stakes, upright ? Habits.FirstBox.Portrait : Habits.FirstBox.Landscape);
        if (!upright || !Habits.PortraitOpensSilently)
        {
            snd.ChangeCoin();
        }
    }

    private void ShowStakes()
    {
        View.ShowCoin(Stakes.coinIndex);
        updateText();
    }

    private IEnumerator<Wait> checkReplay()
    {
        Cabinet.Pending.Recall();
        var cut = Records.Load(GameKey) is { } text ? ReadCut(text) : null;
        yield return Wait.Seconds(ResumeSeconds);
        demo.startDemoTimer();
        if (cut is not null)
        {
            yield return Wait.For(ResumeRound(cut));
            yield break;
        }

        if (!HasBonusToResume)
        {
            Phase = RingPhase.Ready;
            yield break;
        }

        if (!Habits.LoadsBetsAtStart)
        {
            carregaBet();
        }

        RingStore.RestoreStakes(Stakes, Cabinet.Pending);
        ShowStakes();

        // The bonus plays at once; its end waits, if need be, for the credit gate.
        yield return Wait.For(Resume());
    }

    private CutRound? ReadCut(string text)
    {
        var round = CutRound.Read(text, Rules);
        if (round is null)
        {
            Log.Warning($"Jogada interrompida ilegível, descartada: {text}");
            Records.Clear(GameKey);
        }

        return round;
    }

    private void BindOperatorKeys()
    {
        OnOperatorKey(Key.F2, () => Cabinet.Pifado = !Cabinet.Pifado);
        if (Habits.TrialBonus is { } bonusID)
        {
            OnOperatorKey(Key.F1, () => Try(bonusID), IsIdle);
        }

        if (Habits.OperatorBonus is { } instant)
        {
            OnOperatorKey(Key.R, () => OpenInstant(instant), IsIdle);
        }
    }

    private bool IsIdle() => Phase == RingPhase.Ready && !modoAuto && !Cabinet.demoMode;

    private void Try(int bonusID)
    {
        Phase = RingPhase.Bonus;
        Rehearse(bonusID, () => Phase = RingPhase.Ready);
    }
}
