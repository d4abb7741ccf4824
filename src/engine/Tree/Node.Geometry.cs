namespace Vorl.Engine;

// Where a node lies. Children are placed from their parent's top left corner; y runs down.
public partial class Node
{
    /// <summary>The top left corner, in the parent's units.</summary>
    public Vector2 Position { get; set; }

    /// <summary>A picture is painted anew for each size, so animate <see cref="Scale"/> instead.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            OnResized();
            for (var i = 0; i < children.Count; i++)
            {
                children[i].OnParentResized();
            }
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 Center
    {
        get => Position + (Size * Zoom / 2);
        set => Position = value - (Size * Zoom / 2);
    }

    /// <summary>Position and size, in the parent's units.</summary>
    public Box Frame
    {
        get => new(Position, Size);
        set
        {
            Position = value.Position;
            Size = value.Size;
        }
    }

    /// <summary>This node's area in its own units: the box in which its children are laid out.</summary>
    public Box Bounds => new(Vector2.Zero, Size);

    /// <summary>The point round which it scales and turns, as fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Scale for animation: it stretches the cached pictures, so they blur far above 1.</summary>
    public float Scale
    {
        get => Stretch.Y;
        set => Stretch = new Vector2(value);
    }

    /// <summary>The scale for each axis; a negative one mirrors.</summary>
    public Vector2 Stretch { get; set; } = Vector2.One;

    /// <summary>
    /// Scale for layout, from the top left corner: pictures are painted to match, so they stay sharp.
    /// </summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity, 0 to 1, multiplied into everything below.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Cuts this node and its children to a shape that fills its frame, for the pointer too.</summary>
    public Mask? Mask
    {
        get;
        set
        {
            field = value;
            MarkRestacked();
        }
    }

    /// <summary>
    /// While it is scaled or turned, it is drawn with all that it holds as one picture, painted at its size at rest
    /// and then stretched, so that a window full of pictures pops at the cost of one. At rest each picture is drawn
    /// as ever. A node that holds something glowing is drawn as ever too, since the glow adds to what lies under it.
    /// </summary>
    public bool Flattens
    {
        get;
        set
        {
            field = value;
            MarkRestacked();
        }
    }

    /// <summary>The middle of this node on the canvas.</summary>
    public Vector2 CanvasCenter => ToCanvas(Size / 2);

    /// <summary>The upright box that this node covers on the canvas.</summary>
    public Box CanvasFrame => Bounds.Transformed(CanvasMatrix);

    /// <summary>Set when everything here must be drawn again though nothing moved.</summary>
    internal bool Restacked { get; set; }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var place = new Matrix3x2(Zoom, 0, 0, Zoom, Position.X, Position.Y);
            if (Rotation == 0 && Stretch == Vector2.One)
            {
                return place;
            }

            var pivot = Pivot * Size;
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
            return Matrix3x2.CreateScale(Stretch, pivot) * turn * place;
        }
    }

    internal Matrix3x2 CanvasMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    public Vector2 ToLocal(Vector2 onCanvas) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(onCanvas, inverse) : Vector2.Zero;

    /// <summary>The middle of any other node, in this node's units: where a child must fly to reach it.</summary>
    public Vector2 CenterOf(Node other) => ToLocal(other.CanvasCenter);

    /// <summary>Whether a point in this node's units counts as on it, for the pointer.</summary>
    public virtual bool Contains(Vector2 local) => Bounds.Contains(local);

    /// <summary>The place to lay out children that depend on this node's size.</summary>
    protected virtual void OnResized()
    {
    }

    /// <summary>Runs when this node gets a parent and whenever that parent's size changes.</summary>
    protected virtual void OnParentResized()
    {
        if (FillsParent && Parent is not null)
        {
            Frame = Parent.Bounds;
        }
    }

    internal bool FillsParent { get; set; }

    private void MarkRestacked() => Restacked = true;
}
