namespace Vorl.Grendal;

/// <summary>
/// Holds the states, of which exactly one is enabled, and hands it the cabinet's buttons.
/// <code>
/// Configure       -> Choosing                     a spin is paid
/// Choosing        -> ShowPrizeLines               the screen earned prizes
///                 -> PreLuckyWheel                no prize, but the wheel is due
///                 -> Configure                    no prize
///                 -> Choosing | Rewarding         no prize in a free game: the next spin | that was the last
/// ShowPrizeLines  -> PreLuckyWheel | ShowPrizes   the wheel is due | it is not
/// PreLuckyWheel   -> LuckyWheel
/// ShowPrizes      -> Jackpot | FreeGame           the screen earned that bonus
///                 -> Dobra | Rewarding            the player doubles | takes
///                 -> Choosing                     a free game starts with nothing won yet
/// LuckyWheel, Jackpot, FreeGame -> ShowPrizes
/// Dobra           -> Rewarding
/// Rewarding       -> Choosing | Configure         free spins are left | the win is counted
/// </code>
/// </summary>
public sealed class StateMachine : Node
{
    private readonly State[] states;

    public StateMachine(ShellServices services, GameController controller, References references)
    {
        Services = services;
        Controller = controller;
        References = references;
        states =
        [
            new ConfigureState(this), new ChoosingState(this), new ShowPrizeLinesState(this),
            new ShowPrizesState(this), new DobraState(this), new FreeGameState(this), new JackpotState(this),
            new PreLuckyWheelState(this), new LuckyWheelState(this), new RewardingState(this),
        ];
        foreach (var state in states)
        {
            Add(state).Enabled = false;
        }

        Current = Get<ConfigureState>();
        ConnectButtons(references.buttons);
    }

    public ShellServices Services { get; }

    public GameController Controller { get; }

    public References References { get; }

    public State Current { get; private set; }

    public State? PreviousState { get; private set; }

    /// <summary>The club's part of the stake of the play in progress, or of the last one; null when it had none.</summary>
    public PlayStake? Play { get; set; }

    /// <summary>The last play showed a win that the club's refusal of its stake left unpaid, and the machine at rest is to say so.</summary>
    public bool WinNotPaid { get; set; }

    public T Get<T>()
        where T : State => states.OfType<T>().Single();

    /// <summary>
    /// Leaves the current state, with all its timed work, and enters the next. That may be the same one.
    /// </summary>
    public void ChangeState<T>()
        where T : State
    {
        Current.Enabled = false;
        Current.CancelAll();
        Current.Exit();
        PreviousState = Current;
        Current = Get<T>();
        EnterCurrent();
    }

    protected override void OnStart() => EnterCurrent();

    private void EnterCurrent()
    {
        Current.Enabled = true;
        Current.Enter();
    }

    private void ConnectButtons(ButtonReferences buttons)
    {
        buttons.button1.Clicked += () => Current.Button1Click();
        buttons.button2.Clicked += () => Current.Button2Click();
        buttons.button3.Clicked += () => Current.Button3Click();
        buttons.button4.Clicked += () => Current.Button4Click();
        buttons.button5.Clicked += () => Current.Button5Click();
        buttons.button6.Clicked += () => Current.Button6Click();
        buttons.button7.Clicked += () => Current.Button7Click();
        buttons.button7LongPress.onLongPress += () => Current.Button7LongPress();
    }
}
