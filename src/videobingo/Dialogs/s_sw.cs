/*
 * Draws a setting as a sliding switch and gives it as a word; setState updates both, so picture
 * and text agree.
 */
namespace Vorl.VideoBingo;

/// <summary>The lamp of a two-state menu entry.</summary>
public sealed class s_sw : Picture, IReadable
{
    private bool isOn;

    public string Text => isOn ? "ligado" : "desligado";

    public void setState(bool sel)
    {
        isOn = sel;
        Art = new SwitchArt(sel);
    }

    private sealed record SwitchArt(bool IsOn) : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var colors = IsOn ? Ramp.Green : Ramp.Black;
            var radius = size.Height / 2;
            // One radius in from either end: on a 60 by 20 picture, x is 50 when on and 10 when
            // off.
            var knob = new SKPoint(IsOn ? size.Width - radius : radius, radius);
            var track = Shapes.Rounded(SKRect.Create(size).Inset(1), radius);
            canvas.Outlined(track, Ink.Vertical(colors.Dark, colors.Mid), Palette.White(0.8f), 1);
            canvas.Fill(Shapes.Circle(knob, radius - 3), Ink.Sphere(Ramp.Silver));
        }
    }
}
