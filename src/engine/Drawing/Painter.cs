namespace Vorl.Engine;

/// <summary>What a <see cref="Visual"/> draws with. It applies the visual's opacity, tint and glow.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly FrameArt frameArt;
    private readonly Stage stage;
    private readonly SKPaint paint = new();
    private SKCanvas? canvas;
    private Visual? visual;
    private SKColorFilter? tintFilter;
    private SKColor filterTint;

    internal Painter(FrameArt frameArt, Stage stage) => (this.frameArt, this.stage) = (frameArt, stage);

    /// <summary>Pixels to a canvas unit.</summary>
    public float Density { get; internal set; }

    /// <summary>The canvas, set to the visual's units, for shapes that change too often to be cached.</summary>
    public SKCanvas Canvas
    {
        get
        {
            SetMatrix(visual!.Placement.Matrix);
            return canvas!;
        }
    }

    /// <summary>The shared paint, set for filling or, with a width, for stroking. Valid until the next call.</summary>
    public SKPaint Brush(SKColor color, float strokeWidth = 0)
    {
        Ready(color, 1);
        paint.IsAntialias = true;
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>
    /// Has an art painted in the background, so that it is ready when it is first drawn. False while another thread
    /// is still painting it: a visual that fetches its art only when it changes fetches it again at the next frame,
    /// so that the painting goes on holding the picture.
    /// </summary>
    public bool Prefetch(Art art, Vector2 size)
    {
        var raster = Fetch(art, size);
        return raster.IsPainted || !raster.PaintsInBackground;
    }

    public void Draw(Art art, Box frame, float alpha = 1) => Draw(art, frame, Matrix3x2.Identity, alpha);

    /// <summary>Draws a cached art into a frame that is then moved, turned or scaled by a pose.</summary>
    public void Draw(Art art, Box frame, in Matrix3x2 pose, float alpha = 1)
    {
        if (!frame.IsEmpty)
        {
            Draw(Fetch(art, frame.Size), frame, pose, alpha);
        }
    }

    /// <summary>Draws pixels that change all the time, such as a video's.</summary>
    public void Draw(SKImage image, Box frame)
    {
        Ready(SKColors.White, 1);
        Canvas.DrawImage(image, frame, Smooth, paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        tintFilter?.Dispose();
    }

    /// <summary>The picture being drawn may be held while its art is painting, as the window's may.</summary>
    internal bool MayHold => frameArt.MayHold;

    internal Raster Fetch(Art art, Vector2 size) => frameArt.Fetch(new RasterKey(art, size, Density));

    internal void Keep(Raster raster) => frameArt.Keep(raster);

    /// <summary>Has a visual fetch its art at a density; one that fails is reported, and takes no room.</summary>
    internal void PrepareVisual(Visual subject, float density)
    {
        Density = density;
        stage.Guard((Visual: subject, Painter: this), static it => it.Visual.PrepareWith(it.Painter));
    }

    /// <summary>Draws a visual at its placement on a canvas; one that fails is reported, and the rest drawn.</summary>
    internal void DrawVisual(SKCanvas target, Visual subject)
    {
        canvas = target;
        visual = subject;
        Density = subject.Placement.Density;
        stage.Guard((Visual: subject, Painter: this), static it => it.Visual.DrawWith(it.Painter));
    }

    internal void Draw(Raster raster, Box frame, in Matrix3x2 pose, float alpha)
    {
        Ready(SKColors.White, alpha);
        var matrix = Matrix3x2.CreateTranslation(frame.Position) * pose * visual!.Placement.Matrix;
        if (IsUnscaled(matrix, Density))
        {
            Blit(raster, MathF.Round(matrix.M31), MathF.Round(matrix.M32));
            return;
        }

        SetMatrix(Matrix3x2.CreateScale(frame.Width / raster.Width, frame.Height / raster.Height) * matrix);
        canvas!.DrawImage(raster.Image, -raster.Margin, -raster.Margin, Smooth, paint);
    }

    internal static bool IsUnscaled(in Matrix3x2 matrix, float density) =>
        matrix is { M12: 0, M21: 0 } && MathF.Abs(matrix.M11 - density) + MathF.Abs(matrix.M22 - density) < 1e-4f;

    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// On whole pixels a picture stays sharp and is drawn many times faster; an opaque one is just copied.
    /// </summary>
    private void Blit(Raster raster, float x, float y)
    {
        var image = raster.Image;
        canvas!.Save();
        canvas.ResetMatrix();
        var covers = paint.Color.Alpha == byte.MaxValue && visual is { Glows: false, Tint.Alpha: byte.MaxValue };
        if (raster.IsOpaque && covers)
        {
            canvas.ClipRect(SKRect.Create(x, y, raster.Width, raster.Height));
            paint.BlendMode = SKBlendMode.Src;
        }

        canvas.DrawImage(image, x - raster.Margin, y - raster.Margin, Exact, paint);
        canvas.Restore();
    }

    private void SetMatrix(in Matrix3x2 matrix) => canvas!.SetMatrix(ToSkia(matrix));

    private void Ready(SKColor color, float alpha)
    {
        paint.Reset();
        var opacity = Math.Clamp(alpha * visual!.Placement.Alpha, 0, 1);
        paint.Color = color.WithAlpha((byte)MathF.Round(color.Alpha * opacity));
        if (visual.Glows)
        {
            paint.BlendMode = SKBlendMode.Plus;
        }

        if (visual.Tint != SKColors.White)
        {
            paint.ColorFilter = FilterFor(visual.Tint);
        }
    }

    private SKColorFilter FilterFor(SKColor tint)
    {
        if (tintFilter is null || filterTint != tint)
        {
            tintFilter?.Dispose();
            tintFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            filterTint = tint;
        }

        return tintFilter;
    }
}
