namespace Vorl.Engine;

// Keys go to the focused control, then to the frontmost binding. Tab and the arrows, where nothing
// claims them, move the focus, and Enter presses it, so that every screen can be worked without a pointer. Space
// presses the focused control only where nothing is bound to it: in a game it stays the main key wherever the ring
// stands, and a cloth cell or a chip that the ring is on is pressed by Enter. While a dialog or a popup
// stands, those keys and Enter stay inside it: the focus starts there, and goes back where it was once it has gone.
public sealed partial class Input
{
    private readonly HashSet<Key> downKeys = [];

    /// <summary>The dialogs and popups that the focus has entered, outermost first, with the focus that each took.</summary>
    private readonly List<(Node Scope, Control? Before)> entered = [];

    /// <summary>The control that the keys had reached when it stopped taking presses, as a tile that has been picked.</summary>
    private Control? lostFocus;

    /// <summary>A dialog that has come while its controls could not be reached yet, as it pops in.</summary>
    private Node? starting;

    public Control? Focused { get; private set; }

    /// <summary>The host should deliver typed text, and show its keyboard if it has one.</summary>
    public bool WantsText => Focused is { TakesText: true, CanPress: true };

    /// <summary>True once the keys have moved the focus, until the pointer is used again.</summary>
    internal bool ShowsFocus { get; private set; }

    internal FocusRing Ring { get; }

    public bool IsDown(Key key) => downKeys.Contains(key);

    /// <summary>The keys that would do something now.</summary>
    public IEnumerable<Key> BoundKeys() => LiveBindings().Select(binding => binding.Key).Distinct();

    /// <summary>A key that is down already counts as a repeat, which edits and moves but fires no binding.</summary>
    public void KeyDown(Key key) => stage.Guard(key, Dispatch);

    public void KeyUp(Key key) => downKeys.Remove(key);

    /// <summary>Down and up again.</summary>
    public void Stroke(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    public void Type(string text)
    {
        if (WantsText && IsInReach(Focused, Reach.Unblocked(stage.Root)))
        {
            stage.Guard(text, Focused!.TellText);
        }
    }

    /// <summary>Gives the focus to a control, which ends the ring's wait for a tile to open again.</summary>
    public void Focus(Control? control)
    {
        lostFocus = null;
        MoveRing(control);
    }

    private void MoveRing(Control? control)
    {
        if (control != Focused)
        {
            var before = Focused;
            Focused = control;
            before?.TellFocus(false);
            control?.TellFocus(true);
        }
    }

    private static Vector2? DirectionOf(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => -Vector2.UnitY,
        Key.Down => Vector2.UnitY,
        _ => null,
    };

    private static bool IsTyping(Key key) =>
        key is (>= Key.A and <= Key.D9) or Key.Space or Key.Plus or Key.Minus or Key.Backquote;

    /// <summary>The keys that a popup keeps from what lies round it.</summary>
    private static bool Navigates(Key key) => key is Key.Tab or Key.Enter || DirectionOf(key) is not null;

    /// <summary>The frontmost dialog or popup that is shown, or the root: the focus moves only inside it.</summary>
    private Node Scope() => Reach.FrontScope(stage.Root) ?? stage.Root;

    private static bool IsWithin(Element element, Node scope)
    {
        for (var node = element as Node ?? ((Behaviour)element).Node; node is not null; node = node.Parent)
        {
            if (node == scope)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the keys reach the control: inside the frontmost dialog or popup, or a text field that has the cursor
    /// beside a popup, which lets the pointer put it there.
    /// </summary>
    private bool IsInReach(Control? control, List<Element> unblocked) =>
        control is { CanPress: true } && unblocked.Contains(control) && Scope() is var scope
        && (IsWithin(control, scope) || (control.TakesText && !scope.IsModal));

    private IEnumerable<KeyBinding> LiveBindings()
    {
        var scope = Scope();
        return Reach.Unblocked(stage.Root)
            .SelectMany(element => (element.KeyBindings ?? []).Where(binding =>
                binding.IsLive && (!Navigates(binding.Key) || IsWithin(element, scope))));
    }

    private void Dispatch(Key key)
    {
        var isRepeat = !downKeys.Add(key);
        var focused = IsInReach(Focused, Reach.Unblocked(stage.Root)) ? Focused : null;
        if (focused is { TakesText: true } && IsTyping(key))
        {
            return;
        }

        if (focused is not null && focused.TellKey(key))
        {
            return;
        }

        var bound = LiveBindings().FirstOrDefault(binding => binding.Key == key);
        if (ShowsFocus && focused is { TakesText: false } && (key == Key.Enter || (key == Key.Space && bound is null)))
        {
            if (!isRepeat)
            {
                focused.Activate();
            }
        }
        else if (bound is not null)
        {
            if (!isRepeat)
            {
                bound.Action();
            }
        }
        else if (!MoveFocus(key, focused))
        {
            _ = ControlsFrom(focused?.Parent).Any(control => control.TellKey(key));
        }
    }

    /// <summary>
    /// A focused control that is hidden loses the focus. One that the keys had reached and that stops taking presses
    /// hands it on, as soon as there is one, to the first control beside it, from its own place on, that can be
    /// pressed: the ring moves from a picked tile to the next tile that can still be picked, and never leaves the
    /// tiles for a button elsewhere while they are closed. A tile is a control of the picked one's own kind; while
    /// none is open the ring rests on another control beside them, as a collect button that opens first, and moves
    /// on to a tile as soon as one opens, unless the player has moved it meanwhile. It never moves onto a way out.
    /// </summary>
    private void KeepFocusInReach()
    {
        if (Focused is { } focused && (!focused.IsShown || (ShowsFocus && !focused.CanPress)))
        {
            lostFocus = ShowsFocus ? focused : null;
            MoveRing(null);
        }

        // Only the keys need the dialogs followed, and an idle step walks no tree for them.
        if (ShowsFocus || Focused is not null || entered.Count > 0)
        {
            FollowScope();
        }

        if (lostFocus is null)
        {
            return;
        }

        if (!ShowsFocus || lostFocus is not { IsAlive: true, Parent: { } group })
        {
            lostFocus = null;
        }
        else if (lostFocus.FirstFocus == lostFocus)
        {
            // A main button greys while its round runs: the ring waits for it, rather than rest on an exit beside it.
            if (lostFocus.CanPress && PointOn(lostFocus) is not null)
            {
                MoveRing(lostFocus);
                lostFocus = null;
            }
        }
        else if (FirstPressableFrom(group.Children, lostFocus, lostFocus.GetType()) is { } tile)
        {
            lostFocus = null;
            MoveRing(tile);
        }
        else if (Focused is null && FirstPressableFrom(group.Children, lostFocus, kind: null) is { } other)
        {
            MoveRing(other);
        }
    }

    /// <summary>
    /// A dialog or popup that has come takes the focus, and shows the ring on its first control if the keys were in
    /// use; one that has gone gives back the focus that it took, to the control that had it, if that can still be
    /// pressed: the ring, or a text field's cursor.
    /// </summary>
    private void FollowScope()
    {
        var scope = Scope();
        Control? back = null;

        // A dialog that has gone gives its focus back, also one that stood beside the front one in the tree, as a
        // menu under a notice: the one that came over it had taken its focus, and takes on what it held.
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            if (entered[i].Scope is { IsShown: true } standing && (standing.IsModal || standing.IsPopup))
            {
                continue;
            }

            if (i == entered.Count - 1)
            {
                back = entered[i].Before;
            }
            else if (entered[i + 1].Before is { } taken && IsWithin(taken, entered[i].Scope))
            {
                entered[i + 1] = (entered[i + 1].Scope, entered[i].Before);
            }

            entered.RemoveAt(i);
        }

        if (scope != stage.Root && !IsEntered(scope))
        {
            // A popup comes unasked, and leaves the cursor where a player types.
            var outside = Focused is { } focused && !IsWithin(focused, scope)
                && !(focused.TakesText && !scope.IsModal) ? focused : null;
            entered.Add((scope, outside ?? back));
            starting = scope;
            if (outside is not null)
            {
                lostFocus = null;
                MoveRing(null);
            }
        }
        else if (back is not null && Focused is null && back.IsAlive
            && IsInReach(back, Reach.Unblocked(stage.Root)) && PointOn(back) is not null)
        {
            lostFocus = null;
            MoveRing(back);
        }

        if (starting != scope || !ShowsFocus || Focused is not null)
        {
            starting = null;
        }
        else if (Stops(scope) is { Count: > 0 } stops)
        {
            starting = null;
            MoveRing(FirstStop(stops, scope));
        }
    }

    /// <summary>A loop, since it is asked at every step while a dialog stands, and a lambda would allocate.</summary>
    private bool IsEntered(Node scope)
    {
        foreach (var entry in entered)
        {
            if (entry.Scope == scope)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where Tab and the arrows may stop, in the tree's order.</summary>
    private List<Control> Stops(Node scope)
    {
        var stops = Pressable().Where(control => control.Focusable && IsWithin(control, scope)).ToList();
        stops.Reverse();
        return stops;
    }

    /// <summary>
    /// The control that the frontmost node in the scope names as its first focus, or else the first stop that is no
    /// way out.
    /// </summary>
    private static Control FirstStop(List<Control> stops, Node scope)
    {
        for (var i = stops.Count - 1; i >= 0; i--)
        {
            for (Node? node = stops[i]; node is not null; node = node == scope ? null : node.Parent)
            {
                if (node.FirstFocus is { } first && stops.Contains(first))
                {
                    return first;
                }
            }
        }

        return stops.Find(stop => !IsWayOut(stop)) ?? stops[0];
    }

    /// <summary>
    /// A way out of the scene, as its lobby or its menu button: a control that Escape presses, in no dialog or popup.
    /// The ring never moves onto one by itself, and one is a first stop only where the scene names it or there is no
    /// other, so that an Enter meant for play never leaves while the play's own controls cannot be pressed. In a
    /// dialog or popup the control that Escape presses closes it, back to the play, and may well come first, as an
    /// offer's CANCELAR does.
    /// </summary>
    private static bool IsWayOut(Control control)
    {
        if (control.KeyBindings?.Exists(binding => binding.Key == Key.Escape) != true)
        {
            return false;
        }

        for (Node? node = control; node is not null; node = node.Parent)
        {
            if (node.IsModal || node.IsPopup)
            {
                return false;
            }
        }

        return true;
    }

    /// <param name="kind">The type that the control must have, or null for any.</param>
    private Control? FirstPressableFrom(IReadOnlyList<Node> row, Node start, Type? kind)
    {
        var from = 0;
        while (from < row.Count && row[from] != start)
        {
            from++;
        }

        for (var i = 0; i < row.Count; i++)
        {
            if (row[(from + i) % row.Count] is Control { Focusable: true, CanPress: true } control
                && (kind is null || control.GetType() == kind) && !IsWayOut(control)
                && PointOn(control) is not null)
            {
                return control;
            }
        }

        return null;
    }

    private bool MoveFocus(Key key, Control? from)
    {
        var direction = DirectionOf(key);
        var scope = Scope();

        // In a dialog that the ring has not reached, an Enter that nothing took shows it there and presses nothing.
        var shows = key == Key.Enter && scope != stage.Root && (!ShowsFocus || from is null);
        if (direction is null && key != Key.Tab && !shows)
        {
            return false;
        }

        var stops = Stops(scope);
        var next = (from, direction) switch
        {
            _ when stops.Count == 0 => null,
            _ when shows => from ?? FirstStop(stops, scope),
            (null, _) => FirstStop(stops, scope),
            (_, { } way) => Nearest(stops, from, way),
            _ => stops[(stops.IndexOf(from) + (IsDown(Key.Shift) ? stops.Count - 1 : 1) + stops.Count) % stops.Count],
        };
        if (next is not null)
        {
            ShowsFocus = true;
            Focus(next);
        }

        return next is not null;
    }

    private static Control? Nearest(List<Control> stops, Control from, Vector2 way)
    {
        const float SidewaysPenalty = 3;
        return stops
            .Select(stop => (Stop: stop, Offset: stop.CanvasCenter - from.CanvasCenter))
            .Select(it =>
                (it.Stop, Ahead: Vector2.Dot(it.Offset, way), Aside: MathF.Abs(Vector2.Cross(it.Offset, way))))
            .Where(it => it.Ahead > 1)
            .OrderBy(it => it.Ahead + (SidewaysPenalty * it.Aside))
            .Select(it => it.Stop)
            .FirstOrDefault();
    }
}
