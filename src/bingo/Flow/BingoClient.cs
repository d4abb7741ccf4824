namespace Vorl.Bingo;

/// <summary>
/// The controller of a bingo client: it starts the pieces of the flow, and holds what concerns them all. The club sells
/// the cards and draws the balls; the client follows its rounds and plays its draws back.
/// </summary>
public abstract class BingoClient : ShellNode
{
    protected BingoClient(HallContext hall, HallViews views, BingoEdition edition)
        : base(hall.Services)
    {
        Hall = hall;
        Views = views;
        Session = Add(edition.Session(this));
        Poll = Add(edition.Poll(this));
        Countdown = Add(edition.Countdown(this));
        Cards = Add(edition.Cards(this));
        Draws = Add(edition.Draws(this));
        Winners = Add(new WinnerCalls(this));
        Purchase = Add(edition.Purchase(this));
        Tickets = Add(edition.Tickets(this));
        Replays = Add(edition.Replays(this));
        Screens = Add(new ScreenSwitch(this));
        Dock = Add(new Dock(this));
        AwayKeys = Add(new AwayKeys(this));
    }

    public HallContext Hall { get; }

    public HallViews Views { get; }

    public Session Session { get; }

    public RoundPoll Poll { get; }

    public Countdown Countdown { get; }

    public OwnCards Cards { get; }

    public DrawShow Draws { get; }

    public WinnerCalls Winners { get; }

    public Purchase Purchase { get; }

    public Tickets Tickets { get; }

    public Replays Replays { get; }

    public ScreenSwitch Screens { get; }

    public Dock Dock { get; }

    public AwayKeys AwayKeys { get; }

    /// <summary>
    /// The lobby button may be used during the next draw; a player who has bought cards stays to see it.
    /// </summary>
    public bool canGoLobby { get; set; } = true;

    /// <summary>Starts the client, once its loader is done.</summary>
    public virtual void Init()
    {
        Config.DevID = Services.HardwareID.Bare;
        Log.Info("Dispositivo: " + Config.DevID);
        OnKey(Key.Escape, Stage.Device.Quit);
        OnKey(Key.F2, Session.logOff);
        Stage.FocusChanged += OnFocusChanged;
        Finally(() => Stage.FocusChanged -= OnFocusChanged);
        if (Config.logado)
        {
            Session.Welcome();
            Poll.contagemTempo();
        }
        else
        {
            Session.forceLogin();
        }

        Session.getLang();
        Config.lockScreen?.Hide();
    }

    /// <summary>Gives the backdrop and the buttons their colour.</summary>
    public void Light(HallLight light)
    {
        Hall.fundos.setFundo(light);
        Views.btMan?.setColor(light);
    }

    /// <summary>Ends whatever draw or replay is on, and waits for the next round.</summary>
    public void reset()
    {
        Cards.needUpdateCards |= Replays.isReplay;
        Replays.End();
        Draws.Clear();
        Winners.Clear();
        Cards.Clear();
        Poll.ForgetSummary();
        Countdown.Rearm();
        Light(HallLight.Sales);
        Hall.fundos.setTelas(HallLight.Sales);
        Dock.Open();
        canGoLobby = Views.btnLobby.Interactable = true;
        Session.getUserInfo();
    }

    protected override void OnLeave() => Clock.Scale = 1;

    private void OnFocusChanged(bool focused)
    {
        Clock.Scale = focused ? 1 : 0;
        if (!focused)
        {
            Cards.needUpdateCards = true;
        }
        else if (!Draws.doingSort)
        {
            reset();
        }
    }
}
