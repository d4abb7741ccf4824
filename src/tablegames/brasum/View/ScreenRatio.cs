namespace Vorl.TableGames.Brasum;

/// <summary>Holds the screens, and stretches them sideways towards the shape of the window at the start.</summary>
public sealed class ScreenRatio : Node
{
    private const float workWidth = 720;
    private const float workHeight = 1280;
    private const float scaleMin = 0.64f;
    private const float scaleMax = 1.15f;

    /// <param name="screen">In pixels; null where there is no window.</param>
    public ScreenRatio(Vector2? screen)
    {
        Size = new Vector2(workWidth, workHeight);
        var shape = screen ?? Size;
        var scale = Math.Clamp(shape.X / shape.Y * workHeight / workWidth, scaleMin, scaleMax);
        Canvas = new Vector2(MathF.Round(workWidth * scale), workHeight);
        Pivot = Vector2.Zero;
        Stretch = Canvas / Size;
    }

    /// <summary>What the stretched screens cover.</summary>
    public Vector2 Canvas { get; }
}
