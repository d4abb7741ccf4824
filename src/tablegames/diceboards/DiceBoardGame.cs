/*
 * Runs a game as a chain of phases: betting, setting up, then spins and walks by turns until the
 * journey ends, and back to betting. The public methods are the keys' handlers, and those that
 * bet, start or spin act only in their own phase. Each spin is settled in the journey and passed
 * to Decide first; coroutines then show the walk, tile by tile. The ending pays what was decided
 * and opens a dialog, whose callback closes the round.
 */
namespace Vorl.TableGames.DiceBoards;

/// <summary>The flow of both dice boards. Amounts are hundredths of the coins that the screen shows.</summary>
public abstract class DiceBoardGame : TableScene
{
    private const int Hundredths = 100;
    private const int HighestBet = 10;
    private const float TurboScale = 4;
    private const float TurboPitch = 1.5f;
    private const float SetUpSeconds = 1;
    private const string strNew = "Clique em 'NOVO JOGO' para iniciar";
    private const string strSpin = "Clique em 'GIRAR' para continuar";

    private readonly BoardSkin skin;
    private readonly BoardView view;
    private readonly AudioSource sndMove;
    /// <summary>
    /// Replaced for each game; it already holds the result of a spin while the walk is still being
    /// shown.
    /// </summary>
    private Journey journey = new();
    /// <summary>
    /// Changed through Enter alone, which keeps the keys on offer in step with it.
    /// </summary>
    private Phase phase;
    private int aposta = 3;
    private bool turbo;

    private protected DiceBoardGame(
        ShellServices services,
        string key,
        BoardSkin skin,
        Func<DiceBoardGame, BoardView> build)
        : base(services, Canvases.Standard, key, skin.Music)
    {
        this.skin = skin;
        sndMove = Add(AudioCtl.EffectsSource(skin.sndMove));
        view = Add(build(this));
        // Set by hand because the phase starts as Betting, and Enter writes the hint only when the
        // phase changes.
        view.Bar.txtInf.Text = strNew;
        enableNewGame();
    }

    private enum Phase
    {
        Betting,
        SettingUp,
        AwaitingSpin,
        Walking,
        Over,
    }

    /// <summary>
    /// A bet of 3 coins is 300 here.
    /// </summary>
    private int ApostaTotal => aposta * Hundredths;

    public void apPlus() => SetBet(aposta + 1);

    public void apMinus() => SetBet(aposta - 1);

    public void resetGame()
    {
        if (phase != Phase.Betting)
        {
            return;
        }

        if (Creditos < ApostaTotal)
        {
            // The last game's win was paid when it ended: a game that cannot be paid for has won nothing yet.
            view.Bar.txtGanho.Value = 0;
            view.pnSemCreditos.Open();
            return;
        }

        // The stake is taken once for the whole journey; doSpin charges nothing more.
        Stake(ApostaTotal);
        Sound.PlayOneShot(skin.Voice.Start);
        Run(initTilles());
    }

    public void doSpin()
    {
        if (phase != Phase.AwaitingSpin)
        {
            return;
        }

        // Walk moves curPos, so the starting tile has to be read before it.
        var from = journey.curPos;
        var pulos = Journey.gira(Stage.Random);
        journey.Walk(pulos);
        // Uses the multiplier as it stands after the walk: 3 coins at a multiplier of 2 decide
        // 600. The bet cannot have changed since the stake, as SetBet works only while betting.
        Decide(ApostaTotal * journey.mult);
        Run(Play(from, pulos));
    }

    /// <summary>Space while neither a game nor a spin can start, or a bet key while a game runs: says why.</summary>
    public void SayWhyNot() => view.Bar.txtInf.Text = phase switch
    {
        Phase.SettingUp => "Aguarde: preparando o tabuleiro",
        Phase.Walking => "Aguarde o fim do giro",
        Phase.AwaitingSpin => "A aposta muda no próximo jogo",
        _ => "Aguarde o fim do jogo",
    };

    /// <summary>
    /// A repeated value is ignored, so the sound plays only on a change. The speed itself follows
    /// at the next tile, where pulaPara reads the flag.
    /// </summary>
    public void tTurbo(bool en)
    {
        if (en != turbo)
        {
            turbo = en;
            view.ShowTurbo(turbo);
            Sound.PlayOneShot(turbo ? Sfx.Whoosh : Sfx.WhooshAway);
        }
    }

    private protected static SceneEntry EntryOf(string key, BoardSkin skin, Func<ShellServices, Scene> create) =>
        new(key, skin.Title, create)
        {
            SettleCut = TableRecord.SettleCut(key),
            Group = LobbyGroup.TableGames,
            Tile = () => skin.Tile,
            Content = () => new ContentPackage([skin.Art], [skin.Music, skin.Voice.MediumWin]),
            Odds = [new("default", () => new BoardOdds())],
            Soak = TableRecord.Soak,
        };

    protected override void TellNotPaid(string line) => view.Bar.txtInf.Text = line;

    protected override void updateTexts()
    {
        view.Bar.txtCreditos.Value = Creditos / Hundredths;
        view.Bar.txtAposta.Value = aposta;
        view.Bar.ShowAffordable(Creditos >= ApostaTotal);
    }

    /// <summary>
    /// Keeps the bet from 1 to 10. A step beyond either end leaves it as it is and says so.
    /// </summary>
    private void SetBet(int coins)
    {
        if (phase != Phase.Betting)
        {
            return;
        }

        if (coins is < 1 or > HighestBet)
        {
            view.Bar.txtInf.Text = coins > HighestBet ? "A aposta já é a mais alta" : "A aposta já é a mais baixa";
            return;
        }

        aposta = coins;
        Sound.PlayOneShot(skin.Voice.Step(coins), 0.6f);
        updateTexts();
    }

    private IEnumerator<Wait> initTilles()
    {
        Enter(Phase.SettingUp);
        // A fresh journey drops the last game's position, spins and multiplier before the board is
        // set up again.
        journey = new Journey();
        view.Bar.txtInf.Text = strSpin;
        view.Trail.Clean();
        yield return Wait.Seconds(SetUpSeconds);
        view.SetUp();
        view.Bar.txtGiros.Value = Journey.Spins;
        view.Bar.txtGanho.Value = 0;
        Enter(Phase.AwaitingSpin);
    }

    private IEnumerator<Wait> Play(int from, int pulos)
    {
        Enter(Phase.Walking);
        view.Bar.txtGiros.Value = Journey.Spins - journey.giros;
        Sound.PlayOneShot(skin.sndGiro);
        yield return view.numero.gira(pulos);
        // Goes by curPos, not by the number spun, so the piece stops where the journey did. From
        // tile 4 to 7 it steps on 5, 6 and 7.
        for (var tile = from + 1; tile <= journey.curPos; tile++)
        {
            yield return Wait.For(pulaPara(tile));
        }

        // A journey that is over is already in the Over phase by now, or past it, and must not be
        // offered another spin.
        if (journey.vivo)
        {
            Enter(Phase.AwaitingSpin);
        }
    }

    private IEnumerator<Wait> pulaPara(int tile)
    {
        // Set anew for each tile, so turbo can be switched in the middle of a walk.
        Clock.Scale = turbo ? TurboScale : 1;
        sndMove.Pitch = turbo ? TurboPitch : 1;
        sndMove.Play();
        yield return view.Jogador.StepTo(view.Trail.PlaceOf(tile));
        var isGold = Board.MultiplierOf(tile) > 0;
        if (isGold)
        {
            atualizaMult(tile);
        }

        // The bank can be gold too, but its lights are left out here.
        var ligarLuzes = isGold && tile < Board.Bank;
        if (tile == journey.curPos)
        {
            // Back to normal speed on the last tile, so that the ending and the wait for the next
            // spin are not hurried by turbo.
            Clock.Scale = 1;
            PlayEnding();
        }

        yield return Wait.Seconds(skin.PauseSeconds);
        if (ligarLuzes)
        {
            view.Trail.ligaLuzes(tile);
        }
    }

    private void atualizaMult(int tile)
    {
        view.Collect(tile);
        Sound.PlayOneShot(skin.Voice.SmallWin.With(Sfx.Coin));
    }

    private void PlayEnding()
    {
        if (journey.vivo)
        {
            return;
        }

        // Entered before the ending plays, so no key can spin or bet until enableNewGame.
        Enter(Phase.Over);
        var seconds = view.PlayEnding(journey.Ending, journey.curPos);
        // An ending that takes no time pays at once; otherwise the win waits until it has been
        // shown.
        if (seconds > 0)
        {
            After(nameof(somaPremio), seconds, somaPremio);
        }
        else
        {
            somaPremio();
        }
    }

    private void somaPremio()
    {
        // The line first: paying may say over it that the win is not paid.
        view.Bar.txtInf.Text = strNew;
        // Counts what was really paid, so a win that is refused ends like a loss, with no coins
        // and the offer to try again.
        var coins = PayDecided() / Hundredths;
        var isJackpot = journey.Ending == Ending.Bank;
        updateTexts();
        view.Bar.txtGanho.CountUp(coins);
        if (coins < 1)
        {
            Sound.PlayOneShot(skin.Voice.Lose, 0.6f);
            view.gameOver.showTryAgain(enableNewGame);
            return;
        }

        Sound.PlayOneShot(skin.Voice.MediumWin);
        view.Celebrate(isJackpot);
        // A paid game that ended before its last spin, or at the bank, is shown as a win; one that
        // used up its spins gets the other dialog.
        if (journey.giros < Journey.Spins || isJackpot)
        {
            view.gameOver.showWin(coins, enableNewGame);
        }
        else
        {
            view.gameOver.showOutofRolls(coins, enableNewGame);
        }
    }

    private void enableNewGame()
    {
        // The constructor also comes through here, when there is no round to close. After a game
        // this runs from the dialog's callback, later than the payment.
        if (phase == Phase.Over)
        {
            Book.EndRound();
        }

        Enter(Phase.Betting);
    }

    private void Enter(Phase next)
    {
        // The hint again, in place of what a grey key said meanwhile.
        if (next is Phase.Betting or Phase.AwaitingSpin && phase != next)
        {
            view.Bar.txtInf.Text = next == Phase.Betting ? strNew : strSpin;
        }

        phase = next;
        // The keys are worked out from the phase just set, so this must follow the assignment.
        view.Offer(
            canBet: phase == Phase.Betting,
            isRunning: phase is Phase.AwaitingSpin or Phase.Walking,
            canSpin: phase == Phase.AwaitingSpin);
    }
}
