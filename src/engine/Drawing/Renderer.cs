using System.Diagnostics;

namespace Vorl.Engine;

/// <summary>
/// Draws a stage on a surface that keeps its pixels from frame to frame. It compares each visual with the last
/// frame and draws again only the areas that changed.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly Stage stage;
    private static readonly TimeSpan MostHeld = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// Art still painting that holds a picture in mid-play: some milliseconds of painting, more than a changing
    /// text or a small sprite, which the frame paints at once.
    /// </summary>
    private const long HeldBytes = 256 << 10;

    private readonly RasterCache cache;
    private readonly DamageList damage = new();
    private readonly Painter painter;
    private readonly List<Node> toPrepare = [];
    private readonly List<Raster> awaited = [];
    private readonly List<SKRectI> heldDamage = [];
    private readonly Dictionary<Node, Flattened> flattened = [];
    private readonly List<(Visual Visual, Placement At)> gathered = [];
    private readonly Dictionary<Node, Matrix3x2> gatheredMasks = [];
    private readonly List<Box> gatheredExtents = [];
    private List<Visual> visuals = [];
    private List<Visual> lastVisuals = [];
    private SKSizeI surfaceSize;
    private bool drawAll = true;
    private bool sceneIsNew;
    private bool sceneWasLeft;
    private long heldSince;
    private long shownArtHeldSince;
    private Vector2 drawnCanvas;

    internal Renderer(Stage stage)
    {
        this.stage = stage;
        cache = new RasterCache(stage.Background);
        painter = new Painter(cache);
    }

    /// <summary>Where the canvas lay in the last frame.</summary>
    public Viewport Viewport { get; private set; }

    /// <summary>The pixels that the last frame changed.</summary>
    public IReadOnlyList<SKRectI> Damage => damage.Areas;

    /// <summary>Says that the surface has lost its pixels, so that the next frame is drawn whole.</summary>
    public void Invalidate() => drawAll = true;

    /// <summary>
    /// Keeps the last picture while a new scene, or the canvas at a new size, has art still painting in the
    /// background, and likewise while a screen or a picture that appears in mid-play does, for half a second at
    /// most, so that its first showing costs the frame nothing. The steps go on meanwhile. The window holds; a test
    /// that counts what each frame draws does not.
    /// </summary>
    public bool HoldsNewScenes { get; set; }

    /// <summary>Brings the surface up to date. False when nothing had changed and nothing was drawn.</summary>
    public bool Draw(SKCanvas canvas, SKSizeI pixels)
    {
        if (IsHeld(pixels))
        {
            return false;
        }

        return DrawNow(canvas, pixels, mayHold: HoldsNewScenes);
    }

    private bool DrawNow(SKCanvas canvas, SKSizeI pixels, bool mayHold)
    {
        painter.StillPainting = 0;
        painter.MayHold = mayHold;
        FindDamage(pixels);
        if (mayHold && HoldsShownArt())
        {
            // What changed is drawn with the next picture that is not held.
            heldDamage.AddRange(damage.Areas);
            PrepareQueued();
            return false;
        }

        foreach (var layer in flattened.Values)
        {
            if (layer.IsOutOfDate)
            {
                DrawFlattened(layer);
            }

            CutAround(layer);
        }

        foreach (var area in damage.Areas)
        {
            DrawArea(canvas, area);
        }

        if (sceneIsNew)
        {
            sceneIsNew = false;
            toPrepare.Insert(0, stage.Root);
        }

        PrepareQueued();
        if (sceneWasLeft)
        {
            // Only now is it known which of the last scene's art the new one shows or holds hidden.
            sceneWasLeft = false;
            cache.DropAllButFrame();
        }

        return damage.Areas.Count > 0;
    }

    /// <summary>
    /// Has the art of a node and of everything under it, shown or hidden, painted in the background at the sizes that
    /// they have at the next frame, so that their first showing costs nothing. What is prepared stays cached until it
    /// has been shown, unless the cache would otherwise overflow.
    /// </summary>
    public void Prepare(Node node)
    {
        // Before the first frame there is no density to paint at, and a new scene's hidden art is prepared at that
        // frame anyway; a run that never draws must not hold on to the nodes.
        if (Viewport.Density > 0 && !toPrepare.Contains(node))
        {
            toPrepare.Add(node);
        }
    }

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
        foreach (var layer in flattened.Values)
        {
            layer.Dispose();
        }

        cache.DropAll();
        painter.Dispose();
    }

    /// <summary>
    /// What the new scene does not draw or hold hidden in its first frame is dropped after it, so that art which
    /// scenes share, or which the last one prepared for this one, is not painted again.
    /// </summary>
    internal void OnSceneChanged()
    {
        // With no drawing, as in a test, the old scene's requests would keep it alive.
        toPrepare.RemoveAll(node => !node.IsAlive);
        sceneIsNew = sceneWasLeft = true;
        StartHolding();
    }

    /// <summary>
    /// Whether the art that this frame shows is still painting on other threads, as when a dialog opens whose
    /// art was not prepared, and the last picture has not been held for long.
    /// </summary>
    private bool HoldsShownArt()
    {
        if (painter.StillPainting < HeldBytes)
        {
            shownArtHeldSince = 0;
            return false;
        }

        if (shownArtHeldSince == 0)
        {
            shownArtHeldSince = Stopwatch.GetTimestamp();
        }

        if (Stopwatch.GetElapsedTime(shownArtHeldSince) < MostHeld)
        {
            return true;
        }

        shownArtHeldSince = 0;
        return false;
    }

    private void StartHolding() => heldSince = HoldsNewScenes ? Stopwatch.GetTimestamp() : 0;

    private bool IsHeld(SKSizeI pixels)
    {
        if (stage.Canvas != drawnCanvas)
        {
            drawnCanvas = stage.Canvas;
            StartHolding();
        }

        if (heldSince == 0)
        {
            return false;
        }

        if (Stopwatch.GetElapsedTime(heldSince) < MostHeld && !IsReady(Viewport.Fit(stage.Canvas, pixels).Density))
        {
            return true;
        }

        // A scene that gave up waiting is not held again for the same art.
        shownArtHeldSince = heldSince;
        heldSince = 0;
        return false;
    }

    /// <summary>Starts painting what the next picture shows, and tells whether the slow part of it is done.</summary>
    private bool IsReady(float density)
    {
        awaited.Clear();
        painter.MayHold = true;
        painter.Fetched = awaited;
        Gather(stage.Root, density);
        painter.Fetched = null;
        return awaited.TrueForAll(raster => raster.IsPainted || !raster.PaintsInBackground);
    }

    private void Gather(Node node, float density)
    {
        if (!node.IsShown || node.Alpha <= 0)
        {
            return;
        }

        density *= node.Zoom;
        if (node is Visual visual)
        {
            Prepare(visual, density);
        }

        foreach (var child in node.Children)
        {
            Gather(child, density);
        }
    }

    private static SKRectI PixelsOf(Box box) => new(
        (int)MathF.Floor(box.X),
        (int)MathF.Floor(box.Y),
        (int)MathF.Ceiling(box.Right),
        (int)MathF.Ceiling(box.Bottom));

    private static bool Hides(Visual visual, SKRectI area)
    {
        if (visual is Flattened layer)
        {
            return layer.Covered.Contains(area);
        }

        ref readonly var at = ref visual.Placement;
        if (!visual.IsOpaque || at.Alpha < 1 || at.MaskedBy is not null || visual.Glows || visual.Tint.Alpha < 255)
        {
            return false;
        }

        var frame = visual.Bounds.Transformed(at.Matrix);
        var (x, y) = ((int)MathF.Round(frame.X), (int)MathF.Round(frame.Y));
        return Painter.IsUnscaled(at.Matrix, at.Density)
            && SKRectI.Create(x, y, (int)MathF.Round(frame.Width), (int)MathF.Round(frame.Height)).Contains(area);
    }

    private void FindDamage(SKSizeI pixels)
    {
        var viewport = Viewport.Fit(stage.Canvas, pixels);
        damage.Areas.Clear();
        foreach (var area in heldDamage)
        {
            damage.Add(area);
        }

        heldDamage.Clear();
        if (drawAll || viewport != Viewport || pixels != surfaceSize)
        {
            damage.Add(SKRectI.Create(pixels));
        }

        (drawAll, Viewport, surfaceSize) = (false, viewport, pixels);
        (visuals, lastVisuals) = (lastVisuals, visuals);
        visuals.Clear();
        cache.BeginFrame(viewport.Area.Size);
        var whole = new Placement(viewport.Matrix, default, 1, viewport.Density, viewport.Area, null, cache.Frame);
        Place(stage.Root, whole, restacked: false);
        LetGoOfFlattened();
        foreach (var visual in lastVisuals)
        {
            if (visual.Placement.Frame != cache.Frame)
            {
                damage.Add(visual.Placement.Area);
                visual.Placement = default;
            }
        }
    }

    /// <summary>
    /// Walks the tree. The placement handed down holds, as its area, what the masks above leave open.
    /// </summary>
    private void Place(Node node, in Placement parent, bool restacked)
    {
        if (!node.IsShown || node.Alpha <= 0)
        {
            return;
        }

        var at = parent with
        {
            Matrix = node.LocalMatrix * parent.Matrix,
            Size = node.Size,
            Alpha = parent.Alpha * MathF.Min(node.Alpha, 1),
            Density = parent.Density * node.Zoom,
        };
        if (node.Mask is not null)
        {
            var opening = PixelsOf(node.Bounds.Transformed(at.Matrix));
            at = at with { Area = SKRectI.Intersect(at.Area, opening), MaskedBy = node };
        }

        restacked |= node.Restacked;
        node.Restacked = false;
        if (node.Flattens && IsPosed(node) && CanFlatten(node))
        {
            if (PlaceFlattened(node, at with { MaskedBy = parent.MaskedBy }, restacked))
            {
                return;
            }

            // What it holds is drawn as ever; all of it, since the looks that changed were seen already.
            restacked = true;
        }

        if (node is Visual visual)
        {
            PlaceVisual(visual, at, restacked);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Place(node.Children[i], at, restacked);
        }
    }

    private void PlaceVisual(Visual visual, in Placement at, bool restacked)
    {
        Prepare(visual, at.Density);
        var extent = visual.PreparedExtent;

        // One pixel more on each side covers snapping and smoothing.
        var area = SKRectI.Intersect(at.Area, PixelsOf(extent.Transformed(at.Matrix).Inset(-1)));
        var changed = visual.IsStale || restacked;
        visual.IsStale = false;
        if (extent.IsEmpty || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var now = at with { Area = area };
        if (changed || now != visual.Placement with { Frame = now.Frame })
        {
            damage.Add(visual.Placement.Area);
            damage.Add(area);
        }

        visual.Placement = now;
        visuals.Add(visual);
    }

    private void Prepare(Visual visual, float density)
    {
        painter.Density = density;
        stage.Guard((visual, painter), static it => it.visual.PrepareWith(it.painter));
    }

    private void DrawArea(SKCanvas canvas, SKRectI area)
    {
        var first = visuals.Count - 1;
        while (first >= 0 && !Hides(visuals[first], area))
        {
            first--;
        }

        var outside = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        if (first < 0 || !Viewport.Area.Contains(area))
        {
            canvas.Clear(SKColors.Black);
        }

        canvas.ClipRect(Viewport.Area);
        var unmasked = canvas.Save();
        Node? maskedBy = null;
        for (var i = Math.Max(first, 0); i < visuals.Count; i++)
        {
            var visual = visuals[i];
            if (!visual.Placement.Area.IntersectsWith(area))
            {
                continue;
            }

            if (visual.Placement.MaskedBy != maskedBy)
            {
                maskedBy = visual.Placement.MaskedBy;
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                ApplyMasks(canvas, maskedBy);
            }

            painter.Begin(canvas, visual);
            stage.Guard((visual, painter), static it => it.visual.DrawWith(it.painter));
        }

        canvas.RestoreToCount(outside);
    }

    private static bool IsPosed(Node node) => node.Rotation != 0 || node.Stretch != Vector2.One;

    /// <summary>What glows adds its light to what lies under the node, which its own picture does not hold.</summary>
    private static bool CanFlatten(Node node)
    {
        if (!node.IsShown || node.Alpha <= 0)
        {
            return true;
        }

        if (node is Visual { Glows: true })
        {
            return false;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (!CanFlatten(node.Children[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Places a node and all that it holds as one picture. Its visuals are placed in the picture's pixels, at rest
    /// size; the picture is drawn again when any of them changes or moves within it.
    /// </summary>
    /// <param name="at">The node's placement; its mask is applied inside the picture.</param>
    /// <returns>False when the picture would outsize the screen twice over, as when a child is far out.</returns>
    private bool PlaceFlattened(Node node, in Placement at, bool restacked)
    {
        gathered.Clear();
        gatheredMasks.Clear();
        gatheredExtents.Clear();
        var changed = restacked;
        var inside = at with { Matrix = Matrix3x2.Identity, Area = default, MaskedBy = null, Frame = 0 };
        Gather(node, inside, clip: null, top: true, ref changed);

        var room = default(Box);
        foreach (var extent in gatheredExtents)
        {
            room = room.IsEmpty ? extent : Union(room, extent);
        }

        var density = at.Density;
        var (left, top) = (MathF.Floor(room.X * density), MathF.Floor(room.Y * density));
        var pixels = new SKSizeI(
            Math.Max(1, (int)MathF.Ceiling(room.Right * density) - (int)left),
            Math.Max(1, (int)MathF.Ceiling(room.Bottom * density) - (int)top));
        if ((long)pixels.Width * pixels.Height > 2L * surfaceSize.Width * surfaceSize.Height)
        {
            gathered.Clear();
            gatheredMasks.Clear();
            return false;
        }

        room = new Box(left / density, top / density, pixels.Width / density, pixels.Height / density);
        var toPixels = Matrix3x2.CreateTranslation(-left, -top);
        for (var i = 0; i < gathered.Count; i++)
        {
            var (visual, placed) = gathered[i];
            gathered[i] = (visual, placed with { Matrix = placed.Matrix * Matrix3x2.CreateScale(density) * toPixels });
        }

        if (!flattened.TryGetValue(node, out var layer))
        {
            flattened[node] = layer = new Flattened(node);
            changed = true;
        }

        changed |= layer.Pixels != pixels || layer.Room != room || !layer.Members.SequenceEqual(gathered);
        if (changed)
        {
            layer.Members.Clear();
            layer.Members.AddRange(gathered);
            layer.Masks.Clear();
            foreach (var (masked, matrix) in gatheredMasks)
            {
                layer.Masks[masked] = matrix * Matrix3x2.CreateScale(density) * toPixels;
            }

            (layer.Room, layer.Pixels, layer.IsOutOfDate) = (room, pixels, true);
            layer.Invalidate();
        }

        layer.ShownIn = cache.Frame;
        PlaceVisual(layer, at with { Alpha = 1 }, restacked);

        // Held no longer than needed, or they would keep a scene that has gone alive.
        gathered.Clear();
        gatheredMasks.Clear();
        return true;
    }

    /// <summary>As <see cref="Place"/>, within a flattened node, from its own units.</summary>
    /// <param name="clip">What the masks above leave open, in the flattened node's units; a long list in a
    /// scrolling view takes no room in the picture beyond its window.</param>
    private void Gather(Node node, in Placement parent, Box? clip, bool top, ref bool changed)
    {
        if (!node.IsShown || node.Alpha <= 0)
        {
            return;
        }

        var at = top ? parent : parent with
        {
            Matrix = node.LocalMatrix * parent.Matrix,
            Size = node.Size,
            Alpha = parent.Alpha * MathF.Min(node.Alpha, 1),
            Density = parent.Density * node.Zoom,
        };
        if (node.Mask is not null)
        {
            gatheredMasks[node] = at.Matrix;
            at = at with { MaskedBy = node };
            var opening = node.Bounds.Transformed(at.Matrix);
            clip = clip is { } outer ? Intersection(outer, opening) : opening;
        }

        changed |= node.Restacked;
        node.Restacked = false;
        if (node is Visual visual)
        {
            Prepare(visual, at.Density);
            changed |= visual.IsStale;
            visual.IsStale = false;
            var extent = visual.PreparedExtent.IsEmpty ? default : visual.PreparedExtent.Transformed(at.Matrix);
            extent = clip is { } open ? Intersection(extent, open) : extent;
            if (!extent.IsEmpty)
            {
                gathered.Add((visual, at));
                gatheredExtents.Add(extent);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Gather(node.Children[i], at, clip, top: false, ref changed);
        }
    }

    private static Box Intersection(Box a, Box b)
    {
        var (x, y) = (MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        return new Box(x, y, MathF.Min(a.Right, b.Right) - x, MathF.Min(a.Bottom, b.Bottom) - y);
    }

    private static Box Union(Box a, Box b)
    {
        var (x, y) = (MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
        return new Box(x, y, MathF.Max(a.Right, b.Right) - x, MathF.Max(a.Bottom, b.Bottom) - y);
    }

    /// <summary>A flattened node back at rest is drawn as ever, and its picture is let go.</summary>
    private void LetGoOfFlattened()
    {
        var letGo = false;
        foreach (var (node, layer) in flattened)
        {
            if (layer.ShownIn != cache.Frame)
            {
                flattened.Remove(node);
                layer.Dispose();
                letGo = true;
            }
        }

        if (letGo)
        {
            // Its pixels leave a hole in the heap, which would otherwise stay in the process.
            NativeHeap.Trim();
        }
    }

    /// <summary>
    /// Splits the areas to draw so that the part that a flattened picture covers whole is drawn from that picture up:
    /// a popping window is not drawn over all that lies under it.
    /// </summary>
    private void CutAround(Flattened layer)
    {
        ref readonly var at = ref layer.Placement;
        layer.Covered = SKRectI.Empty;
        if (layer.Solid.IsEmpty || at.MaskedBy is not null || at.Matrix.M12 != 0 || at.Matrix.M21 != 0)
        {
            return;
        }

        // Smoothing mixes each edge with its neighbours, so a border of two pixels is left out.
        var density = layer.Pixels.Width / layer.Room.Width;
        var solid = layer.Solid;
        var onScreen = new Box(
            layer.Room.X + (solid.Left / density),
            layer.Room.Y + (solid.Top / density),
            solid.Width / density,
            solid.Height / density).Transformed(at.Matrix);
        var covered = SKRectI.Intersect(at.Area, new SKRectI(
            (int)MathF.Ceiling(onScreen.X) + 2,
            (int)MathF.Ceiling(onScreen.Y) + 2,
            (int)MathF.Floor(onScreen.Right) - 2,
            (int)MathF.Floor(onScreen.Bottom) - 2));
        if (covered.Width <= 0 || covered.Height <= 0)
        {
            return;
        }

        layer.Covered = covered;
        var areas = damage.Areas;
        for (int i = 0, count = areas.Count; i < count; i++)
        {
            var area = areas[i];
            var inside = SKRectI.Intersect(area, covered);
            if (inside.Width <= 0 || inside.Height <= 0 || inside == area)
            {
                continue;
            }

            areas[i] = inside;
            SKRectI[] rest =
            [
                new(area.Left, area.Top, area.Right, inside.Top),
                new(area.Left, inside.Bottom, area.Right, area.Bottom),
                new(area.Left, inside.Top, inside.Left, inside.Bottom),
                new(inside.Right, inside.Top, area.Right, inside.Bottom),
            ];
            areas.AddRange(rest.Where(strip => strip.Width > 0 && strip.Height > 0));
        }
    }

    private void DrawFlattened(Flattened layer)
    {
        var canvas = layer.Begin();
        var unmasked = canvas.Save();
        Node? maskedBy = null;
        foreach (var (visual, at) in layer.Members)
        {
            if (at.MaskedBy != maskedBy)
            {
                maskedBy = at.MaskedBy;
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                for (var node = maskedBy; node is not null && node != layer.Source.Parent; node = node.Parent)
                {
                    if (node.Mask is { } mask && layer.Masks.TryGetValue(node, out var matrix))
                    {
                        canvas.SetMatrix(Painter.ToSkia(matrix));
                        mask.Apply(canvas, node.Bounds);
                    }
                }
            }

            // The visual keeps the place that it has on the screen, if any, for the frames after.
            var onScreen = visual.Placement;
            visual.Placement = at;
            painter.Begin(canvas, visual);
            stage.Guard((visual, painter), static it => it.visual.DrawWith(it.painter));
            visual.Placement = onScreen;
        }

        canvas.RestoreToCount(unmasked);
        layer.End();
    }

    private void ApplyMasks(SKCanvas canvas, Node? innermost)
    {
        for (var node = innermost; node is not null; node = node.Parent)
        {
            if (node.Mask is { } mask)
            {
                canvas.SetMatrix(Painter.ToSkia(node.CanvasMatrix * Viewport.Matrix));
                mask.Apply(canvas, node.Bounds);
            }
        }
    }

    /// <summary>A new scene's dialogs and bonus screens, and whatever a game asked for, are painted ahead.</summary>
    private void PrepareQueued()
    {
        if (toPrepare.Count == 0 || Viewport.Density <= 0)
        {
            return;
        }

        painter.IsPreparing = true;
        foreach (var node in toPrepare)
        {
            if (node.IsAlive && node.Stage == stage && DensityAbove(node) is { } density)
            {
                PrepareTree(node, density, asked: node != stage.Root);
            }
        }

        painter.IsPreparing = false;
        toPrepare.Clear();
    }

    /// <summary>The density of the node's parent, or null when it hangs on no tree that is drawn.</summary>
    private float? DensityAbove(Node node)
    {
        var density = Viewport.Density;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            density *= above.Zoom;
            if (above == stage.Root)
            {
                return density;
            }
        }

        return node == stage.Root ? density : null;
    }

    /// <summary>
    /// What is shown now has its art fetched already; but a small picture is painted only as it is first drawn, which
    /// one that lies covered, as under a loader's poster, is not, so that is painted now. The hidden is fetched. A new
    /// scene's hidden screens take only the room to spare, but a screen that a game asked for makes room, as art
    /// about to be shown does.
    /// </summary>
    private void PrepareTree(Node node, float density, bool asked)
    {
        density *= node.Zoom;
        if (node is Visual visual && (visual.IsShown || asked || cache.HasRoomToSpare))
        {
            Prepare(visual, density);
        }

        foreach (var child in node.Children)
        {
            PrepareTree(child, density, asked);
        }
    }
}
