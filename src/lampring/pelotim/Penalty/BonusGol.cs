/*
 * Plays five penalties after the choice of a shirt, and can go on from what Record holds. SetUp
 * reads or deals the round, and startBonus offers the shirts or goes on to preReset. From then on
 * reset opens the targets, escolheAlvo draws and stores the kick, Chuta shows it, and preReset
 * leads to the next kick or the final dialog. chuteIndex and total run ahead of the screen: they
 * count a kick as soon as its target is chosen.
 */
namespace Vorl.LampRing;

/// <summary>The penalty shoot-out: a shirt shows the multiplier, and five kicks add up a total.</summary>
public sealed class BonusGol(BonusSetup setup) : BonusScreen(setup)
{
    /// <summary>What a key tells from the aim until the outcome has been shown.</summary>
    public const string InKick = "AGUARDE O CHUTE";

    /// <summary>What a digit past the teams tells while they are offered.</summary>
    public const string TeamKeys = "TIMES: 1, 2 OU 3";

    private const string MultiplierKey = "multiplicador";
    private const string TeamKey = "time";
    private const string KeeperKey = "goleiro";
    private const string KicksKey = "chutes";
    private const string TotalKey = "total";
    private const string MarkerKey = "marcador";
    private const string Scored = "marcadorOn";
    private const string Missed = "marcadorOff";
    private const float PauseSeconds = 3;
    private const float CloseSeconds = 0.5f;

    private static readonly Clip bgMusic = Pelotim.Voice
        .Tune(124, "1 . 1 3 . 5 - . | 6 . 5 3 . 2 - . | 4 . 4 6 . 8 - . | 7 . 5 7 8 - . .", "1 6 4 5", Groove.Samba)
        .Gain(0.5f);

    private static readonly Clip sndGol = Sfx.Cheer.With(new Speech("Gol!", Speaker.Man, Tongue.Portuguese));

    private PenaltyPitch pitch = null!;
    private PenaltyBoard contador = null!;
    private ShirtChoice bgInicial = null!;
    private Dialog popUpFinal = null!;
    private Celebration party = null!;
    private int multiplicador;
    private int TimeEscolhido;
    private int goleiro;
    private int chuteIndex;
    private int total;

    /// <summary>From the aim until the outcome has been shown.</summary>
    private bool kicking;

    protected override string WhyBusy => kicking ? InKick : Busy;

    /// <summary>
    /// False for the -1 of a round whose shirt has not been chosen.
    /// </summary>
    private bool HasTeam => TimeEscolhido is >= 0 and < PenaltyRules.Teams;

    protected override void SetUp()
    {
        multiplicador = Record.GetInt(MultiplierKey, -1);
        TimeEscolhido = Record.GetInt(TeamKey, -1);
        goleiro = Record.GetInt(KeeperKey, -1);
        // Keys not yet stored read as -1, so a new round fails this test, and so does one that was
        // left before a shirt was chosen.
        if (!HasTeam || multiplicador < 1 || goleiro is < 0 or >= PenaltyRules.Teams)
        {
            // Comes before the kicks and the total are read, since it sets both to 0 in the
            // record.
            Deal();
        }

        chuteIndex = Math.Clamp(Record.GetInt(KicksKey), 0, PenaltyRules.Kicks);
        total = Record.GetInt(TotalKey);
        Build();
        if (HasTeam)
        {
            ShowKickScreen();
        }

        snd.PlayMusic(bgMusic);
    }

    protected override void startBonus()
    {
        if (HasTeam)
        {
            // preReset serves a stored round at whatever point it stopped: with 2 kicks taken it
            // opens the third, with 5 the final dialog.
            Run(preReset());
        }
        else
        {
            snd.Play(Pelotim.Voice.Alert);
            bgInicial.Offer();
        }
    }

    /// <summary>
    /// Old markers stay in the record, but with the kicks at 0 none is read before its own kick has
    /// written it again.
    /// </summary>
    private void Deal()
    {
        TimeEscolhido = -1;
        multiplicador = PenaltyRules.pegaMulti(Stage.Random);
        Record.SetInt(MultiplierKey, multiplicador);
        Record.SetInt(TeamKey, TimeEscolhido);
        Record.SetInt(KicksKey, 0);
        Record.SetInt(TotalKey, 0);
        Record.Save();
    }

    private void Build()
    {
        pitch = Content.Add(new PenaltyPitch(Size, escolheAlvo));
        contador = Content.Add(new PenaltyBoard(Theme, Size).Hidden());
        bgInicial = Content.Add(new ShirtChoice(Theme, Size, escolheTime));
        Content.Add(LobbyButton().At(20, Height - 112, 92, 92));
        AddNotice(new Box(Width - 440, Height - 84, 420, 64), PenaltyPitch.TargetKeys).Replay = replay;

        // The targets' digits past the teams choose nothing while the shirts are offered: they name the teams' keys.
        foreach (var key in PenaltyPitch.TargetKeys[PenaltyRules.Teams..])
        {
            OnKey(key, () => Tell(TeamKeys), () => !demoMode && bgInicial.Offered);
        }

        party = Content.Add(new Celebration());
        popUpFinal = Content.Add(new Dialog(Theme, "FIM DE JOGO", 440, 290));
        var cup = popUpFinal.Window.Bounds.TopStrip(250).Offset(0, 84);
        popUpFinal.Window.Add(new Picture(Pelotim.Arts["symbols#trophy"]).At(cup));
        popUpFinal.AddButton("collect", "RECEBER", pagaCartela, main: true).WithKey(Key.Space, Key.Enter);
    }

    private void escolheTime(int tim)
    {
        TimeEscolhido = tim;
        // Team and keeper are saved together before the reveal runs, so a round cut off during it
        // comes back with both.
        goleiro = PenaltyRules.escolheGoleiro(Stage.Random, tim);
        Record.SetInt(TeamKey, tim);
        Record.SetInt(KeeperKey, goleiro);
        Record.Save();
        Run(mostraMulti());
    }

    private IEnumerator<Wait> mostraMulti()
    {
        snd.Play(Pelotim.Voice.Reveal);
        yield return Wait.For(bgInicial.someCamisa(TimeEscolhido, multiplicador));
        ShowKickScreen();
        reset();
    }

    private void ShowKickScreen()
    {
        bgInicial.Hide();
        pitch.LineUp(TimeEscolhido, goleiro);
        contador.Open(TimeEscolhido, multiplicador, total);
        for (var kick = 0; kick < chuteIndex; kick++)
        {
            // With 2 kicks taken, marcador0 and marcador1 give their marks back.
            contador.Mark(kick, Record.GetString(MarkerKey + kick) == Scored);
        }
    }

    private void reset()
    {
        pitch.LineUp(TimeEscolhido, goleiro);
        pitch.ativaAlvos(true);
        contador.txtPlacar = "ESCOLHA O ALVO";
        snd.audioCtrl.Play(Sfx.Whistle);
    }

    // The kick is decided and stored from this moment, goal, prize and all, so one that is cut off or left while the
    // ball flies is never taken again, and counts as it was drawn.
    private void escolheAlvo(int al)
    {
        // Neither draw is given the target, so al only steers what is shown. A prize of 50 with
        // multiplier 3 adds 150 to the total.
        var pegar = PenaltyRules.Pega(Stage.Random);
        var premio = PenaltyRules.alePremio(Stage.Random);
        if (!pegar)
        {
            total += premio * multiplicador;
            Record.SetInt(TotalKey, total);
        }

        // The marker takes the index before it goes up: the third kick writes marcador2, and then
        // 3 as the count.
        Record.SetString(MarkerKey + chuteIndex, pegar ? Missed : Scored);
        Record.SetInt(KicksKey, ++chuteIndex);
        Record.Save();
        // Keeps a second target from being chosen until reset opens them again.
        pitch.ativaAlvos(false);
        kicking = true;
        Run(Chuta(al, pegar, premio));
    }

    private IEnumerator<Wait> Chuta(int al, bool pegar, int premio)
    {
        // chuteIndex has gone up already, so it reads as the kick's number here, and less 1 as the
        // place of its mark.
        contador.txtPlacar = $"{chuteIndex}º CHUTE";
        yield return pitch.RunUp();
        snd.audioCtrl.Play(Sfx.Thud);
        // The outcome is settled by now, so the column passed for a goal is only for show and
        // comes from Decor; a save passes none.
        yield return pitch.Shoot(al, pegar ? null : PenaltyRules.WrongColumn(Stage.Decor, al));
        contador.Mark(chuteIndex - 1, !pegar);
        if (pegar)
        {
            contador.txtPlacar = "DEFENDEU!";
            snd.Play(Sfx.Groan);
            // Not waited for, unlike the fall after a goal, so the pause starts at once.
            pitch.Fall(saved: true);
        }
        else
        {
            Goal(premio);
            yield return pitch.Fall(saved: false);
        }

        yield return Wait.For(preReset());
    }

    private void Goal(int premio)
    {
        snd.Play(sndGol);
        contador.txtPlacar = $"{premio} X {multiplicador}";
        // The total has held this prize since escolheAlvo, so nothing is added here.
        contador.txtTotal.CountUp(total);
        pitch.Gol.Show();
        party.Confetti(0.6f);
    }

    private IEnumerator<Wait> preReset()
    {
        yield return Wait.Seconds(PauseSeconds);
        // Cleared after the pause, so until then a key is still told to wait for the kick.
        kicking = false;
        if (chuteIndex < PenaltyRules.Kicks)
        {
            reset();
            yield break;
        }

        // Made here and not in Build, because the total is final only after the last kick.
        var txtFinal = new Label($"Parabéns! Você Ganhou: {total} Créditos", Theme.ValueStyle(20));
        popUpFinal.Window.Add(txtFinal.At(popUpFinal.Body.BottomStrip(140)));
        popUpFinal.Open();
        snd.Play(Pelotim.Voice.BigWin);
    }

    private void pagaCartela()
    {
        // The total is kept in credits and turned into units only for this report.
        ReportUnits(total * PenaltyRules.CreditValue);
        snd.music.Stop();
        After("Termina", CloseSeconds, CloseByItself);
    }
}
