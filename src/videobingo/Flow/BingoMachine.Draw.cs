namespace Vorl.VideoBingo;

public abstract partial class BingoMachine
{
    private const float RestartDelay = 1;

    private bool quebra;
    private Figure? rigged;

    /// <summary>The play button would start, pay or clear a game.</summary>
    public bool CanPlay => CanChangeTable;

    public bool CanShowAll => Habits.CanShowAll && Phase == Phase.Drawing && !Game.DrawIsOver && !quebra && !inPause();

    /// <summary>Seconds between two balls.</summary>
    protected virtual float BallPause => turbo ? Habits.EsperaTurbo : Habits.BallPause;

    private bool OfferIsDue => Habits.OffersAtOnce && Game.DrawIsOver && Game.temExtra;

    /// <summary>A card is celebrating, which holds the game.</summary>
    public bool inPause() => celebrations.Any;

    /// <summary>The play button.</summary>
    public void onJoga()
    {
        if (CanPlay)
        {
            Joga();
        }
    }

    /// <summary>
    /// Has the rest of the draw shown at once. Pressed while no draw runs, it stands until the next draw, which is
    /// then shown at once; only a card's celebration refuses it.
    /// </summary>
    public void StopJogada()
    {
        quebra |= Habits.CanShowAll && !inPause();
        Announce();
    }

    /// <summary>Pays a finished game, or clears it and plays again, or starts a game on a clean table.</summary>
    /// <param name="seen">
    /// The balance that the screen showed as the press came, in balance units, where the press itself has paid a win:
    /// the service's answer to that credit brings the club's balance, which after an operator's key that empties the
    /// balance that a machine sees may hold coins that the screen said were not there. No stake goes past it.
    /// </param>
    protected void Joga(int? seen = null)
    {
        if (Phase is not (Phase.Clean or Phase.Finished))
        {
            return;
        }

        if (Game.Ganho > 0)
        {
            Run(Paga());
        }
        else if (!Bank.CanStake)
        {
            cancelaAuto();
            RefuseUntilAnswered();
        }
        else if (Math.Min(Creditos, seen ?? Creditos) < Game.ApostaTotal)
        {
            cancelaAuto();
            RefuseStake();
        }
        else
        {
            Run(Phase == Phase.Finished ? ResetaJoga() : PlayGame());
        }
    }

    protected virtual void RefuseStake() => View.ShowNoCredit(SemCreditoGen.NoCredit);

    /// <summary>Says that no stake can be made before the club has answered the player's balance.</summary>
    protected virtual void RefuseUntilAnswered() => View.ShowNoCredit(SemCreditoGen.Waiting);

    protected virtual void OnDrawEnded()
    {
    }

    /// <summary>
    /// Runs when a ball's celebrations are over, and holds the game: the place for a bonus in mid-game.
    /// </summary>
    protected virtual IEnumerator<Wait> AfterCelebrations()
    {
        yield break;
    }

    /// <summary>
    /// The bonus games that follow the last ball, or null for none. The game is paid right after them.
    /// </summary>
    protected virtual IEnumerator<Wait>? BonusGames() => null;

    /// <summary>Draws the remaining balls exactly as the slow draw would, so the prizes are the same.</summary>
    protected virtual void MostraTodas()
    {
        while (!Game.DrawIsOver)
        {
            Game.DrawBall();
        }

        View.ShowAllBalls();
    }

    private IEnumerator<Wait> PlayGame()
    {
        TakeStake();
        yield return Wait.For(View.BeginDraw());
        yield return Wait.Seconds(Habits.DrawDelay);
        yield return Wait.For(sortea());

        var closes = Habits.PaysWithoutPress;
        if (Game.temExtra)
        {
            yield return Wait.For(SellExtras(() => closes = true));
        }

        Enter(Phase.Closing);
        if (BonusGames() is { } bonuses)
        {
            money.PlayBonuses();
            yield return Wait.For(bonuses);
            closes = true;
        }

        record.NoteWin();
        if (closes)
        {
            yield return Wait.For(resetPaga());
        }
        else
        {
            Enter(Phase.Finished);
        }
    }

    private void TakeStake()
    {
        if (rigged is not null)
        {
            Game.simulaPremio(rigged.Cells.Select(cell => Game.Cartelas[0].numeros[cell]));
            Game.suffleLimit(Game.Rules.LastJackpotBall - 1);
            Game.KeepOut(rigged.KeptOut.Select(cell => Game.Cartelas[0].numeros[cell]));
            rigged = null;
        }

        money.Start(() => Enter(Phase.Drawing));
        View.Play(View.Sounds.sndJoga);
        verificaAuto();
        AwardExperience();
    }

    private IEnumerator<Wait> sortea()
    {
        while (!Game.DrawIsOver)
        {
            if (quebra)
            {
                MostraTodas();
                quebra = false;
            }
            else
            {
                View.LaunchBall(Game.curBall, Game.DrawBall());
            }

            ShowJudgement();
            var won = inPause();
            if (!OfferIsDue)
            {
                yield return Wait.Seconds(BallPause);
            }

            if (won)
            {
                yield return Wait.For(AwaitCelebrations());
            }
        }

        if (Habits.DrawRest > 0 && !Game.temExtra)
        {
            yield return Wait.Seconds(Habits.DrawRest);
        }

        yield return Wait.Until(() => OfferIsDue || View.BallsAtRest);
        View.EndDraw();
        OnDrawEnded();
        if (turbo && modoAuto && (!Game.temExtra || Habits.RestsBeforeOffer))
        {
            yield return Wait.Seconds(Habits.TurboAutoRest);
        }
    }

    /// <summary>Shows what the last balls did, and starts each card's celebrations.</summary>
    private void ShowJudgement()
    {
        money.NoteEarnings();
        record.NoteWin();
        for (var card = 0; card < Game.Cartelas.Count; card++)
        {
            if (celebrations.IsDue(card))
            {
                Run(celebrations.Celebrate(card, View.Celebrate));
            }
        }

        Announce();
    }

    private IEnumerator<Wait> AwaitCelebrations()
    {
        yield return Wait.While(inPause);
        yield return Wait.For(AfterCelebrations());
        record.NoteWin();
        Announce();
    }

    private IEnumerator<Wait> ResetaJoga()
    {
        reset();
        Enter(Phase.Restarting);
        yield return Wait.Seconds(RestartDelay);
        Enter(Phase.Clean);
        Joga();
    }

    private void BindOperatorKeys()
    {
        for (var i = 0; i < RiggedFigures.Count; i++)
        {
            var figure = RiggedFigures[i];
            OnOperatorKey(Key.F1 + i, () => rigged = figure);
        }
    }
}
