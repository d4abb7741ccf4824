namespace Vorl.VideoBingo.Pintra;

/// <summary>
/// The screen of one penalty shoot-out, from the choice of a team to the final window. It is built hidden ahead of the
/// shoot-out, so that its art is painted before it shows, and serves one shoot-out.
/// </summary>
internal sealed class BonusGol : Node
{
    private const float FlightSeconds = 0.55f;
    private const float PlacarDelay = 0.3f;
    private const float AfterKick = 3;
    private const float CloseSeconds = 0.5f;

    private static readonly Theme Theme = PintraLook.Skin.Theme;

    private readonly MachineView view;
    private readonly Node field = new();
    private readonly Node btAlvo = new Node().Hidden();
    private readonly PenaltyBall Bola = new();
    private readonly bannerGool Gol = new();
    private readonly Picture camisaTime = new();
    private readonly Meter txtTotal = new(Theme, "TOTAL", Theme.WinColor);
    private readonly Meter txtPlacar = new(Theme, "PLACAR");
    private readonly Picture[] marcadores;
    private readonly Label multiplier;
    private readonly Celebration party = new();
    private readonly TeamChoice bgInicial;
    private readonly Dialog popUpFinal = new(Theme, "FIM DE JOGO", 500, 270);
    private readonly Label txtFinal = new(Theme.TitleStyle(30).Wrapped);
    private readonly Label targetPrompt;
    private PenaltyShootout shootout = null!;
    private int? alvo;

    public BonusGol(MachineView view)
    {
        this.view = view;
        Frame = view.Bounds;
        IsModal = true;
        Visible = false;
        this.With(new Picture(PintraLook.Art["stadium#goal"]).At(Bounds), field, btAlvo);
        for (var target = 0; target < 2 * PenaltyShootout.Columns; target++)
        {
            AddTarget(target);
        }

        targetPrompt = btAlvo.Add(new Label("ESCOLHA ONDE CHUTAR", Theme.TitleStyle(22)).At(470, 420, 310, 40));
        var board = Add(new Picture(Theme.PanelArt()).At(8, 8, 300, 58));
        board.Add(camisaTime.At(10, 6, 42, 46));
        multiplier = board.Add(new Label(Theme.TitleStyle(26)).At(52, 8, 52, 42));
        var places = board.Bounds.Inset(108, 12, 12, 12).Columns(PenaltyShootout.Kicks, 2);
        marcadores = [.. places.Select(place => board.Add(new Picture(PintraLook.Skin["slot"]).At(place)))];
        this.With(txtPlacar.At(420, 8, 190, 58), txtTotal.At(618, 8, 174, 58));
        this.With(Gol.At(390, 310, 400, 106).Hidden(), party);
        txtPlacar.Text = string.Empty;
        txtTotal.Value = 0;
        bgInicial = Add(new TeamChoice(Bounds));
        popUpFinal.AddButton("pagaCartela", "RECEBER", main: true).WithKey(Key.Space, Key.Enter);
        var cup = new Picture(PintraLook.Art["players#cup"]).At(popUpFinal.Body.LeftStrip(140));
        popUpFinal.Window.With(cup, txtFinal.At(popUpFinal.Body.Inset(148, 0, 0, 0)));
        Add(popUpFinal);

        // Space collects the prize, from the final window, and nothing else: while a team or a target is chosen it
        // stays here rather than press the shirt or target that the ring is on, which is Enter's and the numbers',
        // and points to the call to choose. So does every other key of the machine that the shoot-out does not take
        // at that moment, the menu's Escape and a digit with no shirt among them, rather than do nothing unseen; a
        // shirt's or a target's own digit, nearer the front, takes its key first.
        foreach (var key in MachineKeys.All.Except(Unasked))
        {
            OnKey(key, PointToChoice);
        }
    }

    /// <summary>Enter presses what the ring is on, and the arrows move it.</summary>
    private static Key[] Unasked => [Key.Enter, Key.Left, Key.Right, Key.Up, Key.Down];

    public IEnumerator<Wait> Play(PenaltyShootout shootout)
    {
        this.shootout = shootout;
        multiplier.Text = $"X{shootout.multiplicador}";
        Show();
        view.Play(PintraLook.sndCamisa);
        yield return Wait.Until(() => bgInicial.TimeEscolhido is not null);
        var tim = bgInicial.TimeEscolhido!.Value;
        var Goleiro = field.Add(new Keeper(Team.All[PenaltyShootout.escolheGoleiro(Stage.Decor, tim)]));
        field.Add(Bola);
        var Jogador = field.Add(new Kicker(Team.All[tim]));
        camisaTime.Art = Team.All[tim].Wearing("shirt");
        yield return Wait.For(bgInicial.mostraMulti(tim, shootout.multiplicador));
        bgInicial.Destroy();

        while (!shootout.IsOver)
        {
            Goleiro.Stand();
            Jogador.Stand();
            reset();
            yield return Wait.Until(() => alvo is not null);
            yield return Wait.For(Chuta(alvo!.Value, Jogador, Goleiro));
            yield return Wait.Seconds(AfterKick);
        }

        yield return Wait.For(Termina());
    }

    private void AddTarget(int al)
    {
        var button = new Button($"alvo{al + 1}", () => escolheAlvo(al)).At(Goal.Target(al)).WithKey(Key.D1 + al);
        var ring = new Picture(PintraLook.Art["table#target"]).At(button.Bounds.Centered(58, 58));
        btAlvo.Add(button.With(ring.With(new Pulse(0.1f))));
    }

    private void PointToChoice()
    {
        if (btAlvo.IsShown)
        {
            targetPrompt.Punch();
        }
        else if (bgInicial is { IsAlive: true, IsShown: true, TimeEscolhido: null })
        {
            bgInicial.Prompt.Punch();
        }
    }

    private void escolheAlvo(int al)
    {
        alvo = al;
        btAlvo.Hide();
    }

    private void reset()
    {
        alvo = null;
        Bola.Spot();
        txtPlacar.Text = string.Empty;
        btAlvo.Show();
        view.Play(PintraLook.sndApito);
    }

    private IEnumerator<Wait> Chuta(int al, Kicker kicker, Keeper keeper)
    {
        var kick = shootout.Shoot(al);
        var target = Goal.Target(al).Center;
        yield return Wait.For(kicker.RunUp());
        view.Play(PintraLook.sndChute);
        if (kick.pegar)
        {
            Run(keeper.Save(target, FlightSeconds));
        }
        else
        {
            keeper.Dive(Goal.Ground(kick.WrongColumn), FlightSeconds);
        }

        yield return Bola.Fly(target, FlightSeconds);

        var marker = marcadores[shootout.chuteIndex - 1];
        marker.Art = PintraLook.Skin[kick.pegar ? "marcadorOff" : "marcadorOn"];
        marker.PopIn();
        view.Play(kick.pegar ? PintraLook.sndFalhou : PintraLook.sndGol);
        if (kick.pegar)
        {
            txtPlacar.Text = "DEFENDEU";
            yield break;
        }

        Gol.Show();
        kicker.Celebrate();
        party.Confetti(0.8f);
        txtTotal.CountUp(shootout.total);
        After("mostraPlacar", PlacarDelay, () => txtPlacar.Text = $"{kick.premio} X {shootout.multiplicador}");
        yield return Bola.Drop(Goal.Ground(al));
    }

    private IEnumerator<Wait> Termina()
    {
        txtPlacar.Hide();
        txtFinal.Text = $"Parabéns! Você Ganhou: {shootout.total} Créditos";
        popUpFinal.BringToFront();
        popUpFinal.Open();
        yield return Wait.While(() => popUpFinal.Visible);
        yield return Wait.Seconds(CloseSeconds);
    }
}
