namespace Vorl.Engine;

// Keys go to the focused control, then to the frontmost binding. Tab and the arrows, where nothing claims them, move
// the focus (FocusNavigation), and Enter presses it, so that every screen can be worked without a pointer. Space
// presses the focused control only where nothing is bound to it: in a game it stays the main key wherever the ring
// stands, and a cloth cell or a chip that the ring is on is pressed by Enter. While a dialog or a popup stands, Tab,
// the arrows and Enter stay inside it.
public sealed partial class Input
{
    private readonly HashSet<Key> downKeys = [];

    public Control? Focused => Navigation.Focused;

    /// <inheritdoc cref="FocusNavigation.Ringed"/>
    public Control? Ringed => Navigation.Ringed;

    /// <inheritdoc cref="FocusNavigation.ShowsFocus"/>
    internal bool ShowsFocus => Navigation.ShowsFocus;

    internal FocusNavigation Navigation { get; }

    /// <summary>The host should deliver typed text, and show its keyboard if it has one.</summary>
    public bool WantsText => Focused is { TakesText: true, CanPress: true };

    internal FocusRing Ring { get; }

    public bool IsDown(Key key) => downKeys.Contains(key);

    /// <summary>The keys that would do something now.</summary>
    public IEnumerable<Key> BoundKeys() => LiveBindings().Select(it => it.Binding.Key).Distinct();

    /// <summary>A key that is down already counts as a repeat, which edits and moves but fires no binding.</summary>
    public void KeyDown(Key key) => stage.Guard(key, Dispatch);

    public void KeyUp(Key key) => downKeys.Remove(key);

    /// <summary>Down and up again.</summary>
    public void Stroke(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    /// <inheritdoc cref="FocusNavigation.Focus"/>
    public void Focus(Control? control) => Navigation.Focus(control);

    /// <summary>
    /// Closes what goes by itself, as a dialog whose count ran out, the player not having closed it: if it took the keys
    /// (the ring was in it, it is the dialog in front, or the key would have gone into it then, as <see cref="Route"/>
    /// tells), an Enter or Space that it took and that comes at
    /// once, meant for what went, shows the ring and presses nothing, though it is the own key of the control that the
    /// ring goes back to; where it took Enter the ring hides until the next key, as the pointer hides it.
    /// What has gone already, as one that the player closed, leaves the ring as it is.
    /// </summary>
    /// <param name="from">What goes.</param>
    /// <param name="close">How it goes: hidden, faded out or destroyed.</param>
    public void CloseByItself(Node from, Action close)
    {
        Navigation.GiveBackUnseen(from);
        close();
    }

    /// <summary>
    /// Puts the ring on a control unseen, as the pointer leaves it: the first Enter shows it there, and the next presses.
    /// </summary>
    public void FocusUnseen(Control control)
    {
        Navigation.Focus(control);
        Navigation.Unsee();
    }

    public void Type(string text)
    {
        if (WantsText && IsInReach(Focused, Reach.Unblocked(stage.Root)))
        {
            stage.Guard(text, Focused!.TellText);
        }
    }

    private static bool IsTyping(Key key) =>
        key is (>= Key.A and <= Key.D9) or Key.Space or Key.Plus or Key.Minus or Key.Backquote;

    /// <summary>The keys that a popup keeps from what lies round it.</summary>
    private static bool Navigates(Key key) =>
        key is Key.Tab or Key.Enter || FocusNavigation.DirectionOf(key) is not null;

    /// <summary>
    /// Whether the keys reach the control: inside the frontmost dialog or popup, or a text field that has the cursor
    /// beside a popup, which lets the pointer put it there.
    /// </summary>
    internal bool IsInReach(Control? control, List<Element> unblocked) =>
        control is { CanPress: true } && unblocked.Contains(control) && Navigation.Scope() is var scope
        && (FocusNavigation.IsWithin(control, scope) || (control.TakesText && !scope.IsModal));

    /// <summary>Whether anything in reach has the key bound, though it may not act now.</summary>
    internal bool IsBound(Key key) => Reach.Unblocked(stage.Root)
        .Any(element => element.KeyBindings?.Exists(binding => binding.Key == key) == true);

    /// <summary>Whether a control in reach has the key for its own, though it may not act now, as a greyed button.</summary>
    internal bool IsAControlsKey(Key key) => Reach.Unblocked(stage.Root)
        .Any(element => element is Control && element.KeyBindings?.Exists(binding => binding.Key == key) == true);

    /// <summary>The bindings that would act now, frontmost first, each with what it is bound to.</summary>
    private IEnumerable<(Element Owner, KeyBinding Binding)> LiveBindings(List<Element>? unblocked = null)
    {
        var scope = Navigation.Scope();
        return (unblocked ?? Reach.Unblocked(stage.Root))
            .SelectMany(element => (element.KeyBindings ?? []).Select(binding => (Owner: element, Binding: binding)))
            .Where(it => it.Binding.IsLive
                && (!Navigates(it.Binding.Key) || FocusNavigation.IsWithin(it.Owner, scope)));
    }

    /// <summary>
    /// Where the key would go now, asked without pressing anything: what <see cref="Deliver"/> does with it, in the same
    /// order. Past the focused control, which hears it first, that is: a text field with the cursor keeps what it
    /// types; the ring shown on a control takes Enter, and a Space that nothing is bound to; else the frontmost binding
    /// that would act takes it; else nothing does, and it moves or shows the ring.
    /// </summary>
    internal KeyRoute Route(Key key)
    {
        var unblocked = Reach.Unblocked(stage.Root);
        var focused = IsInReach(Focused, unblocked) ? Focused : null;
        if (focused is { TakesText: true } && IsTyping(key))
        {
            return new KeyRoute(KeyWay.Types, focused, focused, null);
        }

        var (owner, bound) = LiveBindings(unblocked).FirstOrDefault(it => it.Binding.Key == key);
        if (ShowsFocus && focused is { TakesText: false } && (key == Key.Enter || (key == Key.Space && bound is null)))
        {
            return new KeyRoute(KeyWay.Presses, focused, focused, null);
        }

        return bound is not null
            ? new KeyRoute(KeyWay.Binding, focused, owner, bound)
            : new KeyRoute(KeyWay.Ring, focused, null, null);
    }

    private void Dispatch(Key key)
    {
        var menus = Navigation.ShownMenus();
        Deliver(key);

        // A menu that the key opened, as Escape's, came at the player's asking.
        Navigation.NoteAsked(menus);
    }

    private void Deliver(Key key)
    {
        var isRepeat = !downKeys.Add(key);
        var route = Route(key);
        if (Navigation.OnlyShows(key))
        {
            _ = Navigation.Move(key, route.Focused, onlyShows: true);
            return;
        }

        if (route.Way == KeyWay.Types || route.Focused?.TellKey(key) == true)
        {
            return;
        }

        if (route.Way == KeyWay.Ring)
        {
            if (!Navigation.Move(key, route.Focused))
            {
                _ = ControlsFrom(route.Focused?.Parent).Any(control => control.TellKey(key));
            }
        }
        else if (!isRepeat)
        {
            if (route.Binding is { } binding)
            {
                binding.Action();
            }
            else
            {
                route.Focused!.Activate();
            }
        }
    }
}

