/*
 * Shows a spin whose result is already decided, and picks the state that follows. Enter draws the
 * screen of a free spin, while a paid one arrives drawn from ConfigureState; the Spin coroutine
 * then settles the reels from left to right. On the way it collects the cells whose free-game
 * figure it disguised, and the remote control reveals them once the last reel stands. HandOver
 * finally chooses the next state from the prizes, the lucky wheel and the free games.
 */
namespace Vorl.Grendal;

/// <summary>A spin, paid or free: the screen is drawn, and the reels stop on it one after the other.</summary>
public sealed class ChoosingState(StateMachine machine) : State(machine)
{
    private const string SOUND_SPIN_START = "spin-start";
    private const string SOUND_SPIN_ROW_STOP = "spin-row-stop";
    private const float timeBetweenRows = 0.3f;
    private const float finalTime = 0.5f;
    private const float freeGameFinalTimeWithoutEarnedPrize = 1;

    private readonly List<SlotIndex> remoteControlTargets = [];
    private bool hasScreenFreeGame;
    /// <summary>
    /// Stays set until the next Enter, so one press stops every reel still turning.
    /// </summary>
    private bool forceStop;

    private Figure[,] Figures => Controller.StartRaffler.Current;

    public override void Enter()
    {
        if (FreeGames.Enabled)
        {
            // Must come before the Earned check below, which has to see this spin's screen.
            Controller.DrawFreeSpin();
            BeginFreeSpin();
        }
        else
        {
            // The paid spin was drawn as its stake was taken.
            Buttons.button7.SetSprite(ButtonSprites.Stop);
            Buttons.DisableAllButtonsExcept(Buttons.button7);
        }

        forceStop = false;
        remoteControlTargets.Clear();
        Message.CurrentText = Message.Text.GoodLucky;
        // Comes after BeginFreeSpin, whose StopAllExcept would silence it.
        Sound.PlayOneShot(SOUND_SPIN_START);

        // Such a screen has added its spins already, with the multiplication of the spin before.
        hasScreenFreeGame = FreeGames.Enabled && Controller.Earned(Figure.FreeGame);
        Run(Spin());
    }

    public override void Exit() => Sound.StopOneShot(SOUND_SPIN_START);

    public override void Button7Click() => forceStop = true;

    private void BeginFreeSpin()
    {
        View.leds.SetRunning();
        Sound.StopAllExcept("freegame-background");
        View.freeGameRoot.ShowCount(FreeGames);
        ShowGain();
        LightLinesInPlay();
        Buttons.DisableAllButtons();
    }

    private IEnumerator<Wait> Spin()
    {
        ShowScreen(_ => SlotPradim.State.Choosing);
        for (var row = 0; row < SlotIndex.Rows; row++)
        {
            // Without a press the five reels take about 1.5 seconds; after one, the remaining
            // reels settle in a single step.
            for (var time = 0f; time < timeBetweenRows && !forceStop; time += Clock.Delta)
            {
                yield return Wait.NextStep;
            }

            SetRowSlotsToChosen(row);
            // Reels that land together, as after a forced stop, share one stop sound.
            if (!Sound.IsPlaying(SOUND_SPIN_ROW_STOP))
            {
                Sound.PlayOneShot(SOUND_SPIN_ROW_STOP);
            }
        }

        if (remoteControlTargets.Count > 0)
        {
            yield return Wait.For(View.remoteControl.Show(remoteControlTargets));
        }

        HandOver();
    }

    private void HandOver()
    {
        var prizes = Controller.EarnedPrizes;
        if (prizes.Count > 0)
        {
            // Prizes go first, even when the wheel is due too. A single prize of another type is
            // enough to bring back the half-second pause.
            ChangeState<ShowPrizeLinesState>(prizes.All(prize => prize is ScreenEarnedPrize) ? 0 : finalTime);
        }
        else if (Controller.StartRaffler.RunLuckyWheel)
        {
            ChangeState<PreLuckyWheelState>(finalTime);
        }
        else if (!FreeGames.Enabled)
        {
            ChangeState<ConfigureState>(finalTime);
        }
        else if (FreeGames.IsOnLastRepetition)
        {
            // The last repetition closes the free game before the reward; an earlier one enters
            // this state again after a second.
            FinalizeFreeGame(ChangeState<RewardingState>);
        }
        else
        {
            ChangeState<ChoosingState>(freeGameFinalTimeWithoutEarnedPrize);
        }
    }

    /// <summary>Figures that win more free games are disguised, for the remote control to reveal.</summary>
    private void SetRowSlotsToChosen(int row)
    {
        for (var line = 0; line < SlotIndex.Lines; line++)
        {
            var cell = new SlotIndex(line, row);
            var figure = Figures[line, row];
            if (hasScreenFreeGame && figure == Figure.FreeGame)
            {
                figure = GetFreeGameFigureSubstitute(cell);
                remoteControlTargets.Add(cell);
            }

            View.slotsController[cell].SetState(SlotPradim.State.Chosen, figure);
        }
    }

    /// <summary>
    /// A paying figure that none of the cell's neighbours on a line shows, so that it feigns no prize.
    /// </summary>
    private Figure GetFreeGameFigureSubstitute(SlotIndex cell)
    {
        // Takes the touching cells of the reels on either side: two for a corner, six for the
        // middle cell.
        var neighbours = SlotIndex.All
            .Where(other => Math.Abs(other.Row - cell.Row) == 1 && Math.Abs(other.Line - cell.Line) <= 1)
            .Select(other => Figures[other.Line, other.Row]);
        // Six neighbours at most cannot use up the paying figures, so one is left to pick. Figures
        // itself keeps the real figure.
        return Stage.Decor.Pick([.. Enum.GetValues<Figure>().Except([Figure.FreeGame, Figure.Jackpot, .. neighbours])]);
    }
}
