namespace Vorl.Engine;

/// <summary>What visuals under masks are drawn on: the screen, or a flattened picture.</summary>
internal interface IMaskedSurface
{
    /// <summary>The node above the masks that the surface applies: null where it shows the whole tree.</summary>
    Node? Above { get; }

    /// <summary>Where a node's mask lies on the surface's pixels; null where it is none of the surface's.</summary>
    Matrix3x2? MaskAt(Node masked);
}

/// <summary>
/// Clips a canvas to the masks that each visual drawn on it lies under, from the innermost out. Visuals come in drawing
/// order, so those under the same masks come together, and the clip is set again only where the masks change.
/// </summary>
internal struct MaskClip
{
    private readonly SKCanvas canvas;
    private readonly IMaskedSurface surface;
    private readonly int unmasked;
    private Node? maskedBy;

    public MaskClip(SKCanvas canvas, IMaskedSurface surface)
    {
        (this.canvas, this.surface) = (canvas, surface);
        unmasked = canvas.Save();
    }

    /// <summary>Clips to the masks that a visual lies under.</summary>
    /// <param name="innermost">The visual's placement's <see cref="Placement.MaskedBy"/>.</param>
    public void To(Node? innermost)
    {
        if (innermost == maskedBy)
        {
            return;
        }

        maskedBy = innermost;
        canvas.RestoreToCount(unmasked);
        canvas.Save();
        for (var node = innermost; node is not null && node != surface.Above; node = node.Parent)
        {
            if (node.Mask is { } mask && surface.MaskAt(node) is { } matrix)
            {
                canvas.SetMatrix(Painter.ToSkia(matrix));
                mask.Apply(canvas, node.Bounds);
            }
        }
    }

    /// <summary>Takes the masks off the canvas.</summary>
    public readonly void End() => canvas.RestoreToCount(unmasked);
}
