namespace Vorl.Engine;

/// <summary>
/// Draws a stage on a surface that keeps its pixels from frame to frame. It compares each visual with the last
/// frame and draws again only the areas that changed.
/// </summary>
public sealed class Renderer : IDisposable, IMaskedSurface
{
    private readonly Stage stage;
    private readonly RasterCache cache;
    private readonly FrameArt frameArt;
    private readonly Painter painter;
    private readonly PictureHold hold;
    private readonly Flattener flattener;
    private readonly Placer placer;
    private readonly ArtPreparer preparer;
    private SKSizeI surfaceSize;
    private bool drawAll = true;
    private bool sceneWasLeft;

    internal Renderer(Stage stage)
    {
        this.stage = stage;
        cache = new RasterCache(stage.Background);
        frameArt = new FrameArt(cache);
        painter = new Painter(frameArt, stage);
        hold = new PictureHold(stage, painter, frameArt);
        flattener = new Flattener(painter);
        placer = new Placer(painter, flattener);
        preparer = new ArtPreparer(stage, painter, frameArt, cache);
    }

    /// <summary>Where the canvas lay in the last frame.</summary>
    public Viewport Viewport { get; private set; }

    /// <summary>The pixels that the last frame changed.</summary>
    public IReadOnlyList<SKRectI> Damage => placer.Damage.Areas;

    /// <summary>Says that the surface has lost its pixels, so that the next frame is drawn whole.</summary>
    public void Invalidate() => drawAll = true;

    /// <summary>
    /// Keeps the last picture while a new scene, or the canvas at a new size, has art still painting in the
    /// background, and likewise while a screen or a picture that appears in mid-play does, for half a second at
    /// most, so that its first showing costs the frame nothing. The steps go on meanwhile. The window holds; a test
    /// that counts what each frame draws does not.
    /// </summary>
    public bool HoldsNewScenes
    {
        get => hold.IsWanted;
        set => hold.IsWanted = value;
    }

    /// <summary>Brings the surface up to date. False when nothing had changed and nothing was drawn.</summary>
    public bool Draw(SKCanvas canvas, SKSizeI pixels)
    {
        if (hold.HoldsNewPicture(pixels))
        {
            return false;
        }

        return DrawNow(canvas, pixels, mayHold: HoldsNewScenes);
    }

    /// <summary>
    /// Has the art of a node and of everything under it, shown or hidden, painted in the background at the sizes that
    /// they have at the next frame, so that their first showing costs nothing. What is prepared stays cached until it
    /// has been shown, unless the cache would otherwise overflow.
    /// </summary>
    public void Prepare(Node node) => preparer.Ask(node, Viewport.Density);

    /// <summary>A picture of the canvas; by default as dense as the last frame, whose art it then shares.</summary>
    public SKImage Snapshot(float? density = null)
    {
        var size = stage.Canvas * (density ?? (Viewport.Density > 0 ? Viewport.Density : 1));
        var info = new SKImageInfo((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        using var surface = SKSurface.Create(info);
        var onScreen = Viewport;
        Invalidate();
        DrawNow(surface.Canvas, info.Size, mayHold: false);
        Invalidate();
        Viewport = onScreen;
        return surface.Snapshot();
    }

    public void Dispose()
    {
        flattener.Dispose();
        cache.DropAll();
        painter.Dispose();
    }

    /// <summary>
    /// What the new scene does not draw or hold hidden in its first frame is dropped after it, so that art which
    /// scenes share, or which the last one prepared for this one, is not painted again.
    /// </summary>
    internal void OnSceneChanged()
    {
        preparer.OnSceneChanged();
        sceneWasLeft = true;
        hold.Start();
    }

    private bool DrawNow(SKCanvas canvas, SKSizeI pixels, bool mayHold)
    {
        frameArt.StillPainting = 0;
        frameArt.MayHold = mayHold;
        Place(pixels);
        if (mayHold && hold.HoldsShownArt())
        {
            // The window keeps the last picture; what changed is drawn with the next one that is not held.
            placer.HoldDamage();
            preparer.PrepareAsked(Viewport.Density, drawn: false);
            return false;
        }

        // A flattened picture is brought up to date first: what it covers whole, found as it is drawn, splits the
        // areas that show it.
        flattener.DrawOutOfDate();
        Occlusion.CutAround(flattener.Layers, placer.Damage.Areas);
        foreach (var area in placer.Damage.Areas)
        {
            DrawArea(canvas, area);
        }

        preparer.PrepareAsked(Viewport.Density, drawn: true);
        if (sceneWasLeft)
        {
            // Only now is it known which of the last scene's art the new one shows or holds hidden.
            sceneWasLeft = false;
            cache.DropAllButFrame();
        }

        return placer.Damage.Areas.Count > 0;
    }

    private void Place(SKSizeI pixels)
    {
        var viewport = Viewport.Fit(stage.Canvas, pixels);
        var whole = drawAll || viewport != Viewport || pixels != surfaceSize;
        (drawAll, Viewport, surfaceSize) = (false, viewport, pixels);
        cache.BeginFrame(viewport.Area.Size);
        placer.Place(stage.Root, viewport, pixels, whole, cache.Frame);
    }

    /// <summary>Draws an area from the topmost visual that hides it whole up, over black where none does.</summary>
    private void DrawArea(SKCanvas canvas, SKRectI area)
    {
        var visuals = placer.Visuals;
        var first = Occlusion.TopmostHiding(visuals, area);
        var outside = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        if (first < 0 || !Viewport.Area.Contains(area))
        {
            canvas.Clear(SKColors.Black);
        }

        canvas.ClipRect(Viewport.Area);
        var masks = new MaskClip(canvas, this);
        for (var i = Math.Max(first, 0); i < visuals.Count; i++)
        {
            var visual = visuals[i];
            if (!visual.Placement.Area.IntersectsWith(area))
            {
                continue;
            }

            masks.To(visual.Placement.MaskedBy);
            painter.DrawVisual(canvas, visual);
        }

        canvas.RestoreToCount(outside);
    }

    Node? IMaskedSurface.Above => null;

    Matrix3x2? IMaskedSurface.MaskAt(Node masked) => masked.CanvasMatrix * Viewport.Matrix;
}
