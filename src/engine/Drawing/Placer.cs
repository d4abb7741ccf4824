namespace Vorl.Engine;

/// <summary>
/// Puts each shown visual in its place on the screen, in drawing order, and finds the areas that changed since the
/// last frame.
/// </summary>
internal sealed class Placer(Painter painter, Flattener flattener) : TreeWalk(painter)
{
    private readonly List<SKRectI> heldDamage = [];
    private List<Visual> placed = [];
    private List<Visual> lastPlaced = [];
    private SKSizeI surface;

    /// <summary>The areas to draw in this frame.</summary>
    public DamageList Damage { get; } = new();

    /// <summary>This frame's visuals, in drawing order.</summary>
    public List<Visual> Visuals => placed;

    /// <summary>Places the tree for a frame, and gathers what it must draw.</summary>
    /// <param name="pixels">The surface's size.</param>
    /// <param name="whole">The surface is drawn whole, as after losing its pixels or at a new size.</param>
    /// <param name="frame">The frame being placed; a visual that it does not place leaves the screen.</param>
    public void Place(Node root, Viewport viewport, SKSizeI pixels, bool whole, long frame)
    {
        Damage.Areas.Clear();
        foreach (var area in heldDamage)
        {
            Damage.Add(area);
        }

        heldDamage.Clear();
        if (whole)
        {
            Damage.Add(SKRectI.Create(pixels));
        }

        surface = pixels;
        (placed, lastPlaced) = (lastPlaced, placed);
        placed.Clear();
        var screen = new Placement(viewport.Matrix, default, 1, viewport.Density, viewport.Area, null, frame);
        Walk(root, screen, clip: null, restacked: false);
        flattener.LetGoOfUnshown(frame);
        foreach (var visual in lastPlaced)
        {
            if (visual.Placement.Frame != frame)
            {
                Damage.Add(visual.Placement.Area);
                visual.Placement = default;
            }
        }
    }

    /// <summary>What changed in a frame that was held is drawn with the next picture that is not.</summary>
    public void HoldDamage() => heldDamage.AddRange(Damage.Areas);

    private static SKRectI PixelsOf(Box box) => new(
        (int)MathF.Floor(box.X),
        (int)MathF.Floor(box.Y),
        (int)MathF.Ceiling(box.Right),
        (int)MathF.Ceiling(box.Bottom));

    protected override void Narrow(Node masked, ref Placement at, ref Box? clip)
    {
        var opening = PixelsOf(masked.Bounds.Transformed(at.Matrix));
        at = at with { Area = SKRectI.Intersect(at.Area, opening) };
    }

    /// <summary>A node drawn as one picture stands on the screen in place of all that it holds.</summary>
    protected override bool Enter(Node node, in Placement parent, in Placement at, ref bool restacked)
    {
        if (!Flattener.Takes(node))
        {
            return true;
        }

        // Its mask is applied inside the picture.
        var asOne = at with { MaskedBy = parent.MaskedBy };
        if (flattener.Place(node, asOne, restacked, surface) is { } layer)
        {
            Painter.PrepareVisual(layer, asOne.Density);
            Put(layer, asOne with { Alpha = 1 }, clip: null, restacked);
            return false;
        }

        // What it holds is drawn as ever; all of it, since the looks that changed were seen already.
        restacked = true;
        return true;
    }

    protected override void Put(Visual visual, in Placement at, Box? clip, bool restacked)
    {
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
            Damage.Add(visual.Placement.Area);
            Damage.Add(area);
        }

        visual.Placement = now;
        placed.Add(visual);
    }
}
