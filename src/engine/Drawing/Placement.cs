namespace Vorl.Engine;

/// <summary>Where and how a visual was last put on the screen, in pixels.</summary>
internal readonly record struct Placement(
    Matrix3x2 Matrix, Vector2 Size, float Alpha, float Density, SKRectI Area, Node? MaskedBy, long Frame);
