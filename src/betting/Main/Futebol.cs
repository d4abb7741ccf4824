namespace Vorl.Betting;

/// <summary>The controller of the main screen. This part loads the offer after each login, once a minute.</summary>
public sealed partial class Futebol : ShellNode
{
    private const float RefreshSeconds = 60;
    private const float SlipWaitSeconds = 0.5f;

    /// <summary>A lost step of the offer is asked for again this long after, once.</summary>
    private const float StepRetrySeconds = 3;
    private const string AnyTime = "all";
    private const int AnyId = -1;

    // How much of each event a request asks for.
    private const int FirstMarket = 1;
    private const int AllMarkets = 2;

    private readonly Sportsbook book;
    private readonly NetServices netServices;
    private readonly MainView view;
    private readonly pnLogin login;

    /// <summary>The slip whose answer was lost, looked for among the tickets after each login.</summary>
    private readonly SlipCheck check;

    /// <summary>What an earlier sportsbook handed on, taken up at the start.</summary>
    private readonly HeldVisit? held;
    private SportInfo sport = new(0, "");
    private bool firstTime = true;
    private bool isLoading = true;

    /// <summary>
    /// A login of this visit has been answered, or the visit was handed on logged in: either way it can be handed on,
    /// also before the login sent again is answered.
    /// </summary>
    private bool loggedIn;

    /// <summary>Counts the logins, so that a retry knows whether its login's offer is still the one loading.</summary>
    private int loads;

    public Futebol(Sportsbook book, pnLogin login, HeldVisit? held = null)
        : base(book.Services)
    {
        this.book = book;
        (this.held, this.login, loggedIn) = (held, login, held is not null);
        netServices = book.netServices;
        check = new SlipCheck(book);
        Size = Canvases.Standard;
        view = Add(new MainView(this, book, login));
        netServices.disparaLogin += OnLoginOk;
        netServices.disparaSport += onGetSport;
        netServices.disparaRegion += OnGetRegion;
        netServices.disparaLeague += OnGetLeague;
        netServices.disparaEvents += onGetEvents;
        netServices.makeFullList += makeFull;
        netServices.sendTickets += OnSendTickets;
        netServices.onError += OnError;
        netServices.slipNotSent += OnSlipNotSent;
        netServices.slipInDoubt += OnSlipInDoubt;
        netServices.getTickets += check.Saw;
        check.Recall();
        view.disableButtons(false);
    }

    /// <summary>The regions of the regions reply, which alone carry the flags.</summary>
    public IReadOnlyList<RegionInfo> bandeiras { get; private set; } = [];

    /// <summary>The regions in display order, each with its leagues and their events.</summary>
    public IReadOnlyList<RegionInfo> tmpCountryList { get; private set; } = [];

    public TreeRows mTreeItemCountMgr { get; } = new();

    /// <summary>The logged-in player has a slip that may have been placed; another player's waits for them.</summary>
    public bool InDoubt => placement is null && check.Holds;

    public void lobby() => book.Leave();

    public void OngetUserTickets() => view.userTickets.show();

    public void shareText() => Run(TakeScreenshotAndShare());

    /// <summary>The visit as a sportsbook opened anew in this one's place takes it up; null before the first login.</summary>
    public HeldVisit? Visit =>
        loggedIn ? new HeldVisit(book.User.Username, login.ClubText, [.. Picks.Apostas], view.slip.Visible) : null;

    /// <summary>A visit handed on goes on with its picks, and logs in again as the minute's refresh does.</summary>
    protected override void OnStart()
    {
        if (held is not { } visit)
        {
            return;
        }

        foreach (var pick in visit.Picks)
        {
            Picks.Choose(pick);
        }

        view.ShowCredits(book.User.Balance);
        view.ShowStake(book.Globals.BetVal);
        updateTicketsInfo();
        if (visit.SlipOpen)
        {
            view.slip.showTicket();
        }

        LogInAgain();
    }

    private void OnLoginOk(decimal Creditos)
    {
        loggedIn = true;
        view.bola.Show();
        check.Recall();
        view.ShowCredits(Creditos);
        view.ShowStake(book.Globals.BetVal);
        loads++;
        Cancel(nameof(Load));
        Load(failed => netServices.getSport(failed));
        Cancel(nameof(updateService));
        After(nameof(updateService), RefreshSeconds, updateService);
        check.Check(InDoubt, Found, Missing);
        check.LearnNewest(InDoubt);
    }

    private void onGetSport(List<SportInfo> sports)
    {
        if (sports is [var first, ..])
        {
            sport = first;
            Load(failed => netServices.getRegion(first.Id, failed));
        }
    }

    private void OnGetRegion(List<RegionInfo> regions)
    {
        bandeiras = regions;
        Load(failed => netServices.getLeagues(AnyId, FirstMarket, AnyId, AnyTime, "", failed));
    }

    private void OnGetLeague(List<RegionInfo> regions)
    {
        tmpCountryList = RegionOrder.ForDisplay(regions);
        foreach (var button in view.filtros)
        {
            var region = button.Filter.Gather(tmpCountryList, Clock.Now, Clock.ToLocal);
            button.ri = region;
            button.Interactable = region.Leagues[0].Events.Count > 0 && button.Filter.IsOffered(book.User);
        }

        initCountryList();
        isLoading = false;
        ShowBusy();
        updateTicketsInfo();
    }

    private void initCountryList()
    {
        mTreeItemCountMgr.Reset(tmpCountryList.Select(region => region.Leagues.Count));
        view.countryList.ScrollToRow(0);
        if (tmpCountryList.Count == 0)
        {
            ShowList(new LeagueInfo(0, "", []), flagOf: _ => null);
        }
        else if (firstTime || lastButton is not { Interactable: true })
        {
            OnExpandClicked(lastButton is null && curIndex < tmpCountryList.Count ? curIndex : 0);
        }

        firstTime = false;
    }

    private void updateService()
    {
        // A login that left meanwhile could be served before the slip, and bring the balance from before its stake.
        if (placement is not null)
        {
            After(nameof(updateService), SlipWaitSeconds, updateService);
            return;
        }

        LogInAgain();
    }

    private void LogInAgain()
    {
        isLoading = true;
        ShowBusy();
        netServices.doLogin(book.Globals.Login.User, book.Globals.Login.finalPass);
    }

    /// <summary>
    /// Sends a step of loading the offer, and sends it once more a little later if it is lost, so that one lost reply
    /// does not keep the screen locked until the next login. A step lost twice waits for that login. At most one
    /// retry is pending, and a new login drops it.
    /// </summary>
    private void Load(Action<Action> step, bool isRetry = false)
    {
        var load = loads;
        step(() =>
        {
            if (!isRetry && load == loads && isLoading)
            {
                Cancel(nameof(Load));
                After(nameof(Load), StepRetrySeconds, () =>
                {
                    if (load == loads && isLoading)
                    {
                        Load(step, isRetry: true);
                    }
                });
            }
        });
    }

    private void ShowBusy()
    {
        var busy = isLoading || placement is not null;
        view.bola.Visible = busy;
        view.disableButtons(!busy);
        view.ShowInDoubt(InDoubt, Held()?.Caption);
        if (!InDoubt)
        {
            updateTicketsInfo();
        }
    }

    private IEnumerator<Wait> TakeScreenshotAndShare()
    {
        yield return Wait.EndOfStep;
        using var screen = Stage.Renderer.Snapshot();
        SharedPictures.Save(book, "shared img.png", screen);
    }
}
