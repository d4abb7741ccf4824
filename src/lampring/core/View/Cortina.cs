/*
 * Slides two half-width pictures by one shared gap value: Fecha runs it from 1 down to 0, Abre
 * from 0 up to 1 and then destroys the node.
 */
namespace Vorl.LampRing;

/// <summary>A stage curtain of two halves. It starts open, and removes itself when it has opened again.</summary>
public sealed class Cortina : Node
{
    private const float CloseSeconds = 0.35f;
    private const float OpenSeconds = 0.7f;

    private readonly Picture left;
    private readonly Picture right;

    public Cortina(Ramp cloth, Metal trim, Vector2 canvas)
    {
        Size = canvas;
        BlocksPointer = true;
        var half = new CurtainArt(cloth, trim);
        left = Add(new Picture(half).At(Bounds.LeftStrip(Width / 2)));
        right = Add(new Picture(half).At(Bounds.RightStrip(Width / 2)));
        Part(1);
    }

    public Sequence Fecha() => Tween(CloseSeconds, t => Part(1 - t), Ease.OutQuad);

    public Sequence Abre() => Run(open());

    private IEnumerator<Wait> open()
    {
        yield return Tween(OpenSeconds, Part, Ease.InOutQuad);
        Destroy();
    }

    /// <summary>
    /// Gap 0 meets in the middle and gap 1 clears the canvas: at width 1000 the left half moves
    /// from 0 to -500, the right from 500 to 1000.
    /// </summary>
    private void Part(float gap)
    {
        left.X = MathF.Round(-gap * Width / 2);
        right.X = MathF.Round((1 + gap) * Width / 2);
    }
}
