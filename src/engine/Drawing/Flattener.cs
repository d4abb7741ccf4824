namespace Vorl.Engine;

/// <summary>
/// Stands one <see cref="Flattened"/> picture in for all that a scaled or turned <see cref="Node.Flattens"/> node
/// holds, draws it again when something in it changes, and lets go of it once the node is back at rest.
/// </summary>
internal sealed class Flattener(Painter painter) : TreeWalk(painter), IDisposable
{
    private readonly Dictionary<Node, Flattened> layers = [];
    private readonly List<(Visual Visual, Placement At)> gathered = [];
    private readonly Dictionary<Node, Matrix3x2> gatheredMasks = [];
    private readonly List<Box> gatheredExtents = [];

    /// <summary>Whether the picture being gathered must be drawn again.</summary>
    private bool changed;

    /// <summary>Whether the node is drawn as one picture in this frame, if it fits.</summary>
    public static bool Takes(Node node) => node.Flattens && IsPosed(node) && CanFlatten(node);

    /// <summary>
    /// Places a node and all that it holds as one picture. Its visuals are placed in the picture's pixels, at rest
    /// size; the picture is drawn again when any of them changes or moves within it.
    /// </summary>
    /// <param name="at">The node's placement; its mask is applied inside the picture.</param>
    /// <param name="surface">The pixels of the screen.</param>
    /// <returns>The picture, to be placed as a visual; null when it would outsize the screen twice over, as when a
    /// child is far out.</returns>
    public Flattened? Place(Node node, in Placement at, bool restacked, SKSizeI surface)
    {
        gathered.Clear();
        gatheredMasks.Clear();
        gatheredExtents.Clear();
        changed = restacked;
        var inside = at with { Matrix = Matrix3x2.Identity, Area = default, MaskedBy = null, Frame = 0 };
        Walk(node, inside, clip: null, restacked, top: true);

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
        if ((long)pixels.Width * pixels.Height > 2L * surface.Width * surface.Height)
        {
            gathered.Clear();
            gatheredMasks.Clear();
            return null;
        }

        room = new Box(left / density, top / density, pixels.Width / density, pixels.Height / density);
        var toPixels = Matrix3x2.CreateTranslation(-left, -top);
        for (var i = 0; i < gathered.Count; i++)
        {
            var (visual, placed) = gathered[i];
            gathered[i] = (visual, placed with { Matrix = placed.Matrix * Matrix3x2.CreateScale(density) * toPixels });
        }

        if (!layers.TryGetValue(node, out var layer))
        {
            layers[node] = layer = new Flattened(node);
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

        layer.ShownIn = at.Frame;

        // Held no longer than needed, or they would keep a scene that has gone alive.
        gathered.Clear();
        gatheredMasks.Clear();
        return layer;
    }

    /// <summary>A flattened node back at rest is drawn as ever, and its picture is let go.</summary>
    /// <param name="frame">The frame just placed: a picture that it did not show is let go.</param>
    public void LetGoOfUnshown(long frame)
    {
        var letGo = false;
        foreach (var (node, layer) in layers)
        {
            if (layer.ShownIn != frame)
            {
                layers.Remove(node);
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

    /// <summary>This frame's pictures.</summary>
    public Dictionary<Node, Flattened>.ValueCollection Layers => layers.Values;

    /// <summary>Draws again each picture whose visuals changed.</summary>
    public void DrawOutOfDate()
    {
        foreach (var layer in layers.Values)
        {
            if (layer.IsOutOfDate)
            {
                Draw(layer);
            }
        }
    }

    public void Dispose()
    {
        foreach (var layer in layers.Values)
        {
            layer.Dispose();
        }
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

    /// <param name="clip">In the flattened node's units; a long list in a scrolling view takes no room in the picture
    /// beyond its window.</param>
    protected override void Narrow(Node masked, ref Placement at, ref Box? clip)
    {
        gatheredMasks[masked] = at.Matrix;
        var opening = masked.Bounds.Transformed(at.Matrix);
        clip = clip is { } outer ? Intersection(outer, opening) : opening;
    }

    protected override bool Enter(Node node, in Placement parent, in Placement at, ref bool restacked)
    {
        // A restacking anywhere in it, as a mask of a new shape, draws the whole picture again.
        changed |= restacked;
        return true;
    }

    /// <summary>Gathers a visual, in the flattened node's units, as a member of the picture.</summary>
    protected override void Put(Visual visual, in Placement at, Box? clip, bool restacked)
    {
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

    private void Draw(Flattened layer)
    {
        var canvas = layer.Begin();
        var masks = new MaskClip(canvas, layer);
        foreach (var (visual, at) in layer.Members)
        {
            masks.To(at.MaskedBy);

            // The visual keeps the place that it has on the screen, if any, for the frames after.
            var onScreen = visual.Placement;
            visual.Placement = at;
            Painter.DrawVisual(canvas, visual);
            visual.Placement = onScreen;
        }

        masks.End();
        layer.End();
    }
}
