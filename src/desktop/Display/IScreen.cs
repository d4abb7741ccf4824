namespace Vorl.Desktop;

/// <summary>A way to get pixels into the window.</summary>
internal interface IScreen : IDisposable
{
    string Description { get; }

    /// <summary>Makes a surface that keeps its picture from frame to frame, so that only changes are drawn.</summary>
    SKSurface CreateSurface(SKSizeI size);

    /// <summary>Shows a surface of this screen's making, of which only the given areas have changed.</summary>
    void Present(SKSurface surface, SKSizeI size, IReadOnlyList<SKRectI> changed);
}
