namespace Vorl.Engine;

/// <summary>
/// A node that draws. Moving, fading and resizing are noticed by themselves; a subclass calls
/// <see cref="Invalidate"/> when its looks change in any other way, and never draws outside its extent.
/// </summary>
public abstract class Visual : Node
{
    /// <summary>
    /// Multiplied into the pixels at each drawing. For a lasting tint, <see cref="FilteredArt"/> is faster.
    /// </summary>
    public SKColor Tint
    {
        get;
        set => Change(ref field, value);
    } = SKColors.White;

    /// <summary>Adds its light to what lies under it instead of covering it.</summary>
    public bool Glows
    {
        get;
        set => Change(ref field, value);
    }

    internal Placement Placement;

    internal bool IsStale { get; set; } = true;

    /// <summary>The extent in this frame; empty when preparing it failed.</summary>
    internal Box PreparedExtent { get; private set; }

    /// <summary>Whether it is known to cover every pixel of its frame.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>The area drawn on, in this node's units.</summary>
    protected virtual Box Extent => Bounds;

    public void Invalidate() => IsStale = true;

    internal void PrepareWith(Painter painter)
    {
        PreparedExtent = default;
        Prepare(painter);
        PreparedExtent = Extent;
    }

    internal void DrawWith(Painter painter) => Draw(painter);

    /// <summary>Runs before any node is drawn: the place to <see cref="Painter.Prefetch"/> art.</summary>
    protected virtual void Prepare(Painter painter)
    {
    }

    /// <summary>Draws in this node's units. It may run several times for one frame, so it changes nothing.</summary>
    protected abstract void Draw(Painter painter);

    /// <summary>Sets a field on which the looks depend.</summary>
    protected void Change<T>(ref T target, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(target, value))
        {
            target = value;
            IsStale = true;
        }
    }
}
