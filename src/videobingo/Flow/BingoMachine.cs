namespace Vorl.VideoBingo;

/// <summary>
/// The controller of every video-bingo machine: it paces a <see cref="BingoGame"/>, moves the money and tells the
/// view what to show. Each operation checks the <see cref="Phase"/> itself, so any may be called at any moment.
/// It composes its parts: the money of its games, which moves nowhere else (<see cref="RoundMoney"/>), the record of
/// the game in play that a power cut leaves (<see cref="RoundRecord"/>), the count of a win onto the meter
/// (<see cref="WinCount"/>), the cards' celebrations (<see cref="CardCelebrations"/>) and the player's level
/// (<see cref="Levels"/>). Its other files hold the operations of the draw, the extra balls, the pay-out, auto play
/// and the player's settings.
/// </summary>
public abstract partial class BingoMachine : ShellNode
{
    /// <summary>The setting that holds the one jackpot of all machines.</summary>
    public const string JackpotKey = "Jackpot";

    private readonly RoundRecord record;
    private readonly RoundMoney money;
    private readonly WinCount count = new();
    private readonly Levels levels;
    private readonly CardCelebrations celebrations;

    /// <param name="bank">The player's coins at the club, unless other money is given.</param>
    protected BingoMachine(ShellServices services, BingoGame game, MachineHabits habits, Bank? bank = null)
        : base(services)
    {
        Game = game;
        Habits = habits;
        Bank = bank ?? new ClubBank(services);
        Size = Canvases.Standard;
        record = new RoundRecord(services, Bank, game);
        money = new RoundMoney(services, this, Bank, game, record, OnStakeRefused);
        game.Recorded += money.Follow;
        levels = new Levels(services, habits, game, Bank, record);
        celebrations = new CardCelebrations(game);
    }

    /// <summary>Raised after anything that a display may show has changed.</summary>
    public event Action? Changed;

    public BingoGame Game { get; }

    public MachineHabits Habits { get; }

    public Phase Phase { get; private set; }

    /// <summary>The machine's copy of the balance, in balance units.</summary>
    public int Creditos => Bank.Creditos;

    /// <summary>Bet, cards and numbers are fixed from a stake to the end of its game.</summary>
    public bool CanChangeTable => Phase is Phase.Clean or Phase.Finished && !modoAuto && IsOpenForPlay;

    /// <summary>From the stake until the balls are over, while keys that would change the table are told so.</summary>
    public bool IsInPlay =>
        Phase is Phase.Drawing or Phase.Offering or Phase.Delivering or Phase.Peeking or Phase.Closing;

    /// <summary>False while the machine takes no bets at all, as a cabinet with its lids down.</summary>
    public virtual bool IsOpenForPlay => true;

    protected Bank Bank { get; }

    /// <summary>Made and added by the machine's constructor.</summary>
    protected abstract MachineView View { get; }

    /// <summary>The figures that F1, F2 and so on bring on the first card, where operator keys are allowed.</summary>
    protected virtual IReadOnlyList<Figure> RiggedFigures => [];

    /// <summary>How this machine keeps its record; null for one whose money is not the player's, as a demo's.</summary>
    protected virtual MachineRecord? Recording => null;

    public void apostaPlus() => StepBet(1);

    public void apostaMinus() => StepBet(-1);

    /// <summary>
    /// Plays the highest bet. A finished game's win, which the new bet pays first, counts toward the stake; the balance
    /// that the credit service answers to that pay-out does not, as the screen has not shown it.
    /// </summary>
    public void ApostaMaxima()
    {
        var seen = Creditos + (Phase == Phase.Finished ? money.Payable : 0);
        if (atualizaAposta(Game.Rules.Apostas.Count - 1))
        {
            View.Play(View.Sounds.sndApostaMaxima);
            Joga(seen);
        }
    }

    public virtual bool CanToggle(int card) => CanChangeTable && (!Game.Aberta[card] || Game.contaCartelas() > 1);

    /// <summary>Opens or closes a card.</summary>
    public void fechaCartela(int c)
    {
        if (CanToggle(c))
        {
            ChangeTable(() => Game.SetOpen(c, !Game.Aberta[c]));
        }
    }

    /// <summary>Deals new numbers.</summary>
    public void Numera()
    {
        if (ChangeTable(Game.setNumeros))
        {
            View.ShowDeal();
        }
    }

    public void lobby() => Stage.Scenes.Load(SceneCatalog.Lobby);

    protected override void OnCreated()
    {
        Game.Jackpot = Stage.Settings.GetInt(JackpotKey, Game.Rules.DefaultJackpot);
        Game.setNumeros();
        Bank.Open(this);
        Bank.Changed += Announce;
        record.Open(this, Recording, () => money.Stakes, OnCutSettled);
    }

    protected override void OnStart()
    {
        levels.Start(OnLevelReached);
        updCfg();
        BindOperatorKeys();
        OnKey(MachineKeys.CutCount, SkipCount);

        // The stop has a key of its own, for between games, where the main button plays; a machine whose draw always
        // runs to its end leaves the key free.
        if (Habits.CanShowAll)
        {
            OnKey(MachineKeys.ShowAll, StopJogada);
        }
    }

    /// <summary>What was paid for is played out unseen, and all that it won is credited.</summary>
    protected override void OnLeave()
    {
        StopEverything();
        if (!Game.limpo)
        {
            MachineRecord.PlayOut(Game);
            money.NoteEarnings();
            money.PlayBonuses();
            Game.SettleBonuses();
            money.PayOff();
            Bank.Book.EndRound();
        }

        onCollectLevelUp();
        togleAudio(true);
    }

    /// <summary>
    /// Changes the bet, the cards or the numbers. A finished game is paid first and cleared afterwards.
    /// </summary>
    protected bool ChangeTable(Action change)
    {
        if (!CanChangeTable)
        {
            return false;
        }

        var finished = Phase == Phase.Finished;
        money.PayOff();
        change();
        if (finished)
        {
            reset();
        }

        Announce();
        return true;
    }

    /// <summary>Clears the table. Whatever it had won must have been paid.</summary>
    protected virtual void reset()
    {
        if (Phase is not (Phase.Clean or Phase.Restarting))
        {
            Bank.Book.EndRound();
        }

        record.Clear();
        Game.reset();
        count.Clear();
        money.Clear();
        celebrations.Clear();
        View.ClearTable();
        Enter(Phase.Clean);
    }

    /// <summary>Ends auto play and whatever is pending, for a machine that is about to go.</summary>
    private void StopEverything()
    {
        cancelaAuto();
        StopSequences();
        CancelAll();
    }

    /// <summary>For what a machine keeps of its own beside the store, once a cut game has been settled.</summary>
    protected virtual void OnCutSettled()
    {
    }

    protected void Announce() => Changed?.Invoke();

    private void Enter(Phase phase)
    {
        Phase = phase;
        Announce();
    }

    /// <summary>A game left on the table keeps the bet that it was played at.</summary>
    private bool atualizaAposta(int index)
    {
        if (Habits.BetChangeClears || Phase != Phase.Finished || !CanChangeTable)
        {
            return ChangeTable(() => Game.Aposta = index);
        }

        Game.Aposta = index;
        Announce();
        return true;
    }

    private void StepBet(int step)
    {
        var index = Math.Clamp(Game.Aposta + step, 0, Game.Rules.Apostas.Count - 1);
        var changes = index != Game.Aposta;
        if ((changes || Habits.BetLimitClears) && atualizaAposta(index) && changes)
        {
            View.PlayBet(index);
        }
    }
}
