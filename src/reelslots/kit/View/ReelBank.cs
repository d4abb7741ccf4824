/*
 * Turns the reels to the stops that the machine has already chosen, then shows the wins.
 * RotateSlots leaves held reels alone and ends when the last turn does. WinSymbolShow repeats the
 * steps of a result, each of which lights lines or symbols, waits and is wiped by ClearStep, until
 * WinShowCancel stops it. The selected lines use the same picture and the same key, Showing, as
 * the win show, so either one must cancel the other before it draws.
 */
using static Vorl.ReelSlots.Kit.SlotDefinition;

namespace Vorl.ReelSlots.Kit;

/// <summary>The five reels, and the show of their wins: lines, pays and animated symbols, over and over.</summary>
public sealed class ReelBank : Node
{
    private const float mainRotateTimeRandomize = 0.1f;
    private const int Pulses = 3;
    private const float SelectedLinesSeconds = 2;
    private const float FrameSeconds = 0.3f;
    /// <summary>
    /// Names both the win sequence and the delayed hiding of the selected lines, which is why
    /// WinShowCancel stops a sequence and a timer under it.
    /// </summary>
    private const string Showing = "show";

    private readonly SlotMachine machine;
    private readonly SlotSkin skin;
    private readonly SlotGroupBehavior[] slotGroupsBeh;
    private readonly Cell[][] paths;
    private readonly Picture SpriteLine;
    private readonly Blink flashing = new(1, 0.15f);
    private readonly Label[] winText;
    /// <summary>
    /// Holds the passing pictures of the win animations apart from the reels, so that one Clear
    /// removes them in mid-flight.
    /// </summary>
    private readonly Node leaps;
    private readonly Particles particlesStars;

    public ReelBank(SlotMachine machine, SlotSkin skin)
    {
        this.machine = machine;
        this.skin = skin;
        Size = new Vector2(480, 276);
        paths = [.. machine.Definition.Lines.Select(line => LinesArt.Across(line.rayCasters))];
        slotGroupsBeh = [.. Bounds.Columns(Reels, 3).Zip(machine.Definition.reelsData, AddReel)];
        SpriteLine = Add(new Picture().At(Bounds).Hidden().With(flashing));
        var gold = skin.Theme.TitleStyle(26).Colored(Ramp.Gold.Light, Ramp.Gold.Mid);
        winText = [.. Bounds.Centered(80, Height).Rows(Rows).Select(box => Add(new Label(gold).At(box)))];
        leaps = Add(new Node());
        particlesStars = Add(new Particles(Sprays.Sparkles));
        for (var reel = 0; reel < Reels; reel++)
        {
            slotGroupsBeh[reel].Show(machine.CurrOrderPosition[reel]);
        }
    }

    /// <summary>The win show has not yet been through all of its steps once.</summary>
    public bool IsInFirstShow { get; private set; }

    public Picture SymbolAt(Cell cell) => slotGroupsBeh[cell.Reel].View.PictureAt(cell.Row);

    /// <summary>Turns the reels that are not held to the machine's window.</summary>
    public IEnumerator<Wait> RotateSlots(Action reelStopped)
    {
        // The base time varies by a tenth either way, so 2 seconds would become 1.8 to 2.2.
        var seconds = skin.mainRotateTime * (1 + (mainRotateTimeRandomize * Stage.Decor.Between(-1, 1)));
        var turns = new List<Sequence>();
        for (var reel = 0; reel < Reels; reel++)
        {
            if (!machine.controls.hold.holdReels[reel])
            {
                var stop = machine.CurrOrderPosition[reel];
                // The turns are all started here before any is awaited, so the reels move
                // together. Each turning reel takes addRotateTime longer than the one before it; a
                // held reel adds no time.
                turns.Add(Run(slotGroupsBeh[reel].NextRotateCylinderEase(stop, seconds, reelStopped)));
                seconds += skin.addRotateTime;
            }
        }

        foreach (var turn in turns)
        {
            yield return turn;
        }
    }

    public void ShowSelectedLines()
    {
        // Also drops the timer of an earlier call, which would otherwise hide the new lines too
        // soon.
        WinShowCancel();
        ShowLines(LinesArt.First(machine.controls.SelectedLinesCount), flashes: false);
        After(Showing, SelectedLinesSeconds, SpriteLine.Hide);
    }

    public void WinEffectsShow(SpinResult result)
    {
        // Distinct gives a cell that several wins share a single burst.
        foreach (var cell in result.LineWins.SelectMany(win => win.symbols).Concat(Loose(result)).Distinct())
        {
            particlesStars.Burst(5, CenterOf(SymbolAt(cell)));
        }
    }

    public void WinSymbolShow(SpinResult result)
    {
        IsInFirstShow = true;
        Restart(Showing, WinSymbolShowContinuous(result));
    }

    /// <summary>
    /// The sequence is stopped before the step is cleared, so that it cannot draw again over the
    /// cleaned reels.
    /// </summary>
    public void WinShowCancel()
    {
        StopSequence(Showing);
        Cancel(Showing);
        IsInFirstShow = false;
        ClearStep();
    }

    /// <summary>The winning symbols that belong to no line.</summary>
    private static IEnumerable<Cell> Loose(SpinResult result) =>
        result.jackPotWinSymbols.Concat(result.scatterWin?.symbols ?? []);

    private SlotGroupBehavior AddReel(Box frame, ReelData tape) =>
        new(Add(new ReelView(skin.Symbols) { Drum = skin.Drum, SymbolShare = 0.92f }.At(frame)), tape);

    private IEnumerator<Wait> WinSymbolShowContinuous(SpinResult result)
    {
        // Sequenced shows one line win per step; otherwise the chunk is as large as the number of
        // lines, which puts the line wins in one step.
        var together = skin.winLineFlashing == WinLineFlashing.Sequenced ? 1 : paths.Length;
        while (true)
        {
            foreach (var wins in result.LineWins.Chunk(together))
            {
                LineWinPlay(wins);
                yield return Wait.For(HoldStep());
            }

            foreach (var cells in new[] { result.jackPotWinSymbols, result.scatterWin?.symbols ?? [] })
            {
                if (cells.Count > 0)
                {
                    Animate(cells);
                    yield return Wait.For(HoldStep());
                }
            }

            // Reached only after a full round of line, jackpot and scatter steps, and later rounds
            // leave it false.
            IsInFirstShow = false;
        }
    }

    /// <summary>
    /// Clearing at the end of the step gives the next one still symbols, empty texts and no line.
    /// </summary>
    private IEnumerator<Wait> HoldStep()
    {
        yield return Wait.Seconds(skin.lineWinShowTime);
        ClearStep();
    }

    private void LineWinPlay(WinData[] wins)
    {
        Animate(wins.SelectMany(win => win.symbols).Distinct());
        if (skin.winLineFlashing == WinLineFlashing.None)
        {
            return;
        }

        ShowLines(wins.Sum(win => 1L << (win.Line!.number - 1)), flashes: true);

        // A line's pay stands on its middle cell; lines that share that cell share the text.
        for (var row = 0; row < Rows; row++)
        {
            // Two lines through row 1 of the middle reel that pay 20 and 30 show 50 there.
            var pay = wins.Where(win => win.Line!.rayCasters[Reels / 2] == row).Sum(win => win.pay);
            winText[row].Text = pay > 0 ? Numbers.Plain(pay) : "";
        }
    }

    private void ShowLines(long lines, bool flashes)
    {
        // More than eight lines at once are drawn thinner.
        SpriteLine.Art = new LinesArt(paths, lines, long.PopCount(lines) > 8 ? 2.4f : 3.5f)
        {
            Kind = flashes ? skin.WinLines : skin.SelectedLines,
        };
        flashing.Enabled = flashes;
        SpriteLine.Alpha = 1;
        SpriteLine.Show();
    }

    private void Animate(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells)
        {
            var symbol = SymbolAt(cell);
            var icon = machine.Window[cell.Reel, cell.Row];
            var behavior = skin.WinBehaviorOf(icon);
            if (behavior == WinSymbolBehavior.Frames)
            {
                symbol.Run(PlayFrames(symbol, skin.FramesOf(icon)));
            }
            else if (behavior == WinSymbolBehavior.Blink)
            {
                symbol.Tween(Pulses * 0.5f, t => symbol.Alpha = 1 - Beat(t));
            }
            else
            {
                symbol.Tween(Pulses * 0.3f, t => symbol.Scale = 1 + (0.1f * Beat(t)));
            }

            // A jumping symbol has also taken the pulse of the last branch above; the leap is done
            // by a copy, so the symbol keeps its place on the reel.
            if (behavior == WinSymbolBehavior.Jump)
            {
                var clone = leaps.Add(new Picture(symbol.Art) { Size = symbol.Size, Center = CenterOf(symbol) });
                clone.Run(Leap(clone));
            }
        }

        // Gives three beats from 0 to 1 and back: progress 1/6 gives 1, and 1/3 gives 0. It ends
        // at 0, which leaves the symbol at its normal alpha or scale.
        static float Beat(float progress) => Math.Abs(float.SinPi(progress * Pulses));
    }

    /// <summary>
    /// The frames play on a separate picture while the symbol is only made transparent. If the step
    /// is cut short, ClearStep removes that picture and restores the symbol's alpha.
    /// </summary>
    private IEnumerator<Wait> PlayFrames(Picture symbol, IReadOnlyList<Art> frames)
    {
        var screen = leaps.Add(new Picture { Size = symbol.Size, Center = CenterOf(symbol) });
        symbol.Alpha = 0;
        foreach (var frame in frames)
        {
            screen.Art = frame;
            yield return Wait.Seconds(FrameSeconds);
        }

        screen.Destroy();
        symbol.Alpha = 1;
    }

    private IEnumerator<Wait> Leap(Picture clone)
    {
        yield return clone.ScaleTo(1.5f, 0.2f);
        yield return clone.MoveTo(new Vector2(Width / 2, 0), 0.5f);
        // Not awaited, so the copy shrinks during its half-second fall past the foot of the reels.
        clone.ScaleTo(0, 0.5f, Ease.InCubic);
        yield return clone.MoveTo(new Vector2(Width / 2, Height + 100), 0.5f, Ease.InQuad);
        clone.Destroy();
    }

    private void ClearStep()
    {
        SpriteLine.Hide();
        leaps.Clear();
        Array.ForEach(winText, text => text.Text = "");
        for (var i = 0; i < Reels * Rows; i++)
        {
            // Counts through the cells reel by reel: with three rows, i = 7 is reel 2, row 1.
            var symbol = SymbolAt(new Cell(i / Rows, i % Rows));
            // The tweens must stop before the reset below, or they would go on changing the scale
            // and alpha.
            symbol.StopSequences();
            symbol.Scale = symbol.Alpha = 1;
        }
    }
}
