namespace Vorl.Engine;

/// <summary>
/// The walk of the tree, in drawing order, that puts the visuals in their places: on the screen (<see cref="Placer"/>)
/// or in the picture of a flattened node (<see cref="Flattener"/>). What is hidden or wholly clear is passed over with
/// all that it holds, a mask narrows what lies under it, a restacking holds for all under it, and each visual fetches
/// its art before it is placed.
/// </summary>
internal abstract class TreeWalk(Painter painter)
{
    protected Painter Painter { get; } = painter;

    /// <summary>Walks a node and all that it holds.</summary>
    /// <param name="parent">The placement handed down. On the screen its area is what the masks above leave open.</param>
    /// <param name="clip">What the masks above leave open where the placement's area does not say it, as in a picture
    /// that takes the size of what it holds.</param>
    /// <param name="restacked">Something above was restacked, so all under it is drawn again.</param>
    /// <param name="top">The node is placed as handed down, as a flattened node is in its own picture.</param>
    protected void Walk(Node node, in Placement parent, Box? clip, bool restacked, bool top = false)
    {
        if (!node.IsShown || node.Alpha <= 0)
        {
            return;
        }

        var at = top ? parent : parent.Of(node);
        if (node.Mask is not null)
        {
            at = at with { MaskedBy = node };
            Narrow(node, ref at, ref clip);
        }

        restacked |= node.Restacked;
        node.Restacked = false;
        if (!Enter(node, parent, at, ref restacked))
        {
            return;
        }

        if (node is Visual visual)
        {
            Painter.PrepareVisual(visual, at.Density);
            Put(visual, at, clip, restacked);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Walk(node.Children[i], at, clip, restacked);
        }
    }

    /// <summary>Narrows what lies under a node to what its mask leaves open.</summary>
    /// <param name="at">The node's placement, masked by it.</param>
    protected abstract void Narrow(Node masked, ref Placement at, ref Box? clip);

    /// <summary>Whether the walk goes on into the node; it may place the node in its own way instead.</summary>
    /// <param name="at">The node's placement, as its mask leaves it.</param>
    protected virtual bool Enter(Node node, in Placement parent, in Placement at, ref bool restacked) => true;

    /// <summary>Places a visual whose art is fetched.</summary>
    protected abstract void Put(Visual visual, in Placement at, Box? clip, bool restacked);
}
