namespace Vorl.Bingo;

/// <summary>The attract mode: one pass through a row of panels, after which it hides itself.</summary>
public abstract class AttractCycle : ShellNode, IIdleScreen
{
    /// <summary>Long enough for one swap of the banners, and short enough for a pass between two rounds.</summary>
    protected const float intervalo = 18;

    /// <summary>The ball limit is advertised only when it is above the usual one.</summary>
    private const int UsualBallLimit = 40;

    private readonly Node panels;
    private readonly timerLeft tLeft;
    private IEnumerator<(Node Panel, float Seconds)>? telaAtual;

    protected AttractCycle(HallContext hall)
        : base(hall.Services)
    {
        Hall = hall;
        this.At(hall.Showcase).Hidden().With(hall.fundos.NewPanel());
        panels = Add(new Node().Filling());
        splScr = AddPanel(new SplCharger(hall));
        scrVideo = AddPanel(new VideoScreen(hall));
        scrVideo.onPlay += seconds => updateScrTime(seconds);
        tLeft = Add(new timerLeft(hall).Hidden());
    }

    protected HallContext Hall { get; }

    protected SplCharger splScr { get; }

    protected VideoScreen scrVideo { get; }

    /// <summary>False leaves the backdrop bare until the advertising has been loaded.</summary>
    protected virtual bool OpensWithSplash => true;

    protected bool LimitIsSpecial => Hall.Round.Terms.acuMax > UsualBallLimit;

    public void Start(bool withTimer)
    {
        Show();
        if (withTimer)
        {
            tLeft.Init();
        }
    }

    public void deInit() => Hide();

    public void updateTime(TimeSpan left) => tLeft.updateTime(left);

    /// <summary>
    /// The panels after the splash, each with its time. It is asked for one panel at a time, so it may look at what
    /// has changed meanwhile. The video panel tells its own time.
    /// </summary>
    protected abstract IEnumerable<(Node Panel, float Seconds)> Pass();

    /// <summary>Asks for the club's advertising, at the start of each pass.</summary>
    protected abstract IEnumerator<Wait> getPropagandas();

    protected T AddPanel<T>(T panel)
        where T : Node => panels.Add(panel.At(Bounds).Hidden());

    /// <summary>Shows one panel at once, and ends the pass with it.</summary>
    protected void EndWith(Node panel)
    {
        Show();
        justDeInit();
        telaAtual = null;
        updateScrTime(intervalo);
        panel.Show();
    }

    protected Request AskForAdvertising(string page)
    {
        var address = $"{Config.Server}adv/bin/{page}";
        Log.Info(address);
        return Stage.Http.Get(address);
    }

    /// <summary>Null, and logged, when the request failed or its reply cannot be read.</summary>
    protected AdvertisingList? Read(Request request)
    {
        var list = AdvertisingList.Parse(request.Text, Config.Server);
        if (list is null)
        {
            Log.Info("mainGame " + request.Url);
            Log.Info("Erro:" + (request.Error ?? ClubRequests.Excerpt(request.Text)));
        }

        return list;
    }

    protected override void OnShown()
    {
        splScr.Visible = OpensWithSplash;
        telaAtual = Pass().GetEnumerator();
        updateScrTime(intervalo);
        Run(getPropagandas());
    }

    protected override void OnHidden()
    {
        justDeInit();
        tLeft.Hide();
    }

    private void trocaTela()
    {
        justDeInit();
        if (telaAtual?.MoveNext() != true)
        {
            Hide();
            return;
        }

        updateScrTime(telaAtual.Current.Seconds);
        telaAtual.Current.Panel.Show();
    }

    private void updateScrTime(float seconds)
    {
        Cancel(nameof(trocaTela));
        After(nameof(trocaTela), seconds, trocaTela);
    }

    private void justDeInit()
    {
        CancelAll();
        foreach (var panel in panels.Children)
        {
            panel.Hide();
        }
    }
}
