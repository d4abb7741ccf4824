namespace Vorl.Engine;

/// <summary>
/// What a picture covers whole on the screen, so that nothing under it is drawn: an opaque picture on whole pixels, or
/// the solid middle of a flattened one, as a window's well.
/// </summary>
internal static class Occlusion
{
    /// <summary>The index of the topmost visual that hides an area whole; -1 where none does.</summary>
    /// <param name="visuals">The frame's visuals, in drawing order.</param>
    public static int TopmostHiding(List<Visual> visuals, SKRectI area)
    {
        var first = visuals.Count - 1;
        while (first >= 0 && !Hides(visuals[first], area))
        {
            first--;
        }

        return first;
    }

    /// <summary>
    /// Splits the areas to draw so that the part that each flattened picture covers whole is drawn from that picture
    /// up: a popping window is not drawn over all that lies under it.
    /// </summary>
    /// <param name="layers">Drawn already, as what they cover whole is found as they are drawn.</param>
    public static void CutAround(Dictionary<Node, Flattened>.ValueCollection layers, List<SKRectI> areas)
    {
        foreach (var layer in layers)
        {
            CutAround(layer, areas);
        }
    }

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

    private static void CutAround(Flattened layer, List<SKRectI> areas)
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
        for (int i = 0, count = areas.Count; i < count; i++)
        {
            var area = areas[i];
            var inside = SKRectI.Intersect(area, covered);
            if (inside.Width <= 0 || inside.Height <= 0 || inside == area)
            {
                continue;
            }

            // The strips above, below, left and right of what it covers, in that order; this runs in every frame that
            // a window pops, so it makes no list.
            areas[i] = inside;
            AddStrip(areas, new(area.Left, area.Top, area.Right, inside.Top));
            AddStrip(areas, new(area.Left, inside.Bottom, area.Right, area.Bottom));
            AddStrip(areas, new(area.Left, inside.Top, inside.Left, inside.Bottom));
            AddStrip(areas, new(inside.Right, inside.Top, area.Right, inside.Bottom));
        }
    }

    private static void AddStrip(List<SKRectI> areas, SKRectI strip)
    {
        if (strip.Width > 0 && strip.Height > 0)
        {
            areas.Add(strip);
        }
    }
}
