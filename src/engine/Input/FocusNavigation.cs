namespace Vorl.Engine;

/// <summary>
/// Where the keys' focus stands and how it moves: Tab and the arrows move it among the controls that a player could
/// press, inside the frontmost dialog or popup. The focus starts in one that comes, and goes back where it was once it
/// has gone; a control that stops taking presses hands it on. <see cref="FocusRing"/> draws it.
/// </summary>
internal sealed class FocusNavigation(Stage stage, Input input)
{
    /// <summary>The dialogs and popups that the focus has entered, outermost first, with the focus that each took.</summary>
    private readonly List<(Node Scope, Control? Before)> entered = [];

    /// <summary>The control that the keys had reached when it stopped taking presses, as a tile that has been picked.</summary>
    private Control? lostFocus;

    /// <summary>A dialog that has come while its controls could not be reached yet, as it pops in.</summary>
    private Node? starting;

    /// <summary>A menu that a key itself opened, as Escape opens one: it is not unasked, and takes the ring.</summary>
    private Node? askedFor;

    /// <summary>How long after something went by itself an Enter is taken as meant for it, in seconds.</summary>
    private const double OnlyShowsSeconds = 2;

    /// <summary>
    /// Something that took Enter or Space went by itself, as a dialog whose count ran out: until this time of the
    /// stage's clock the next key, if it is one that it took, only shows the ring, though it is the own key of the
    /// control that has the ring. Null once a key or the pointer has come, or the moment has passed.
    /// </summary>
    private double? enterOnlyShowsUntil;

    /// <summary>What went took Enter: it held the ring, or Enter would have gone into it.</summary>
    private bool enterWasItsOwn;

    /// <summary>
    /// What went took Space too: a dialog in front takes every key, and one under a popup the Space that nothing in
    /// front of it takes; anything else the Space that would have gone into it, as to a bonus's spin; a popup with no
    /// Space of its own leaves it to the scene round it.
    /// </summary>
    private bool spaceWasItsOwn;

    public Control? Focused { get; private set; }

    /// <summary>
    /// Where the keys' ring stands, or the control that it waits to come back to, as a main button that greyed while
    /// its round runs; null when the keys are not in use. Code that moves the ring as the play changes asks this and
    /// not <see cref="Focused"/>, which is empty while the ring waits.
    /// </summary>
    public Control? Ringed => Focused ?? (ShowsFocus ? lostFocus : null);

    /// <summary>True once the keys have moved the focus, until the pointer is used again.</summary>
    public bool ShowsFocus { get; private set; }

    /// <summary>
    /// The keys showed the ring last, and the pointer has not been used since: a ring that hid meanwhile without the
    /// pointer, as what went by itself or a popup that came unasked hides it, is still theirs, and a menu that a key
    /// opens takes it.
    /// </summary>
    private bool keysInUse;

    /// <summary>Gives the focus to a control, which ends the ring's wait for a tile to open again.</summary>
    public void Focus(Control? control)
    {
        lostFocus = null;
        MoveRing(control);
    }

    /// <summary>The pointer was used: the ring goes, and no longer waits for a tile to open again.</summary>
    public void HideRing()
    {
        Unsee();
        keysInUse = false;
    }

    /// <summary>The ring hides until the next key, the keys still in use, as the lobby has it back from a game.</summary>
    public void Unsee()
    {
        ShowsFocus = false;
        lostFocus = null;
        enterOnlyShowsUntil = null;
    }

    /// <summary>
    /// What goes by itself, as a dialog whose count ran out, gives back the ring if it held it: the ring hides until
    /// the next key, and an Enter that comes at once, meant for what went, only shows it (a hold of Space alone leaves
    /// the ring as it stands). A dialog in front holds the ring, shown or hidden and though it has no control to put it
    /// on, and takes every key; one under a popup, as the offer of a draw, the Space that the popup leaves it, though
    /// its own Space is idle. A popup holds the ring only once a key has shown it there, and an offer that came
    /// unasked and went untouched leaves the ring as it was. Past that, a key was meant for what went where it would
    /// have gone into it, as <see cref="Input.Route"/> tells, though the ring was never shown there, as a player who
    /// plays by that key alone never shows it: to a bonus's spin or a double-up's collect that has it for its own.
    /// Not where it would have gone elsewhere: Enter to the ring shown on a control outside it, a popup's own key in
    /// front of it, or what the key would have reached past an own binding of it that was idle at that moment.
    /// </summary>
    /// <param name="from">What goes, still shown.</param>
    public void GiveBackUnseen(Node from)
    {
        if (!from.IsShown)
        {
            return;
        }

        var dialog = from.IsModal && IsWithin(Scope(), from);
        var held = dialog || (ShowsFocus && Ringed is { } ringed && IsWithin(ringed, from));
        var takesEnter = held || Goes(Key.Enter, from) == true;

        // A dialog under a popup keeps the Space that nothing in front of it takes, as one that its own idle Space
        // swallows.
        var space = Goes(Key.Space, from);
        var takesSpace = dialog || space == true || (from.IsModal && space is null);
        if (takesEnter || takesSpace)
        {
            if (takesEnter)
            {
                Unsee();
            }

            enterOnlyShowsUntil = stage.Clock.RealTime + OnlyShowsSeconds;
            enterWasItsOwn = takesEnter;
            spaceWasItsOwn = takesSpace;
        }
    }

    /// <summary>
    /// Whether the key would go into the node now, to a control or a binding of it; null where nothing would take it.
    /// </summary>
    private bool? Goes(Key key, Node node) => input.Route(key).Taker is { } taker ? IsWithin(taker, node) : null;

    /// <summary>Whether this key only shows the ring, since something went by itself just before it.</summary>
    public bool OnlyShows(Key key)
    {
        // Space too, where it is the main key that a window's button and the play share; not after what left Space to
        // the play all the while it stood, as the offer of a draw.
        var only = ((key == Key.Enter && enterWasItsOwn) || (key == Key.Space && spaceWasItsOwn))
            && stage.Clock.RealTime < enterOnlyShowsUntil;
        enterOnlyShowsUntil = null;
        return only;
    }

    /// <summary>
    /// A key was handled: a menu that it showed came at the player's asking. One that stood already, uncovered as the
    /// key closed what lay over it, did not, nor does any other popup that comes with the key, as a win's.
    /// </summary>
    /// <param name="menusBefore">The menus shown before the key, from <see cref="ShownMenus"/>.</param>
    public void NoteAsked(List<Node> menusBefore)
    {
        if (Scope() is { TakesRingWhenAsked: true, IsShown: true } scope && !menusBefore.Contains(scope))
        {
            askedFor = scope;
        }
    }

    /// <summary>The menus that are shown, which a key may not count as opened.</summary>
    public List<Node> ShownMenus()
    {
        var found = new List<Node>();
        Gather(stage.Root);
        return found;

        void Gather(Node node)
        {
            if (!node.IsShown)
            {
                return;
            }

            if (node.TakesRingWhenAsked)
            {
                found.Add(node);
            }

            foreach (var child in node.Children)
            {
                Gather(child);
            }
        }
    }

    public static Vector2? DirectionOf(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => -Vector2.UnitY,
        Key.Down => Vector2.UnitY,
        _ => null,
    };

    /// <summary>The frontmost dialog or popup that is shown, or the root: the focus moves only inside it.</summary>
    public Node Scope() => Reach.FrontScope(stage.Root) ?? stage.Root;

    public static bool IsWithin(Element element, Node scope)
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
    /// A focused control that is hidden loses the focus. One that the keys had reached and that stops taking presses
    /// keeps it if it holds the ring when grey; any other hands it on, as soon as there is one, to the first control
    /// beside it, from its own place on, that can be pressed: the ring moves from a picked tile to the next tile that
    /// can still be picked, and never leaves the tiles for a button elsewhere while they are closed. A tile is a
    /// control of the picked one's own kind; while none is open the ring rests on another control beside them, as a
    /// collect button that opens first, and moves on to a tile as soon as one opens, unless the player has moved it
    /// meanwhile. One that lets the ring go when grey is not waited for: the ring stands on nothing, and an Enter
    /// shows it. It never moves onto a way out.
    /// </summary>
    public void KeepInReach()
    {
        if (Focused is { } focused
            && (!focused.IsShown || (ShowsFocus && !focused.CanPress && !focused.HoldsRingWhenGrey)))
        {
            // One that stays grey for long, as a bonus that counts down once collected, is not waited for.
            lostFocus = ShowsFocus && !(focused.IsShown && focused.LetsRingGoWhenGrey) ? focused : null;
            MoveRing(null);
        }

        // Only the keys need the dialogs followed, and an idle step walks no tree for them.
        if (ShowsFocus || keysInUse || Focused is not null || entered.Count > 0)
        {
            FollowScope();
        }

        askedFor = null;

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
            if (lostFocus.CanPress && input.PointOn(lostFocus) is not null)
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
    /// Moves the ring for Tab, an arrow or an Enter that nothing took, from where the keys reach; a Space that nothing
    /// claims stands for Enter.
    /// </summary>
    /// <param name="onlyShows">An Enter that shows the ring whatever would take it, as after a dialog went by itself.</param>
    /// <returns>Whether the key moved the ring or showed it.</returns>
    public bool Move(Key key, Control? from, bool onlyShows = false)
    {
        var direction = DirectionOf(key);
        var scope = Scope();

        // Where the ring is not shown, an Enter that nothing took shows it and presses nothing: in a dialog that it has
        // not reached, and in a scene before the first key, or once a popup that hid it has gone; so it does where the
        // ring stands on nothing and waits for nothing, as in a scene opened from one whose ring went with it. In a
        // scene whose ring waits for a greyed button, the Enter waits with it, as it does where Enter is a button's own
        // key, as the play's.
        // Where Space has no other use, it does as Enter: a Space that nothing takes now, and that is no control's own
        // key, as a greyed play's. Outside a dialog the scene's own Space is such a use though it is idle now, as one
        // that tells why its play waits; a dialog's own, as a pick bonus's that tells to wait while a pick plays out,
        // is not.
        var standsNowhere = ShowsFocus && Focused is null && lostFocus is null;
        var presses = key == Key.Enter || (key == Key.Space && (scope.IsModal || !input.IsBound(Key.Space)));
        var shows = onlyShows || (presses && (scope != stage.Root
            ? !ShowsFocus || from is null
            : (!ShowsFocus || standsNowhere) && !input.IsAControlsKey(key)));
        if (direction is null && key != Key.Tab && !shows)
        {
            return false;
        }

        // A screen that has come while its main button is grey waits for it, and so does an Enter.
        if (presses && starting == scope && scope.RingWaitsForMainButton && GreyMainButton(scope) is not null)
        {
            return true;
        }

        var stops = Stops(scope);

        // A greyed control that holds the ring is where Tab and the arrows go on from, though it is no stop itself.
        if (from is null && !shows && ShowsFocus && Focused is { HoldsRingWhenGrey: true, IsShown: true } held
            && IsWithin(held, scope))
        {
            from = held;
            stops = [.. InTreeOrder(scope).Where(control => control == held || stops.Contains(control))];
        }

        var step = input.IsDown(Key.Shift) ? stops.Count - 1 : 1;
        var next = (from, direction) switch
        {
            _ when stops.Count == 0 || (stops.Count == 1 && from is { CanPress: false }) => null,
            _ when shows => from ?? FirstStop(stops, scope),
            (null, _) => FirstStop(stops, scope),
            (_, { } way) => Nearest(stops, from, way),
            _ => Beside(InTabOrder(stops), from, step),
        };
        if (next is not null)
        {
            ShowsFocus = keysInUse = true;
            Focus(next);
        }

        return next is not null;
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

            // A ring that waited for a button of the dialog, as one that hid as it was pressed, waits no more: opened
            // again, the dialog starts on its first control, as the first time.
            if (lostFocus is not null && IsWithin(lostFocus, entered[i].Scope))
            {
                lostFocus = null;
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
            // What comes after something went by itself is not what an Enter was meant for.
            enterOnlyShowsUntil = null;

            // A popup comes unasked, unless a key opened it as a menu, and leaves the cursor where a player types.
            var outside = Focused is { } focused && !IsWithin(focused, scope)
                && !(focused.TakesText && !scope.IsModal) ? focused : null;
            entered.Add((scope, outside ?? back));
            starting = scope;

            // Nor does it take the ring that stood in the scene: an Enter meant for the play as it comes must not
            // press one of its buttons unseen. The first Tab, arrow or Enter shows the ring on it.
            if (!scope.IsModal && scope != askedFor && (Focused is null || outside is not null))
            {
                ShowsFocus = false;
            }

            // A menu that a key opened shows the ring while the keys are in use, though it was hidden without the
            // pointer, as it is after something went by itself.
            if (scope == askedFor && keysInUse)
            {
                ShowsFocus = true;
            }

            if (outside is not null)
            {
                lostFocus = null;
                MoveRing(null);
            }
        }
        else if (back is not null && Focused is null && back.IsAlive && CanTakeBack(back, scope)
            && input.PointOn(back) is not null)
        {
            lostFocus = null;
            MoveRing(back);
        }

        if (starting != scope || !ShowsFocus || Focused is not null)
        {
            starting = null;
        }
        else if (scope.RingWaitsForMainButton && GreyMainButton(scope) is not null)
        {
            // Its main button is grey as it comes in, as free rounds' play during their entrance: the ring waits for
            // it, rather than rest on a button beside it that an Enter meant for play would press.
        }
        else if (Stops(scope) is { Count: > 0 } stops)
        {
            starting = null;
            MoveRing(FirstStop(stops, scope));
        }
    }

    /// <summary>Whether the keys reach the control again, or it would hold the ring there though it is grey.</summary>
    private bool CanTakeBack(Control back, Node scope)
    {
        var unblocked = Reach.Unblocked(stage.Root);
        return input.IsInReach(back, unblocked)
            || (back is { HoldsRingWhenGrey: true, IsShown: true } && unblocked.Contains(back) && IsWithin(back, scope));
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

    /// <summary>The controls in the scope, each before its children, as <see cref="Stops"/> lists them.</summary>
    private static IEnumerable<Control> InTreeOrder(Node node)
    {
        if (node is Control control)
        {
            yield return control;
        }

        foreach (var child in node.Children)
        {
            foreach (var inner in InTreeOrder(child))
            {
                yield return inner;
            }
        }
    }

    /// <summary>Where Tab and the arrows may stop, in the tree's order.</summary>
    private List<Control> Stops(Node scope)
    {
        var stops = input.Pressable().Where(control => control.Focusable && IsWithin(control, scope)).ToList();
        stops.Reverse();
        return stops;
    }

    /// <param name="step">1 for the next, the count less one for the one before.</param>
    private static Control Beside(List<Control> order, Control from, int step) =>
        order[(order.IndexOf(from) + step + order.Count) % order.Count];

    /// <summary>
    /// The stops as Tab goes through them: in the tree's order, but that those under a node that names a stop to
    /// follow (<see cref="Node.TabsAfter"/>) come right after it. The nearest such node whose stop can be reached
    /// decides; one that would follow a stop of its own keeps its place, and so do nodes that would follow one
    /// another round in a ring, which nothing leads into.
    /// </summary>
    private static List<Control> InTabOrder(List<Control> stops)
    {
        Dictionary<Control, List<Control>>? following = null;
        foreach (var stop in stops)
        {
            if (LeaderOf(stop, stops) is { } leader)
            {
                following ??= [];
                following.TryAdd(leader, []);
                following[leader].Add(stop);
            }
        }

        if (following is null)
        {
            return stops;
        }

        var followers = following.Values.SelectMany(them => them).ToHashSet();
        var order = new List<Control>(stops.Count);
        var placed = new HashSet<Control>();
        foreach (var stop in stops.Where(stop => !followers.Contains(stop)).Concat(stops))
        {
            Place(stop);
        }

        return order;

        void Place(Control stop)
        {
            if (placed.Add(stop))
            {
                order.Add(stop);
                foreach (var follower in following.GetValueOrDefault(stop) ?? [])
                {
                    Place(follower);
                }
            }
        }
    }

    /// <summary>The stop after which Tab reaches this one, or null where it keeps its place in the tree.</summary>
    private static Control? LeaderOf(Control stop, List<Control> stops)
    {
        for (Node? node = stop; node is not null; node = node.Parent)
        {
            if (node.TabsAfter is { } leader && stops.Contains(leader) && !IsWithin(leader, node))
            {
                return leader;
            }
        }

        return null;
    }

    /// <summary>A main button of the scope, one that names itself its first focus, that is shown but greyed.</summary>
    private static Control? GreyMainButton(Node scope)
    {
        foreach (var control in InTreeOrder(scope))
        {
            if (control.FirstFocus == control && control.IsShown && !control.CanPress)
            {
                return control;
            }
        }

        return null;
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
                && input.PointOn(control) is not null)
            {
                return control;
            }
        }

        return null;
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
