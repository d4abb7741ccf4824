namespace Vorl.Engine;

/// <summary>A running camera. Disposing of it turns it off.</summary>
public interface ICamera : IDisposable
{
    /// <summary>The newest picture: the same object until another arrives, and null before the first.</summary>
    CameraFrame? Latest { get; }
}
