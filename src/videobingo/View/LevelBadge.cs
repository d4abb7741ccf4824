/*
 * Compares the player's stats with the pair last shown on each step, and only on a difference
 * rewrites the number and swaps its own picture for a new RingArt, over which the star and label
 * lie as children.
 */
namespace Vorl.VideoBingo;

/// <summary>The player's level on a star, in a ring that fills towards the next one.</summary>
public sealed class LevelBadge : Picture, ISteps
{
    private readonly PlayerStats stats;
    private readonly Theme theme;
    private readonly Label level;
    private (int Level, int Percent) shown = (-1, 0);

    public LevelBadge(MachineView view, Box frame)
    {
        stats = view.Services.PlayerStats;
        theme = view.Skin.Theme;
        Frame = frame;
        Add(new Picture(new StarArt(Ramp.Gold)).At(Bounds.Inset(Width * 0.14f)));
        level = Add(new Label(new TextStyle(Height * 0.3f, SKColors.White).Outlined(Ramp.Brown.Dark, 1.6f)));
        level.Frame = Bounds.Inset(Width * 0.2f).Offset(0, Height * 0.03f);
    }

    public void OnStep()
    {
        // The percentage is cut to a whole number, so a move from 41.2 to 41.9 redraws nothing.
        if (shown != (stats.playerLVL, (int)stats.lvlPercent))
        {
            shown = (stats.playerLVL, (int)stats.lvlPercent);
            level.Text = Numbers.Plain(shown.Level);
            Art = new RingArt(theme.Well, theme.WinColor, shown.Percent);
        }
    }

    private sealed record RingArt(Ramp Well, SKColor Color, int Percent) : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var centered = canvas.Centered(size);
            canvas.Fill(Shapes.Circle(50), Well.Dark);
            canvas.Fill(Shapes.Circle(46), Palette.White(0.25f));
            // Each percent is 3.6 degrees, so 25 fills a quarter turn; the smaller disc painted
            // next hides the wedge's middle and leaves a ring 9 units wide.
            canvas.Fill(Shapes.Wedge(46, 0, Percent * 3.6f), Color);
            canvas.Fill(Shapes.Circle(37), Ink.Vertical(Well.Light, Well.Dark));
        }
    }
}
