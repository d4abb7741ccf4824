namespace Vorl.Shell;

/// <summary>
/// Watches the club's bingo rounds from the lobby and from inside any game: it runs the club's clock, counts down to
/// the next draw, keeps the real balance fresh and offers to open the bingo client a minute before a draw.
/// </summary>
public sealed class BingoMonitor : ShellNode, ISteps
{
    public const string BingoScene = "cliente4";

    private const string Blank = "-";
    private const float CycleSeconds = 15;

    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan OfferLead = TimeSpan.FromMinutes(1);

    /// <summary>
    /// How far a reply's time may lie from the running clock and still be taken as it comes: the seconds between two
    /// polls, a reply as slow as a request may wait, and room to spare. A reply further off is held in doubt.
    /// </summary>
    private static readonly TimeSpan Drift = TimeSpan.FromMinutes(2);

    private readonly BingoOffer oMsg;
    private bool serverOff = true;
    private bool disparou;
    private string rodadaAtual = "";
    private string? lastRound;
    private DateTime sorteioTime;

    /// <summary>The round whose draw starts at <see cref="sorteioTime"/>.</summary>
    private string? startRound;
    private DateTime serverTime;
    private DateTime horaCerta;

    // How far the last reply that was held in doubt lay from the running clock.
    private TimeSpan? doubted;
    private Offer? waiting;

    // The offer that stands, kept so that it can wait again for a dialog that the scene shows under it.
    private Offer? standing;

    public BingoMonitor(ShellServices services)
        : base(services)
    {
        // The club's hour and the time to its draw go on while the saving notice holds the games.
        RunsThroughHold = true;
        this.Filling();
        oMsg = Add(new BingoOffer(gotoBingo).Hidden());
        waitScr = Add(new WaitScreen().Hidden());
    }

    /// <summary>One of the three texts, or <see cref="IsWatching"/>, has changed.</summary>
    public event Action? Changed;

    public Node waitScr { get; }

    /// <summary>Where the real balance is shown; the lobby sets it at each start.</summary>
    public Label? txtCred { get; set; }

    /// <summary>The club's time.</summary>
    public string txtHora { get; private set; } = Blank;

    public string txtRodada { get; private set; } = Blank;

    /// <summary>The time left until the draw.</summary>
    public string txtTmr { get; private set; } = Blank;

    public bool IsWatching => IsPending(nameof(contagemTempo));

    /// <summary>The offer of a draw is up.</summary>
    public bool IsOffering => oMsg.Visible;

    private bool InBingoClient => Stage.Scenes.Current?.SceneKey is BingoScene or "Cliente2B" or "Cliente7";

    public void startMonitor()
    {
        if (Config.logado)
        {
            ShowBalance();
            Run(AskRound());
            contagemTempo();
            Changed?.Invoke();
        }
    }

    public void gotoBingo()
    {
        Config.lockScreen = waitScr;
        waitScr.Show();
        CreditServer.InitGame(BingoScene);
        Stop();
        Cancel(nameof(pulsaHoraCerta));
    }

    public void logOff() => Config.LogOff();

    /// <summary>Brings <see cref="txtCred"/> up to date.</summary>
    public void ShowBalance() => txtCred?.Text = Config.logado ? Config.toCurrency(Config.Creditos) : "";

    protected override void OnCreated()
    {
        Config.lockScreen ??= waitScr;
        Config.LoggedOff += ForgetPlayer;
        Stage.Scenes.Loaded += OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        // The bingo client takes the wait screen down itself, when its start-up ends.
        if (scene.SceneKey != BingoScene)
        {
            Config.lockScreen?.Hide();
        }

        if (InBingoClient)
        {
            oMsg.Hide();
        }

        if (txtCred is { IsDestroyed: true })
        {
            txtCred = null;
        }
    }

    // The user and the password outlast a log-off, so the cycle would go on fetching that player's balance.
    private void ForgetPlayer()
    {
        txtRodada = txtTmr = Blank;
        Stop();
        ShowBalance();
    }

    private void Stop()
    {
        StopSequences();
        Cancel(nameof(contagemTempo));
        Cancel(nameof(timerMonitor));
        Cancel(nameof(esperaDialogo));
        waiting = standing = null;
        oMsg.Hide();
        Changed?.Invoke();
    }

    /// <summary>
    /// A dialog that the scene shows while the offer stands, as a bonus that a play under it began or a menu that the
    /// pointer opened, sends the offer back to wait for it, rather than stand in front of it with the keys.
    /// </summary>
    public void OnStep()
    {
        if (!oMsg.Visible)
        {
            standing = null;
        }
        else if (standing is { } offer && SceneShowsDialog)
        {
            standing = null;
            oMsg.Hide();
            waiting = offer;
            esperaDialogo();
        }
    }

    private void contagemTempo()
    {
        Cancel(nameof(contagemTempo));
        After(nameof(contagemTempo), CycleSeconds, contagemTempo);
        Run(AskRound());
        Run(AskBalance());
    }

    private IEnumerator<Wait> AskBalance()
    {
        var askedAt = Club.SalesTaken;
        var request = Club.Ask("getUserInfo.php");
        yield return request;
        if (Club.TakeRealBalance(Club.Read(request), askedAt))
        {
            ShowBalance();
        }
    }

    private IEnumerator<Wait> AskRound()
    {
        var request = Club.Ask("proximaRodada.php");
        yield return request;
        if (Club.Reached(request))
        {
            if (RoundNews.Parse(request.Text) is not { } news)
            {
                yield break;
            }

            Take(news);
        }

        Cancel(nameof(timerMonitor));
        if (!serverOff)
        {
            timerMonitor();
        }

        Changed?.Invoke();
    }

    private void Take(RoundNews news)
    {
        rodadaAtual = news.Round;
        if (news.Phase != RoundPhase.Unknown)
        {
            serverOff = news.Phase == RoundPhase.None;
        }

        txtRodada = news switch
        {
            { Phase: RoundPhase.None } => txtRodada,
            { Phase: RoundPhase.OnSale } or { Phase: RoundPhase.Drawing, Round: not "0" } => news.Round,
            _ => Blank,
        };
        var trusted = false;
        if (news.ServerTime is { } now && Trusts(now))
        {
            trusted = true;
            horaCerta = now;
            ScheduleClock();
        }

        // A reply whose time is held in doubt keeps its draw's start too: counted on the running clock, a start on
        // the reply's own clock, set back or spoilt, would bring the offer early, and then not at the draw. The start
        // kept is its own round's: a new round waits for its start until the next poll takes it.
        var doubtful = news.ServerTime is not null && !trusted && ClockRuns;
        if (news.DrawStart is { } start)
        {
            if (!doubtful)
            {
                sorteioTime = start;
                startRound = rodadaAtual;
            }

            serverTime = ClockRuns ? horaCerta : news.ServerTime ?? horaCerta;
            disparou &= rodadaAtual == lastRound;
        }
    }

    /// <summary>Whether the round polled last waits for its draw's start, held with its reply's time.</summary>
    private bool AwaitsItsStart => startRound != rodadaAtual && doubted is not null;

    private bool ClockRuns => IsPending(nameof(pulsaHoraCerta));

    /// <summary>
    /// Whether the club's clock may be set to a reply's <paramref name="now"/>. A time near the running clock is taken
    /// at once. One far from it, or the first of a visit, when no clock runs, waits for a second reply that lies as
    /// far from the clock: a reply spoilt on its way may carry any year, and the lobby's bonuses would keep times
    /// claimed on it. The change of a real clock, and the two replies that start the monitor, agree at once.
    /// </summary>
    private bool Trusts(DateTime now)
    {
        var off = now - horaCerta;
        var trusted = (ClockRuns && off.Duration() <= Drift) || (doubted is { } held && (off - held).Duration() <= Drift);
        if (!trusted && ClockRuns)
        {
            Log.Info(FormattableString.Invariant(
                $"The club's time {now:yyyy-MM-dd HH:mm:ss} lies {off.TotalSeconds:0} s from its clock: held for a poll."));
        }

        doubted = trusted ? null : off;
        return trusted;
    }

    private void ScheduleClock()
    {
        Cancel(nameof(pulsaHoraCerta));
        After(nameof(pulsaHoraCerta), 1, pulsaHoraCerta);
    }

    private void pulsaHoraCerta()
    {
        ScheduleClock();
        horaCerta += Second;
        Config.serverTime = horaCerta;
        Config.isTimeSet = true;
        txtHora = Times.OfDay(horaCerta);
        Changed?.Invoke();
    }

    private void timerMonitor()
    {
        var span = sorteioTime - serverTime;
        if (!disparou && !AwaitsItsStart && span <= OfferLead)
        {
            disparou = true;
            lastRound = rodadaAtual;
            Run(OfferRound(rodadaAtual));
        }

        txtTmr = span < Second ? Blank : Times.Left(span);
        if (span > TimeSpan.Zero)
        {
            After(nameof(timerMonitor), 1, timerMonitor);
            serverTime += Second;
        }

        Changed?.Invoke();
    }

    private IEnumerator<Wait> OfferRound(string round)
    {
        var request = Stage.Http.Get(
            $"{Config.Server}/rotinas_987/cartelasCompradas.php?usr={ClubAddress.Encode(Config.idJogador)}" +
            $"&rod={ClubAddress.Encode(round)}&{Club.getQueryString()}");
        yield return request;
        var canOpen = !InBingoClient && Services.Catalog.Find(BingoScene) is not null;
        if (Club.Reached(request) && canOpen && OfferText(request.Text, round == "0" ? "Atual" : round) is { } text)
        {
            waiting = new Offer(round, text + "\nDeseja Acompanhar o Sorteio?", DrawAhead: !DrawBegun);
            esperaDialogo();
        }
    }

    // The offer waits while the scene, the lobby or a game, shows a dialog of its own, such as the calendar, a
    // machine's menu or pay table, or a bonus, so that it never covers one and the keys never reach a dialog that it
    // hides, and comes once the dialog is closed if its round is still the next, in that scene or in the next one. A
    // screen that the player rests on, as a game's title menu, is no such dialog.
    // An offer made while its draw lay ahead says that the draw is about to start: once the draw has begun behind the
    // dialog, its round is no longer the next, and the offer lapses rather than come with words no longer true.
    private void esperaDialogo()
    {
        Cancel(nameof(esperaDialogo));
        if (waiting is not var (round, text, drawAhead))
        {
            return;
        }

        if (round != rodadaAtual || (drawAhead && DrawBegun) || InBingoClient || !Config.logado)
        {
            waiting = null;
        }
        else if (SceneShowsDialog)
        {
            After(nameof(esperaDialogo), 1, esperaDialogo);
        }
        else
        {
            standing = waiting;
            waiting = null;
            oMsg.Open(text);
        }
    }

    /// <summary>The draw of the round polled last has begun, as its countdown has run out.</summary>
    private bool DrawBegun => startRound == rodadaAtual && sorteioTime <= serverTime;

    private bool SceneShowsDialog => Stage.Scenes.Current is { } scene && ShowsDialog(scene);

    private static bool ShowsDialog(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child.IsShown && ((child.IsModal && child is not IRestingScreen { Rests: true }) || ShowsDialog(child)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>An offer of a round's draw, and whether that draw still lay ahead when it was made.</summary>
    private readonly record struct Offer(string Round, string Text, bool DrawAhead);

    private static string? OfferText(string reply, string round) => reply.Trim().Split('|') switch
    {
        [['O', 'K', ..], var cards, ..] => $"Você possui: {cards.Split('!').Length} cartelas para o Sorteio: {round}",
        ["NO", ['C', 'T', ..], ..] => $"O Sorteio: {round} Está para começar.",
        _ => null,
    };
}
