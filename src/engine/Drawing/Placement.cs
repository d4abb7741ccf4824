namespace Vorl.Engine;

/// <summary>Where and how a visual was last put on the screen, in pixels.</summary>
internal readonly record struct Placement(
    Matrix3x2 Matrix, Vector2 Size, float Alpha, float Density, SKRectI Area, Node? MaskedBy, long Frame)
{
    /// <summary>The placement of a node that lies in this one, before any mask of its own.</summary>
    public Placement Of(Node node) => this with
    {
        Matrix = node.LocalMatrix * Matrix,
        Size = node.Size,
        Alpha = Alpha * MathF.Min(node.Alpha, 1),
        Density = Density * node.Zoom,
    };
}
