namespace Vorl.Engine;

/// <summary>
/// The pointer and the keys. The host reports them between steps, in canvas units; controls and key bindings
/// hear of them at once, and the properties tell the following step what happened.
/// </summary>
public sealed partial class Input
{
    /// <summary>How far a press must move before it is a drag, as a share of the canvas's shorter side.</summary>
    private const float DragSlop = 0.02f;

    private readonly Stage stage;
    private Control? hovered;
    private Control? held;
    private Node? touched;
    private Vector2 pressedAt;
    private bool dragging;

    internal Input(Stage stage)
    {
        this.stage = stage;
        Navigation = new FocusNavigation(stage, this);
        Ring = new FocusRing(this);
    }

    private Vector2 Pointer { get; set; }

    private bool IsPointerDown { get; set; }

    /// <summary>The pointer went down since the last step, wherever it was.</summary>
    public bool PointerWasPressed { get; private set; }

    /// <summary>The controls that a player could press now, frontmost first.</summary>
    public IEnumerable<Control> Pressable() => Candidates().Where(control => Reach.PointOn(control) is not null);

    /// <summary>Like <see cref="Pressable"/> but cheaper: some may be covered or scrolled out of sight.</summary>
    public IEnumerable<Control> Candidates() =>
        Reach.Unblocked(stage.Root).OfType<Control>().Where(control => control.CanPress);

    /// <summary>A point at which the pointer would meet the control; null when it is covered or out of sight.</summary>
    public Vector2? PointOn(Control control) => control.IsShown ? Reach.PointOn(control) : null;

    /// <summary>Clicks the frontmost control of that name with the pointer. False when a player could not.</summary>
    public bool Press(string name) => Candidates().Where(control => control.Name == name).Any(Press);

    /// <inheritdoc cref="Press(string)"/>
    private bool Press(Control control)
    {
        if (!control.CanPress || PointOn(control) is not { } point)
        {
            return false;
        }

        Tap(point);
        return true;
    }

    /// <summary>A touch: down and up at one point, leaving nothing hovered.</summary>
    public void Tap(Vector2 point)
    {
        PointerDown(point);
        PointerUp(point);
        PointerLeft();
    }

    public void PointerDown(Vector2 point) => stage.Guard((Input: this, point), static it => it.Input.Down(it.point));

    public void PointerMove(Vector2 point) => stage.Guard((Input: this, point), static it => it.Input.Move(it.point));

    public void PointerUp(Vector2 point) => stage.Guard((Input: this, point), static it => it.Input.Up(it.point));

    /// <summary>The pointer left the window, or the finger the glass.</summary>
    public void PointerLeft() => stage.Guard(this, static input => input.Hover(null));

    /// <summary>A turn of the wheel in notches; positive is down or right.</summary>
    public void Scroll(Vector2 notches) => stage.Guard(
        notches,
        turn => _ = ControlsFrom(Reach.At(stage.Root, Pointer)).Any(control => control.TellScroll(turn)));

    internal void EndStep()
    {
        PointerWasPressed = false;
        Navigation.KeepInReach();
        Ring.Follow();
    }

    /// <summary>The usable controls from a node outwards, but not beyond a dialog.</summary>
    private static IEnumerable<Control> ControlsFrom(Node? node)
    {
        for (; node is not null; node = node.IsModal ? null : node.Parent)
        {
            if (node is Control { CanPress: true } control)
            {
                yield return control;
            }
        }
    }

    private void Down(Vector2 point)
    {
        Release(clicked: false);
        Pointer = pressedAt = point;
        IsPointerDown = PointerWasPressed = true;
        Navigation.HideRing();
        touched = Reach.At(stage.Root, point);
        held = touched is Control { CanPress: true } control ? control : null;
        Hover(held);
        Focus(held is { TakesText: true } ? held : null);
        held?.TellDown(point);
    }

    private void Move(Vector2 point)
    {
        var before = Pointer;
        Pointer = point;
        if (IsPointerDown && !dragging)
        {
            BeginDragIfMoved();
        }

        if (dragging)
        {
            held?.TellDrag(before, point);
        }
        else
        {
            Hover(Reach.At(stage.Root, point) as Control);
        }
    }

    /// <summary>
    /// A drag goes to the nearest control that wants its direction, and cancels the press that began it.
    /// </summary>
    private void BeginDragIfMoved()
    {
        var way = Vector2.Abs(Pointer - pressedAt);
        if (held is not { Drags: DragAxes.Both } && way.Length() < DragSlop * MathF.Min(stage.Canvas.X, stage.Canvas.Y))
        {
            return;
        }

        var axis = way.X > way.Y ? DragAxes.Horizontal : DragAxes.Vertical;
        if (ControlsFrom(touched).FirstOrDefault(control => control.Drags.HasFlag(axis)) is not { } dragged)
        {
            return;
        }

        if (dragged != held)
        {
            Release(clicked: false);
            Hover(null);
            held = dragged;
            dragged.TellDown(pressedAt);
        }

        dragging = true;
    }

    private void Up(Vector2 point)
    {
        Pointer = point;
        IsPointerDown = false;
        touched = null;
        Release(clicked: !dragging && held is { CanPress: true } && Reach.At(stage.Root, point) == held);
    }

    private void Release(bool clicked)
    {
        var released = held;
        held = null;
        dragging = false;
        released?.TellUp(Pointer, clicked);
    }

    private void Hover(Control? control)
    {
        if (control != hovered)
        {
            hovered?.TellHover(false);
            hovered = control;
            hovered?.TellHover(true);
        }
    }
}
