namespace Vorl.Engine;

/// <summary>Pages side by side, or one above the other, that are swiped and come to rest on a whole page.</summary>
public class PagedView : Control
{
    private const string Snapping = "snap";
    private const float RestingDistance = 0.5f;

    private readonly Node strip = new();
    private readonly DragAxes axis;
    private double pressedAt;
    private float pressedOffset;

    public PagedView(string name, DragAxes axis = DragAxes.Horizontal)
        : base(name)
    {
        this.axis = axis;
        Mask = Mask.Rectangle;
        Add(strip);
    }

    /// <summary>The current page, or the number of pages, changed.</summary>
    public event Action<int>? PageChanged;

    public IReadOnlyList<Node> Pages => strip.Children;

    public int PageCount => Pages.Count;

    /// <summary>The page that is shown or being snapped to, from 0.</summary>
    public int Page { get; private set; }

    /// <summary>The page most in sight at this moment; the lower of two that tie.</summary>
    private int NearestPage => Span > 0 ? Held((int)MathF.Ceiling((Offset / Span) - 0.5f)) : Page;

    public bool IsSnapping => IsRunning(Snapping);

    /// <summary>How fast a snap closes in: each step covers this, times its seconds, of the way left.</summary>
    private float SnapRate { get; set; } = 10;

    /// <summary>A drag shorter than this, and longer than <see cref="SwipeDistance"/>, turns one page.</summary>
    private float SwipeSeconds { get; init; } = 0.3f;

    private float SwipeDistance { get; init; } = 100;

    public override DragAxes Drags => PageCount > 1 ? axis : DragAxes.None;

    private Vector2 Along => axis == DragAxes.Vertical ? Vector2.UnitY : Vector2.UnitX;

    private float Span => Vector2.Dot(Size, Along);

    private float Offset
    {
        get => -Vector2.Dot(strip.Position, Along);
        set => strip.Position = -value * Along;
    }

    /// <summary>Adds a last page and gives it the view's size.</summary>
    private T AddPage<T>(T page)
        where T : Node
    {
        strip.Add(page.At(new Box(PageCount * Span * Along, Size)));
        PageChanged?.Invoke(Page);
        return page;
    }

    public Node AddPage() => AddPage(new Node());

    public void ClearPages()
    {
        strip.Clear();
        Page = 0;
        JumpTo(0);
        PageChanged?.Invoke(Page);
    }

    public void Next() => SnapTo(Page + 1);

    public void Previous() => SnapTo(Page - 1);

    /// <summary>Slides to a page, or to the nearest that there is.</summary>
    public void SnapTo(int page) => GoTo(page, slide: IsShown);

    public void JumpTo(int page) => GoTo(page, slide: false);

    protected override void OnResized()
    {
        for (var i = 0; i < PageCount; i++)
        {
            Pages[i].Frame = new Box(i * Span * Along, Size);
        }

        JumpTo(Page);
    }

    protected override void OnHidden() => JumpTo(Page);

    protected override void OnPointerDown(Vector2 point)
    {
        StopSequence(Snapping);
        (pressedAt, pressedOffset) = (Clock.RealTime, Offset);
    }

    protected override void OnDrag(Vector2 point, Vector2 delta)
    {
        const float Overpull = 0.25f;
        var wanted = Offset - Vector2.Dot(delta, Along);
        Offset = Math.Clamp(wanted, -Span * Overpull, Span * (Math.Max(0, PageCount - 1) + Overpull));
    }

    protected override void OnPointerUp(Vector2 point)
    {
        var way = Offset - pressedOffset;
        var swiped = Clock.RealTime - pressedAt < SwipeSeconds && Math.Abs(way) > SwipeDistance && Math.Abs(way) < Span;
        SnapTo(swiped ? Page + Math.Sign(way) : way == 0 ? Page : NearestPage);
    }

    // A touch pad sends many small turns: each waits until the last one has nearly arrived.
    protected override bool OnScroll(Vector2 notches) => NearestPage != Page || Turn(Math.Sign(notches.X + notches.Y));

    protected override bool OnKeyDown(Key key) => Turn((key, axis) switch
    {
        (Key.PageUp, _) or (Key.Left, DragAxes.Horizontal) or (Key.Up, DragAxes.Vertical) => -1,
        (Key.PageDown, _) or (Key.Right, DragAxes.Horizontal) or (Key.Down, DragAxes.Vertical) => 1,
        _ => 0,
    });

    private int Held(int page) => Math.Clamp(page, 0, Math.Max(0, PageCount - 1));

    private bool Turn(int pages)
    {
        var turns = Held(Page + pages) != Page;
        if (turns)
        {
            SnapTo(Page + pages);
        }

        return turns;
    }

    private void GoTo(int page, bool slide)
    {
        var before = Page;
        Page = Held(page);
        if (slide)
        {
            Restart(Snapping, Slide());
        }
        else
        {
            StopSequence(Snapping);
            Offset = Page * Span;
        }

        if (Page != before)
        {
            PageChanged?.Invoke(Page);
        }
    }

    private IEnumerator<Wait> Slide()
    {
        while (Math.Abs(Offset - (Page * Span)) >= RestingDistance)
        {
            yield return Wait.NextStep;
            Offset = float.Lerp(Offset, Page * Span, Math.Min(1, SnapRate * Clock.StepSeconds));
        }

        Offset = Page * Span;
    }
}
