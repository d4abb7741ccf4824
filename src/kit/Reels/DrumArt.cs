namespace Vorl.Kit;

/// <summary>The paper of a reel, curving away at the top and the bottom.</summary>
public sealed record DrumArt(Ramp Paper) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var all = Shapes.Rect(SKRect.Create(size));
        var far = Paper.Dark.Darker(0.45f);
        var curve = Ink.Vertical(far, Paper.Dark, Paper.Light, Paper.Mid, Paper.Dark, far);
        canvas.Fill(all, curve.At(0, 0.12f, 0.42f, 0.66f, 0.88f, 1));
        var (shade, clear) = (Palette.Black(0.3f), Palette.Black(0));
        canvas.Fill(all, Ink.Horizontal(shade, clear, clear, shade).At(0, 0.08f, 0.92f, 1));
    }
}
