/*
 * Shows one figure on a lit glass and animates it according to its state. SetState lays out
 * everything that a state needs, and OnStep then moves what changes with time, with phase as their
 * shared clock. The free-game static is a separate layer with its own sequence, which SetState
 * leaves alone: it stays up until StartFreeGameTVFadeOut.
 */
namespace Vorl.Grendal;

/// <summary>One cell of the screen: a small television that shows a figure.</summary>
public sealed class SlotPradim : Node, ISteps
{
    private const int Figures = 12;
    private const float FiguresPerSecond = 13;
    private const float BorderBeat = 0.09f;
    private const float DancesPerSecond = 1.6f;
    private const float TVFlickersPerSecond = 1.52f;
    private const float TVFadeSeconds = 0.38f;

    /// <summary>
    /// One light for each figure, picked by the figure's number, so the order must follow the enum
    /// and the count must match Figures.
    /// </summary>
    private static readonly Ramp[] Lights =
    [
        Ramp.Blue, Ramp.Teal, Ramp.Slate, Ramp.Purple, Ramp.Sky, Ramp.Lime,
        Ramp.Teal, Ramp.Blue, Ramp.Pink, Ramp.Orange, Ramp.Green, Ramp.Red,
    ];

    /// <summary>
    /// The art lists are static and shared by all cells. A figure's value is its index here, so the
    /// values must run from 0 without gaps.
    /// </summary>
    private static readonly Art[] Sharp = [.. Enum.GetValues<Figure>().Select(Look.Of)];
    private static readonly Art[] Blurred = [.. Sharp.Select(art => new FilteredArt(art) { Blur = new(0, 5) })];
    private static readonly Art[] Glasses = [.. Lights.Select(light => new MonitorArt(light.Darker(0.18f)))];
    private static readonly Art ChoosingGlass = new MonitorArt(Look.Theme.Well.Lighter(0.15f));
    private static readonly Art FreeGameGlass = new MonitorArt(Ramp.Gold.Darker(0.12f));

    private readonly Picture glass = new();
    private readonly Picture image = new();
    private readonly Picture following = new();
    private readonly Picture borderImage = new(new OutlineArt(Ramp.Yellow));
    private readonly Picture freeGameTVImage = new(Look.Art["props#static"].Stretched);
    private State currentState = State.Chosen;
    /// <summary>
    /// Its unit depends on the state: figures rolled past, beats of the border, or dances done.
    /// SetState therefore starts it anew.
    /// </summary>
    private float phase;

    public SlotPradim(Box frame)
    {
        Frame = frame;
        // The window masks the two rolling pictures, which would otherwise show above and below
        // the cell.
        var window = new Node { Mask = Mask.Rectangle, Frame = Bounds.Inset(2) };
        window.With(image.At(window.Bounds), following.At(window.Bounds));
        this.With(glass.At(Bounds), window, borderImage.At(Bounds).Hidden(), freeGameTVImage.At(Bounds).Hidden());
    }

    public enum State
    {
        Choosing,
        Chosen,
        Blinking,
        BlinkingAnimating,
        Dimmed,
    }

    public Figure CurrentFigure { get; private set; }

    public bool ShowFreeGameSprites
    {
        get;
        set
        {
            field = value;
            // Applies the current state again to change the glass at once, which also restarts its
            // animation.
            SetState(currentState, CurrentFigure);
        }
    }

    /// <summary>
    /// Every picture that a cell may come to show, hidden, so that it is painted before it is needed.
    /// </summary>
    public Node Understudies() => new Node().Hidden().With(
    [
        .. Sharp.Concat(Blurred).Select(art => new Picture(art).At(image.Bounds)),
        .. Glasses.Concat([ChoosingGlass, FreeGameGlass]).Select(art => new Picture(art).At(Bounds)),
    ]);

    public void SetState(State state, Figure figure)
    {
        // Read before the fields are overwritten. It is true only when a rolling cell comes to
        // rest, so a plain change of figure does not bounce.
        var stops = currentState == State.Choosing && state == State.Chosen;
        (currentState, CurrentFigure) = (state, figure);
        var choosing = state == State.Choosing;
        // A random start keeps the rolling cells from all showing the same figure.
        phase = choosing ? Stage.Decor.Next(Figures) : 0;
        // In the free game the gold glass replaces that of a rolling cell and of figures below
        // FreeGame; the others keep their own light.
        glass.Art = ShowFreeGameSprites && (choosing || figure < Figure.FreeGame) ? FreeGameGlass
            : choosing ? ChoosingGlass
            : Glasses[(int)figure];
        // A bounce still under way would go on moving the picture after its place is reset.
        image.StopSequences();
        (image.Art, image.Y, image.Scale) = (Sharp[(int)figure], 0, 1);
        following.Visible = choosing;
        borderImage.Visible = state == State.Blinking;
        glass.Alpha = image.Alpha = state == State.Dimmed ? 0.3f : 1;
        if (choosing)
        {
            Roll();
        }
        else if (stops)
        {
            // The figure drops in from 0.4 of the height above, and the easing carries it a little
            // past its place and back.
            image.Tween(0.22f, t => image.Y = -Height * 0.4f * (1 - t), Ease.OutBack);
        }
    }

    /// <summary>Tunes in to the free-game figure through a burst of static. All cells flicker in step.</summary>
    public void StartFreeGameTV()
    {
        SetState(State.Chosen, Figure.FreeGame);
        freeGameTVImage.Show();
        Restart(nameof(Flicker), Flicker());
    }

    /// <summary>
    /// Takes the flicker's name and so replaces it; a flicker left running would set the alpha
    /// again at each step. The sequence is returned so that a caller can wait for its end.
    /// </summary>
    public Sequence StartFreeGameTVFadeOut() => Restart(nameof(Flicker), FadeOut());

    public void OnStep()
    {
        switch (currentState)
        {
            case State.Choosing:
                phase += FiguresPerSecond * Clock.Delta;
                Roll();
                break;
            case State.Blinking:
                phase += Clock.Delta / BorderBeat;
                // Whole beats alternate: full light while phase is 0 to 1, dimmer from 1 to 2.
                borderImage.Alpha = (int)phase % 2 == 0 ? 1 : 0.45f;
                break;
            case State.BlinkingAnimating:
                phase += DancesPerSecond * Clock.Delta;
                image.Scale = 1 + (0.07f * float.SinPi(2 * phase));
                break;
        }
    }

    private void Roll()
    {
        (image.Art, following.Art) = (Blurred[(int)phase % Figures], Blurred[((int)phase + 1) % Figures]);
        // At phase 3.25 figure 3 has slid a quarter of the height down and figure 4 follows it,
        // one height above.
        image.Y = phase % 1 * Height;
        following.Y = image.Y - Height;
    }

    private IEnumerator<Wait> Flicker()
    {
        while (true)
        {
            // Swings between 0.3 and 0.9. It reads the common clock and not phase, which keeps
            // cells in step whenever each began.
            freeGameTVImage.Alpha = 0.6f + (0.3f * (float)double.SinPi(Clock.Time * TVFlickersPerSecond * 2));
            yield return Wait.NextStep;
        }
    }

    private IEnumerator<Wait> FadeOut()
    {
        yield return freeGameTVImage.FadeTo(0, TVFadeSeconds);
        freeGameTVImage.Hide();
    }
}
