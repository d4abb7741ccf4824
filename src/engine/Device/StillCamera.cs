namespace Vorl.Engine;

/// <summary>A camera that always sees the same picture.</summary>
public sealed class StillCamera(CameraFrame picture) : ICamera
{
    public CameraFrame? Latest { get; private set; } = picture;

    public void Dispose() => Latest = null;
}
