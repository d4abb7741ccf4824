namespace Vorl.Engine;

/// <summary>Tells when its node, having been on the canvas, has wholly left it.</summary>
public sealed class ScreenWatcher(Action leftScreen) : Behaviour, IEndsStep
{
    private bool wasOnScreen;

    public void OnEndOfStep()
    {
        var isOnScreen = Node.CanvasFrame.Overlaps(new Box(Vector2.Zero, Stage.Canvas));
        var left = wasOnScreen && !isOnScreen;
        wasOnScreen = isOnScreen;
        if (left)
        {
            leftScreen();
        }
    }

    protected override void OnHidden() => wasOnScreen = false;
}
