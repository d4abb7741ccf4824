namespace Vorl.Engine;

/// <summary>How a drawing with proportions of its own meets a frame with others.</summary>
public enum ArtFit
{
    /// <summary>Whole and centred.</summary>
    Contain,

    /// <summary>Filling the frame, cut at two edges.</summary>
    Cover,

    Stretch,
}

internal static class ArtFitting
{
    /// <summary>
    /// Sets up a canvas so that drawing <paramref name="source"/> lands in a frame of the given size.
    /// </summary>
    public static void Fit(this SKCanvas canvas, SKSize source, SKSize size, ArtFit fit)
    {
        var (x, y) = (size.Width / source.Width, size.Height / source.Height);
        if (fit != ArtFit.Stretch)
        {
            x = y = fit == ArtFit.Cover ? MathF.Max(x, y) : MathF.Min(x, y);
        }

        canvas.ClipRect(SKRect.Create(size));
        canvas.Translate((size.Width - (source.Width * x)) / 2, (size.Height - (source.Height * y)) / 2);
        canvas.Scale(x, y);
    }
}
