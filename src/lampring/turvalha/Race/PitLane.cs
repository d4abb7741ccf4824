/*
 * Lays eleven buttons out in a row or a column, whichever way the frame is longer, and hands the
 * number of the pressed car to the callback, starting out hidden.
 */
namespace Vorl.LampRing;

/// <summary>A button for each car. It lies over the back straight for as long as the player may choose.</summary>
public sealed class PitLane : Panel
{
    private readonly List<GlossButton> btns = [];

    public PitLane(Theme theme, Box frame, Action<int> selCar)
        : base(theme with { Rim = Metal.Gold, Well = Ramp.Red.Darker(0.3f) })
    {
        Frame = frame;
        var room = Bounds.Inset(20);
        var cells = Width > Height ? room.Columns(RaceRules.Cars, 8) : room.Rows(RaceRules.Cars, 8);
        foreach (var (car, cell) in cells.Index())
        {
            var button = new GlossButton($"car{car}", theme, string.Empty, () => selCar(car)) { Colors = Ramp.Black };
            btns.Add(Add(button.At(cell)));
            button.Add(new Picture(new CarArt(car)).At(button.Bounds.Inset(9)));
        }

        Hide();
    }

    /// <summary>
    /// Works on the whole lane, not one button: true shows it and false hides it.
    /// </summary>
    public void disableButton(bool bEnable) => Visible = bEnable;

    public void Select(int skin)
    {
        foreach (var (car, button) in btns.Index())
        {
            // Repaints all buttons, so a number outside 0 to 10 leaves none gold.
            button.Colors = car == skin ? Ramp.Gold : Ramp.Black;
        }
    }
}
