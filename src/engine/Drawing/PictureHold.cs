using System.Diagnostics;

namespace Vorl.Engine;

/// <summary>Tells when the window keeps its last picture while the art of what comes next still paints.</summary>
internal sealed class PictureHold(Stage stage, Painter painter, FrameArt frameArt)
{
    private static readonly TimeSpan MostHeld = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// Art still painting that holds a picture in mid-play: some milliseconds of painting, more than a changing
    /// text or a small sprite, which the frame paints at once.
    /// </summary>
    private const long HeldBytes = 256 << 10;

    private readonly List<Raster> awaited = [];
    private long heldSince;
    private long shownArtHeldSince;
    private Vector2 drawnCanvas;

    /// <summary>Whether pictures are held at all; see <see cref="Renderer.HoldsNewScenes"/>.</summary>
    public bool IsWanted { get; set; }

    /// <summary>A new scene, or the canvas at a new size, is held until the art of its first picture is painted.</summary>
    public void Start() => heldSince = IsWanted ? Stopwatch.GetTimestamp() : 0;

    /// <summary>Whether the new scene or canvas is still held, having art of its first picture painting.</summary>
    public bool HoldsNewPicture(SKSizeI pixels)
    {
        if (stage.Canvas != drawnCanvas)
        {
            drawnCanvas = stage.Canvas;
            Start();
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

    /// <summary>
    /// Whether the art that this frame shows is still painting on other threads, as when a dialog opens whose
    /// art was not prepared, and the last picture has not been held for long.
    /// </summary>
    public bool HoldsShownArt()
    {
        if (frameArt.StillPainting < HeldBytes)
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

    /// <summary>Starts painting what the next picture shows, and tells whether the slow part of it is done.</summary>
    private bool IsReady(float density)
    {
        awaited.Clear();
        frameArt.MayHold = true;
        frameArt.Fetched = awaited;
        Fetch(stage.Root, density);
        frameArt.Fetched = null;
        return awaited.TrueForAll(raster => raster.IsPainted || !raster.PaintsInBackground);
    }

    private void Fetch(Node node, float density)
    {
        if (!node.IsShown || node.Alpha <= 0)
        {
            return;
        }

        density *= node.Zoom;
        if (node is Visual visual)
        {
            painter.PrepareVisual(visual, density);
        }

        foreach (var child in node.Children)
        {
            Fetch(child, density);
        }
    }
}
