namespace Vorl.Engine;

/// <summary>Finds what a player can reach: the tree from front to back, as far as the first dialog.</summary>
internal static class Reach
{
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>The frontmost control, or node that blocks, at a point of the canvas.</summary>
    public static Node? At(Node node, Vector2 inParent)
    {
        if (!node.IsShown)
        {
            return null;
        }

        var local = Matrix3x2.Invert(node.LocalMatrix, out var inverse)
            ? Vector2.Transform(inParent, inverse)
            : new Vector2(float.NaN);
        if (node.Mask is null || node.Bounds.Contains(local))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (At(node.Children[i], local) is { } hit)
                {
                    return hit;
                }
            }
        }

        return node.IsModal || ((node is Control || node.BlocksPointer) && node.Contains(local)) ? node : null;
    }

    /// <summary>A point of the canvas at which a press lands on the control, if there is one.</summary>
    public static Vector2? PointOn(Control control)
    {
        var canvas = new Box(Vector2.Zero, control.Stage.Canvas);
        foreach (var y in Probes)
        {
            foreach (var x in Probes)
            {
                var point = control.ToCanvas(control.Size * new Vector2(x, y));
                if (canvas.Contains(point) && At(control.Stage.Root, point) == control)
                {
                    return point;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// The frontmost shown dialog or popup, the innermost where one holds another; null when none stands. It walks
    /// the tree as <see cref="Unblocked"/> does, but lists nothing, since it is asked at every step.
    /// </summary>
    public static Node? FrontScope(Node node)
    {
        if (!node.IsShown)
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (FrontScope(node.Children[i]) is { } scope)
            {
                return scope;
            }
        }

        return node.IsModal || node.IsPopup ? node : null;
    }

    /// <summary>Every shown node and behaviour that is under no dialog, frontmost first.</summary>
    public static List<Element> Unblocked(Node root)
    {
        var found = new List<Element>();
        Gather(root, found);
        return found;
    }

    private static bool Gather(Node node, List<Element> found)
    {
        if (!node.IsShown)
        {
            return false;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Gather(node.Children[i], found))
            {
                return true;
            }
        }

        found.Add(node);
        for (var i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i].IsShown)
            {
                found.Add(node.Behaviours[i]);
            }
        }

        return node.IsModal;
    }
}
