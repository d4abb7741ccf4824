namespace Vorl.Engine;

/// <summary>Paints ahead, in the background, the art of a new scene's hidden screens and of what a game asks for.</summary>
internal sealed class ArtPreparer(Stage stage, Painter painter, FrameArt frameArt, RasterCache cache)
{
    private readonly List<Node> asked = [];
    private bool sceneIsNew;

    /// <summary>Has a node's art painted ahead at the next frame; see <see cref="Renderer.Prepare"/>.</summary>
    /// <param name="density">The last frame's; before the first there is none to paint at.</param>
    public void Ask(Node node, float density)
    {
        // A new scene's hidden art is prepared at its first frame anyway; a run that never draws must not hold on to
        // the nodes.
        if (density > 0 && !asked.Contains(node))
        {
            asked.Add(node);
        }
    }

    /// <summary>The new scene is prepared whole at its first frame that is drawn.</summary>
    public void OnSceneChanged()
    {
        // With no drawing, as in a test, the old scene's requests would keep it alive.
        asked.RemoveAll(node => !node.IsAlive);
        sceneIsNew = true;
    }

    /// <summary>A new scene's dialogs and bonus screens, and whatever a game asked for, are painted ahead.</summary>
    /// <param name="drawn">The frame was drawn, not held: a new scene is prepared, before what was asked for.</param>
    public void PrepareAsked(float density, bool drawn)
    {
        if (drawn && sceneIsNew)
        {
            sceneIsNew = false;
            asked.Insert(0, stage.Root);
        }

        if (asked.Count == 0 || density <= 0)
        {
            return;
        }

        frameArt.IsPreparing = true;
        foreach (var node in asked)
        {
            if (node.IsAlive && node.Stage == stage && DensityAbove(node, density) is { } above)
            {
                PrepareTree(node, above, asking: node != stage.Root);
            }
        }

        frameArt.IsPreparing = false;
        asked.Clear();
    }

    /// <summary>The density of the node's parent, or null when it hangs on no tree that is drawn.</summary>
    private float? DensityAbove(Node node, float density)
    {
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
    private void PrepareTree(Node node, float density, bool asking)
    {
        density *= node.Zoom;
        if (node is Visual visual && (visual.IsShown || asking || cache.HasRoomToSpare))
        {
            painter.PrepareVisual(visual, density);
        }

        foreach (var child in node.Children)
        {
            PrepareTree(child, density, asking);
        }
    }
}
