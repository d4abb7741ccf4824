/*
 * Limits a button's hit area to the visible part of its picture, by painting the picture again for
 * each tested point that lies within the base area.
 */
namespace Vorl.TableGames.Scratch;

/// <summary>A button that is hit only where its picture is not transparent.</summary>
public class nonRectButton : Button
{
    private readonly Art shape;

    public nonRectButton(string name, Art shape, Action clicked)
        : base(name, clicked)
    {
        this.shape = shape;
        Add(new Picture(shape).Filling());
    }

    public float AlphaThreshold { get; init; } = 0.1f;

    public bool isNonRect { get; init; } = true;

    public override bool Contains(Vector2 local) =>
        base.Contains(local) && (!isNonRect || AlphaAt(local) >= AlphaThreshold);

    private float AlphaAt(Vector2 local)
    {
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        canvas.Clear();
        // Shifts the picture so that the tested point lands on the only pixel: for (30, 12)
        // painting starts at (-30, -12).
        canvas.Translate(-local.X, -local.Y);
        shape.Paint(canvas, new SKSize(Width, Height));
        return pixel.GetPixel(0, 0).Alpha / (float)byte.MaxValue;
    }
}
