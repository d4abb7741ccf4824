namespace Vorl.Shell;

/// <summary>A camera's picture across the whole width of its parent, as tall as its proportions make it.</summary>
public sealed class CameraPreview : Visual
{
    private CameraFrame? shown;
    private SKImage? image;

    /// <summary>Null shows nothing.</summary>
    public void Display(CameraFrame? frame)
    {
        if (ReferenceEquals(frame, shown))
        {
            return;
        }

        shown = frame;
        image?.Dispose();
        image = frame?.ToImage();
        if (frame is not null && Parent is { } window)
        {
            Frame = window.Bounds.Centered(window.Width, window.Width * frame.Height / frame.Width);
        }

        Invalidate();
    }

    protected override void Draw(Painter painter)
    {
        if (image is not null)
        {
            painter.Draw(image, Bounds);
        }
    }

    protected override void OnDestroyed() => Display(null);
}
