/*
 * Holds a rectangle as its top left corner and size, and derives edges, centre and cuts from
 * these. Each cut returns a new box and leaves this one unchanged. Columns and Rows go through
 * Grid, which asks Cell for each box in turn. Sizes are not checked, so a cut can give a negative
 * width or height, which IsEmpty reports.
 */
namespace Vorl.Engine;

/// <summary>A rectangle in canvas units, y down, with the cuts from which layouts are made.</summary>
public readonly record struct Box(float X, float Y, float Width, float Height)
{
    public Box(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + (Size / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static implicit operator SKRect(Box box) => SKRect.Create(box.X, box.Y, box.Width, box.Height);

    public static Box Around(Vector2 center, float width, float height) =>
        new(center.X - (width / 2), center.Y - (height / 2), width, height);

    /// <summary>
    /// Right and Bottom are outside, so a point on an edge that two boxes share is only in the one
    /// that starts there.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>
    /// Strict comparisons: boxes that merely touch along an edge do not overlap.
    /// </summary>
    public bool Overlaps(Box other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Box Inset(float all) => Inset(all, all, all, all);

    public Box Inset(float sides, float ends) => Inset(sides, ends, sides, ends);

    /// <summary>
    /// Nothing is clamped: a width of 10 inset by 6 on both sides becomes -2, and negative insets
    /// grow the box.
    /// </summary>
    public Box Inset(float left, float top, float right, float bottom) =>
        new(X + left, Y + top, Width - left - right, Height - top - bottom);

    public Box Offset(float x, float y) => this with { X = X + x, Y = Y + y };

    public Box TopStrip(float height) => this with { Height = height };

    public Box BottomStrip(float height) => this with { Y = Bottom - height, Height = height };

    public Box LeftStrip(float width) => this with { Width = width };

    public Box RightStrip(float width) => this with { X = Right - width, Width = width };

    /// <summary>A box of the given size in the middle of this one.</summary>
    public Box Centered(float width, float height) => Around(Center, width, height);

    /// <summary>One cell of this box cut into a grid.</summary>
    public Box Cell(int column, int row, int columns, int rows, float gap = 0)
    {
        // Gaps lie only between cells: a width of 100 in 3 columns with gap 5 gives (100 - 10) / 3
        // = 30, with cells starting 0, 35 and 70 from X.
        var width = (Width - (gap * (columns - 1))) / columns;
        var height = (Height - (gap * (rows - 1))) / rows;
        return new Box(X + (column * (width + gap)), Y + (row * (height + gap)), width, height);
    }

    /// <summary>All cells of a grid, row by row.</summary>
    public Box[] Grid(int columns, int rows, float gap = 0)
    {
        var cells = new Box[columns * rows];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = Cell(i % columns, i / columns, columns, rows, gap);
        }

        return cells;
    }

    public Box[] Columns(int count, float gap = 0) => Grid(count, 1, gap);

    public Box[] Rows(int count, float gap = 0) => Grid(1, count, gap);

    /// <summary>The upright box that holds this one after a transform.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Absolute values give the farthest corner on each axis, however the matrix turns or
        // mirrors. A 4 by 2 box turned a quarter has half (2, 1) and reach (1, 2), so it becomes 2
        // by 4 around its moved centre.
        var reach = new Vector2(
            MathF.Abs(matrix.M11 * half.X) + MathF.Abs(matrix.M21 * half.Y),
            MathF.Abs(matrix.M12 * half.X) + MathF.Abs(matrix.M22 * half.Y));
        return new Box(Vector2.Transform(Center, matrix) - reach, reach * 2);
    }
}
