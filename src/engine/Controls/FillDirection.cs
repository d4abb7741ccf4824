namespace Vorl.Engine;

/// <summary>The way in which a <see cref="FillBar"/> grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Round the middle, from twelve o'clock.</summary>
    Clockwise,
}
