/*
 * Shows the power, the seconds left and the chances already spent. The constructor builds the
 * pictures once; ShowPower, ShowTime and updateX then change only visibility, fill and text, and
 * keep no value of their own. ShootButton drives the first two, and Trampolim the third.
 */
namespace Vorl.LampRing;

/// <summary>The power bar, the timer and the chances that are left.</summary>
public sealed class ShotPanel : Panel
{
    private readonly Picture[] bars;
    private readonly Picture[] xis;
    private readonly FillBar tmr;
    private readonly Label seconds;

    public ShotPanel(Theme theme, Box frame)
        : base(theme)
    {
        Frame = frame;
        var room = Bounds.Inset(24, 18);
        var clock = room.RightStrip(124).Centered(124, 124);
        var rows = room.Inset(0, 0, 138, 0).Rows(2, 8);
        Add(new Label("FORÇA", theme.CaptionStyle(10)).At(rows[0].LeftStrip(96)));
        // Zip stops at the shorter list, so each power up to MostPower needs its colour in
        // PowerColors.
        bars = [.. rows[0].Inset(102, 4, 0, 4).Columns(TrampolineRules.MostPower, 5).Zip(PowerColors, AddBar)];
        xis = [.. rows[1].Columns(TrampolineRules.Chances).Select(AddChance)];
        tmr = Add(new FillBar(Disc(Ramp.Pink), Disc(Ramp.Black)) { Direction = FillDirection.Clockwise }.At(clock));
        seconds = Add(new Label(new TextStyle(58, SKColors.White).Outlined(Palette.Print, 4)).At(clock));
        ShowTime(0);
    }

    /// <summary>By force.</summary>
    public static IReadOnlyList<Ramp> PowerColors { get; } = [Ramp.Lime, Ramp.Yellow, Ramp.Orange, Ramp.Red];

    public void ShowPower(int power)
    {
        foreach (var (step, bar) in bars.Index())
        {
            bar.Visible = step < power;
        }
    }

    public void ShowTime(int ticks)
    {
        // After 3 ticks of 10 the disc is 0.7 full and reads 7. The cast keeps the division from
        // dropping the fraction.
        tmr.Amount = 1 - ((float)ticks / ShootButton.Ticks);
        seconds.Text = Numbers.Plain(ShootButton.Ticks - ticks);
    }

    public void updateX(int chances)
    {
        foreach (var (chance, mark) in xis.Index())
        {
            // With 3 chances left, marks 3 and 4 are crossed.
            mark.Visible = chance >= chances;
        }
    }

    private static PanelArt Disc(Ramp colors) => new(Metal.Ice, colors, float.MaxValue, 6);

    /// <summary>
    /// The dim picture stays in place; only the lit one on top of it is returned, for ShowPower to
    /// switch.
    /// </summary>
    private Picture AddBar(Box cell, Ramp colors)
    {
        Add(new Picture(new PanelArt(Metal.Ice, colors.Darker(0.75f), 10, 2)).At(cell));
        return Add(new Picture(new PanelArt(Metal.Neon(colors.Light), colors, 10, 3)).At(cell).Hidden());
    }

    private Picture AddChance(Box cell, int chance)
    {
        Add(new Picture(Penguins.Standing(chance)).At(cell));
        return Add(new Picture(RingArts.Cross).At(cell.Inset(6)).Hidden());
    }
}
