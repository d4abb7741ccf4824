namespace Vorl.Shell;

/// <summary>
/// A dialog that is laid out for the small canvas and grows with any other, upright ones too. To fit an upright
/// canvas it is at most 450 wide.
/// </summary>
public class FittedDialog(Theme theme, string title, float width, float height)
    : Dialog(theme with { Scale = 1 }, title, width, height)
{
    /// <summary>The theme for what goes into the window.</summary>
    protected Theme Theme { get; } = theme with { Scale = 1 };

    protected override void OnParentResized()
    {
        if (Parent is { Width: > 0, Height: > 0 })
        {
            Zoom = Math.Min(Parent.Width, Parent.Height) / Canvases.Standard.Y;
            Size = Parent.Size / Zoom;
        }
    }
}
