namespace Vorl.LampRing;

/// <summary>
/// The start light over the road ahead of the grid: red at rest, then five yellow lamps and a green one, which all stay
/// on.
/// </summary>
public sealed class Semaforo : Panel
{
    public const int LastStage = 6;

    private readonly Picture[] statagios;

    public Semaforo(Theme theme, Box frame)
        : base(theme)
    {
        Frame = frame;
        var room = Bounds.Inset(18);
        var cells = Width > Height ? room.Columns(LastStage + 1, 6) : room.Rows(LastStage + 1, 6);
        statagios = [.. cells.Select(AddLamp)];
        Hide();
    }

    public void ResetStagio()
    {
        foreach (var (stage, lamp) in statagios.Index())
        {
            lamp.Visible = stage == 0;
        }
    }

    public void SetStagio(int state)
    {
        statagios[0].Hide();
        statagios[state].PopIn(0.15f);
    }

    private Picture AddLamp(Box cell, int stage)
    {
        var glass = stage == 0 ? Ramp.Red : stage == LastStage ? Ramp.Lime : Ramp.Yellow;
        var side = Math.Min(cell.Width, cell.Height);
        var frame = cell.Centered(side, side);
        Add(new Picture(new PanelArt(Metal.Chrome, glass.Darker(0.75f), side, 3)).At(frame));
        return Add(new Picture(new PanelArt(Metal.Neon(glass.Light), glass.Lighter(0.2f), side, 3)).At(frame));
    }
}
