/*
 * Draws the speed as three bars; setStage swaps in a new immutable art for each stage.
 */
namespace Vorl.VideoBingo.Tarmix;

/// <summary>Rising bars, of which as many are lit as the draw has speed.</summary>
internal sealed class speedBarTS : Picture
{
    public void setStage(int st) => Art = new BarsArt(st);

    private sealed record BarsArt(int Stage) : Art
    {
        private static readonly Ramp[] Colors = [Ramp.Lime, Ramp.Yellow, Ramp.Red];

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var columns = new Box(1, 1, size.Width - 2, size.Height - 2).Columns(Colors.Length, size.Width * 0.08f);
            for (var i = 0; i < columns.Length; i++)
            {
                // Bars stand on a common foot and reach 2/4, 3/4 and 4/4 of the height.
                var bar = Shapes.Rounded(columns[i].BottomStrip(columns[i].Height * (i + 2) / (columns.Length + 1)), 2);
                // The stage counts from 0, so 0 lights one bar and 2 lights all three.
                var colors = i <= Stage ? Colors[i] : Ramp.Black;
                canvas.Outlined(bar, Ink.Vertical(colors.Light, colors.Mid), Palette.Black(0.7f), 1);
            }
        }
    }
}
