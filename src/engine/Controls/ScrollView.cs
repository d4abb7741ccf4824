namespace Vorl.Engine;

/// <summary>A window on a larger <see cref="Content"/>, moved by dragging, flicking, the wheel or the keys.</summary>
public class ScrollView : Control
{
    private const string Moving = "scroll";

    // Of the speed, kept from one step to the next.
    private const float Friction = 0.95f;

    // Canvas units a step.
    private const float RestingSpeed = 0.15f;
    private const float LineShare = 0.2f;
    private const float PageShare = 0.9f;

    private readonly Picture thumb = new();
    private bool holdsThumb;

    public ScrollView(string name, DragAxes axes = DragAxes.Vertical)
        : base(name)
    {
        Axes = axes;
        Mask = Mask.Rectangle;
        Content = Add(new Sheet(this));
        Add(thumb);
    }

    /// <summary>Holds what scrolls. Give it its size, or call <see cref="FitContent"/>.</summary>
    public Node Content { get; }

    private DragAxes Axes { get; }

    /// <summary>How far the content is scrolled, from zero to <see cref="MaxOffset"/>.</summary>
    public Vector2 Offset
    {
        get => -Content.Position;
        set
        {
            StopSequence(Moving);
            Shift(value);
        }
    }

    public Vector2 MaxOffset => Vector2.Max(Vector2.Zero, Content.Size - Size) * AxisMask;

    /// <summary>The mark at the edge that shows where the view is, and can be dragged; none by default.</summary>
    public Art? Thumb
    {
        get => thumb.Art;
        set => thumb.Art = value;
    }

    public float ThumbWidth { get; init; } = 5;

    public override DragAxes Drags => MaxOffset == Vector2.Zero ? DragAxes.None : Axes;

    private Vector2 AxisMask =>
        new(Axes.HasFlag(DragAxes.Horizontal) ? 1 : 0, Axes.HasFlag(DragAxes.Vertical) ? 1 : 0);

    /// <summary>Makes the content just large enough for its visible children.</summary>
    public void FitContent(float margin = 0) => Content.Size = Content.Children
        .Where(child => child.Visible)
        .Select(child => child.Position + (child.Size * child.Zoom) + new Vector2(margin))
        .Aggregate(Vector2.Zero, Vector2.Max);

    /// <summary>Runs when the offset, the view's size or the content's changed.</summary>
    protected virtual void OnViewChanged()
    {
    }

    protected override void OnResized() => Shift(Offset);

    protected override void OnPointerDown(Vector2 point)
    {
        StopSequence(Moving);
        holdsThumb = Thumb is not null && thumb.Visible && thumb.Frame.Inset(-ThumbWidth).Contains(point);
        if (!holdsThumb)
        {
            Restart(Moving, FollowAndCoast());
        }
    }

    protected override void OnDrag(Vector2 point, Vector2 delta) =>
        Shift(Offset + (holdsThumb ? delta * MaxOffset / Vector2.Max(Vector2.One, Size - thumb.Size) : -delta));

    protected override bool OnScroll(Vector2 notches) =>
        Nudge((Axes == DragAxes.Horizontal ? new Vector2(notches.X + notches.Y, 0) : notches) * Size * LineShare);

    protected override bool OnKeyDown(Key key) => Nudge(key switch
    {
        Key.Up => new Vector2(0, -Height * LineShare),
        Key.Down => new Vector2(0, Height * LineShare),
        Key.Left => new Vector2(-Width * LineShare, 0),
        Key.Right => new Vector2(Width * LineShare, 0),
        Key.PageUp => -Size * PageShare,
        Key.PageDown => Size * PageShare,
        Key.Home => -MaxOffset,
        Key.End => MaxOffset,
        _ => Vector2.Zero,
    });

    private bool Nudge(Vector2 way)
    {
        var before = Offset;
        Offset += way;
        return Offset != before;
    }

    private IEnumerator<Wait> FollowAndCoast()
    {
        var speed = Vector2.Zero;
        var last = Offset;
        while (IsHeld)
        {
            yield return Wait.NextStep;
            speed = IsHeld || Offset != last ? Vector2.Lerp(speed, Offset - last, 0.5f) : speed;
            last = Offset;
        }

        while (speed.Length() > RestingSpeed)
        {
            Shift(Offset + speed);
            speed = (Offset - last) * Friction;
            last = Offset;
            yield return Wait.NextStep;
        }
    }

    private void Shift(Vector2 wanted)
    {
        Content.Position = -Vector2.Clamp(wanted, Vector2.Zero, MaxOffset);
        Focusable = MaxOffset != Vector2.Zero;
        PlaceThumb();
        OnViewChanged();
    }

    private void PlaceThumb()
    {
        thumb.Visible = MaxOffset != Vector2.Zero;
        if (thumb.Visible)
        {
            var axis = MaxOffset.Y > 0 ? 1 : 0;
            var length = Math.Max(4 * ThumbWidth, Size[axis] * Size[axis] / Content.Size[axis]);
            var start = (Size[axis] - length) * Offset[axis] / MaxOffset[axis];
            thumb.Frame = axis == 1
                ? new Box(Width - ThumbWidth, start, ThumbWidth, length)
                : new Box(start, Height - ThumbWidth, length, ThumbWidth);
        }
    }

    private sealed class Sheet(ScrollView view) : Node
    {
        protected override void OnResized() => view.Shift(view.Offset);
    }
}
