namespace Vorl.TableGames.Roulette;

/// <summary>
/// The roulette's cycle: a countdown for bets, a spin, the settlement. Only a table confirmed by <see cref="Joga"/> is
/// paid for and settled. Every spin takes the chips off the cloth into its history item, confirmed or not, so that a
/// table that was not confirmed can be laid again from there, and says so when it spins with chips that are not staked.
/// </summary>
public sealed class RouletteGame : TableScene
{
    private const float ExperiencePerCoin = 0.75f / 100;

    private readonly SpinHistory history = new();
    private readonly soundsListRol sounds;
    private readonly RouletteView view;
    private readonly tmrRoleta mytimer;
    private readonly AutoLevel lvl;
    private Phase phase;
    private bool isConfirmed;

    /// <summary>The table is paid for and its spin is not drawn yet.</summary>
    private bool undrawn;
    private int Rodada;
    private int Ganho;

    /// <summary>The game's own line, which a press that has to wait for the spin covers for a moment.</summary>
    private string? coveredLine;

    /// <summary>Counts those presses, so that only the last one's moment brings the line back.</summary>
    private int waitsTold;

    public RouletteGame(ShellServices services)
        : base(services, Canvases.FullHd, Key, drawRound: DrawRecorded)
    {
        sounds = Add(new soundsListRol(services, Sound));
        view = Add(new RouletteView(this, sounds));
        mytimer = Add(new tmrRoleta(view.Header.txtTmr, not5sec, Sortea));
        lvl = view.Content.Add(new AutoLevel(services, RouletteLook.Theme, view.Bar.txtDinheiro));
        Enter(Phase.Betting);
        Say("Façam suas Apostas!");
    }

    private enum Phase
    {
        Betting,
        Closed,
        Spinning,
    }

    public static SceneEntry Entry { get; } = new(Key, "Roleta", services => new RouletteGame(services))
    {
        SettleCut = TableRecord.SettleCut(Key, DrawRecorded),
        Group = LobbyGroup.TableGames,
        Tile = () => RouletteLook.Tile,
        Content = () => new ContentPackage([RouletteLook.Art], [RouletteLook.Music, RouletteLook.Voice.MediumWin]),
        Odds = RouletteOdds.Variants,
        Soak = TableRecord.Soak with { Moves = ["try play", "try clear\ntry repeat\ntry play"] },
    };

    private BettingTable Table { get; } = new();

    protected override string? UndrawnRound => undrawn ? RecordedTable.Write(Table.apostas) : null;

    private static string Key => "roleta";

    private PastSpin? lastBet => history.Spins.Count > 0 ? history.Spins[^1] : null;

    /// <summary>
    /// Makes a change to the table, unless betting is closed. A table that costs more than the balance is laid all the
    /// same, with the line that says so: JOGAR is where such a table is refused.
    /// </summary>
    public void Edit(Action<BettingTable> change)
    {
        if (phase != Phase.Betting)
        {
            return;
        }

        var before = Table.totalBet;
        change(Table);
        Sound.PlayOneShot(Table.totalBet > before ? Sfx.Chip : Sfx.Tick);
        if (Table.totalBet != before)
        {
            Say(Table.totalBet > Creditos ? "Coloque mais Creditos Antes de Jogar..."
                : Table.totalBet > 0 ? "Aperte JOGAR para confirmar" : "Façam suas Apostas!");
        }

        Enter(phase);
    }

    public void repete()
    {
        if (lastBet is not null)
        {
            betFromHist(lastBet);
        }
    }

    public void betFromHist(PastSpin nums) => Edit(table => table.betFromHist(nums.apostas));

    /// <summary>Confirms the table; pressed when it cannot, as JOGAR always can be, it says why.</summary>
    public void Joga()
    {
        if (phase != Phase.Betting)
        {
            SayWait();
            return;
        }

        var totalBet = Table.totalBet;
        if (Creditos < totalBet || totalBet == 0)
        {
            Say(totalBet > 0 ? "Coloque mais Creditos ou Ajuste a Aposta..." : "Faça uma ou mais Apostas!");
            Sound.PlayOneShot(Sfx.Error);
            return;
        }

        (isConfirmed, undrawn) = (true, true);
        Stake(totalBet);
        lvl.pagaXP(totalBet * ExperiencePerCoin);
        Sound.PlayOneShot(Sfx.ChipStack);
        Say("Boa Sorte!!!");
        view.Bar.pnRepete.Show();
        Enter(Phase.Closed);
    }

    /// <summary>
    /// A key of the table whose control is grey: says why it does nothing, which is the given reason while betting is
    /// open.
    /// </summary>
    public void SayWhyNot(string? whileOpen)
    {
        if (phase != Phase.Betting)
        {
            SayWait();
        }
        else if (whileOpen is not null)
        {
            Say(whileOpen);
            Sound.PlayOneShot(Sfx.Error);
        }
    }

    protected override void OnStart() => OpenBetting();

    /// <summary>A table that is paid for gets its spin, even if nobody stays to watch it.</summary>
    protected override void OnLeave()
    {
        if (undrawn)
        {
            DrawOutcome();
        }

        base.OnLeave();
    }

    protected override void TellNotPaid(string line) => Say(line);

    protected override void updateTexts()
    {
        view.Bar.ShowAmounts(Creditos - Ganho, Ganho, Table);
        view.Bar.OfferPlay(phase == Phase.Betting && Table.totalBet > 0 && Table.totalBet <= Creditos);
        view.Header.txtRodada.Value = Rodada;
    }

    private void not5sec()
    {
        Say(IsUnstaked ? "Apostas Encerradas! Fichas sem JOGAR não valem" : "Apostas Encerradas!");
        Sound.PlayOneShot(RouletteLook.Voice.Alert);
        Enter(Phase.Closed);
    }

    private void Sortea()
    {
        Enter(Phase.Spinning);
        Say(IsUnstaked ? "Girando sem aposta: as fichas não foram confirmadas" : "Boa Sorte!");
        Run(gira(DrawOutcome()));
    }

    /// <summary>Plays out the spin of a table that a power cut left paid for and not drawn.</summary>
    private static int? DrawRecorded(ShellServices services, string round)
    {
        if (RecordedTable.Draw(round, services.Stage.Random) is not var (outcome, won))
        {
            return null;
        }

        services.Config.numAcumulado = outcome.numAcumulado;
        if (won > 0)
        {
            services.Book.Win(won);
        }
        return won;
    }

    private Outcome DrawOutcome()
    {
        var outcome = Outcome.Draw(Stage.Random);
        Config.numAcumulado = outcome.numAcumulado;
        undrawn = false;
        Decide(isConfirmed ? Table.analiza(outcome).Ganho : 0);
        return outcome;
    }

    private IEnumerator<Wait> gira(Outcome outcome)
    {
        view.Cloth.Unmark();
        view.Header.txtAcuNum.Text = "?";
        if (outcome.HasJackpotNumber)
        {
            view.numAcu.Draw(outcome.numAcumulado);
            while (view.numAcu.Visible)
            {
                yield return Wait.Seconds(1);
            }

            view.Header.txtAcuNum.Value = outcome.numAcumulado;
        }

        Rodada++;
        updateTexts();
        if (isConfirmed && Table.analiza(outcome).Ganho is > 0 and var foreseen)
        {
            view.ForeseeWin(foreseen);
        }

        yield return view.roleta.startSpin(outcome.finalNum);

        var (win, isAcumulado) = isConfirmed ? Table.analiza(outcome) : default;
        var wasUnstaked = IsUnstaked;
        history.Add(new PastSpin(outcome.finalNum, [.. Table.apostas]));
        Table.clearAll();
        isConfirmed = false;
        view.ShowResult(history);
        sounds.playAnimalSound($"{outcome.finalNum:0000}");
        Say(wasUnstaked ? "As fichas sem JOGAR não valeram neste giro" : "Façam suas Apostas!");

        if (win > 0)
        {
            yield return Wait.For(paga(win, isAcumulado));
        }

        Book.EndRound();
        OpenBetting();
    }

    private IEnumerator<Wait> paga(int win, bool isAcumulado)
    {
        Ganho = PayDecided();
        if (Ganho == 0)
        {
            yield break;
        }

        Say("Pagando!!!");
        Sound.PlayOneShot(isAcumulado ? RouletteLook.Voice.Jackpot : RouletteLook.Voice.MediumWin);
        view.Celebrate(win, isAcumulado);
        yield return Wait.For(CountDown(win, rest =>
        {
            Ganho = rest;
            updateTexts();
        }));
        Say(PaidLine("Pago: " + Config.toCurrency(win)));
    }

    private void OpenBetting()
    {
        Enter(Phase.Betting);
        mytimer.reset();
    }

    /// <summary>
    /// Says for a moment why a press has to wait until the spin has ended, over the game's own line, which then comes
    /// back unless the game has said something since.
    /// </summary>
    private void SayWait()
    {
        var why = phase == Phase.Closed
            ? isConfirmed ? "Aposta confirmada: aguarde o giro" : "Apostas encerradas: aguarde o giro"
            : Ganho > 0 ? "Aguarde o fim do pagamento" : "Aguarde o fim do giro";
        coveredLine ??= view.Header.txtMsg.Text;
        view.Header.txtMsg.Text = why;
        Sound.PlayOneShot(Sfx.Error);
        Run(Uncover(why, ++waitsTold));
    }

    private IEnumerator<Wait> Uncover(string why, int told)
    {
        yield return Wait.Seconds(2);
        if (told == waitsTold && coveredLine is { } line && view.Header.txtMsg.Text == why)
        {
            view.Header.txtMsg.Text = line;
            coveredLine = null;
        }
    }

    /// <summary>Chips lie on the cloth that no JOGAR has paid for.</summary>
    private bool IsUnstaked => !isConfirmed && Table.apostas.Count > 0;

    private void Say(string message)
    {
        coveredLine = null;
        view.Header.txtMsg.Text = message;
    }

    private void Enter(Phase next)
    {
        phase = next;
        view.enableButtons(phase == Phase.Betting, Table, canRepeat: lastBet is { apostas.Count: > 0 });
        updateTexts();
    }
}
