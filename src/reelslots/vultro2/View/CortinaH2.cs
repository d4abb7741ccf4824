/*
 * Drops a velvet cloth with a title over its area whenever the node is shown, waits, lifts it and
 * hides the node again. The run takes 0.2 + 0.8 + 0.2 = 1.2 seconds.
 */
using static Vorl.ReelSlots.Vultro2.Vultro2Look;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>A curtain that falls over the reels to announce the free spins, and rises again by itself.</summary>
public sealed class CortinaH2 : Node
{
    private const float MoveSeconds = 0.2f;
    private const float delayInfo = 0.8f;

    private readonly Picture cloth;

    public CortinaH2()
    {
        Visible = false;
        // The cloth is moved above the node's top edge, and the mask keeps it out of sight there.
        Mask = Mask.Rectangle;
        cloth = Add(new Picture(new VelvetArt(Look.Ribbon)).Filling()).With(
            new Picture(Drawing("lamp")).At(185, 14, 110, 110),
            new Picture(Look.LogoArt("GIROS GRÁTIS")).At(30, 122, 420, 96),
            new Label("Boa sorte!", Look.TitleStyle(22)).At(30, 220, 420, 34));
    }

    protected override void OnShown() => Run(FallAndRise());

    private IEnumerator<Wait> FallAndRise()
    {
        // Y goes from -Height at progress 0 to 0 at progress 1; the rise below runs the same way
        // back.
        yield return Tween(MoveSeconds, progress => cloth.Y = (progress - 1) * Height);
        yield return Wait.Seconds(delayInfo);
        yield return Tween(MoveSeconds, progress => cloth.Y = -progress * Height);
        Hide();
    }

    private sealed record VelvetArt(Ramp Cloth) : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var all = new Box(0, 0, size.Width, size.Height);
            var sheen = Ink.Horizontal(Cloth.Dark, Cloth.Mid, Cloth.Light, Cloth.Mid, Cloth.Dark);
            // The gap of -1 makes neighbouring folds overlap, so no seam shows between them.
            foreach (var fold in all.Columns(12, -1))
            {
                canvas.Fill(Shapes.Rect(fold), sheen);
            }

            // Painted after the folds, to shade the whole cloth from dark at the top to nearly
            // clear at the bottom.
            canvas.Fill(Shapes.Rect(all), Ink.Vertical(Palette.Black(0.6f), Palette.Black(0.1f)));
            canvas.Fill(Shapes.Rect(all.BottomStrip(8)), Metal.Gold.Sheen);
        }
    }
}
