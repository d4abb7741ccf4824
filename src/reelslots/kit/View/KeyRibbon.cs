namespace Vorl.ReelSlots.Kit;

/// <summary>
/// A ribbon over the foot of the reels that says for a moment why a key did nothing: its button cannot act now, as
/// while the reels turn or a win waits to be taken. It stands over any panel there, and hides again by itself, at once
/// when the reason that it tells no longer holds. Over a window that covers the slot it stands in front of the window,
/// at the place that the window leaves free for it.
/// </summary>
public sealed class KeyRibbon : Picture
{
    private const float Seconds = 2.5f;

    private readonly Label text;

    private readonly Vector2 below;
    private readonly Vector2 aloft;

    /// <param name="aloft">Where the ribbon stands over a window, a place where no window has a button; by default, where it stands.</param>
    public KeyRibbon(Theme theme, Box frame, Vector2? aloft = null)
        : base(new RibbonArt(theme.Ribbon, theme.Rim))
    {
        Frame = frame;
        (below, this.aloft) = (frame.Position, aloft ?? frame.Position);
        var style = new TextStyle(Height * 0.4f, SKColors.White).Outlined(theme.Ribbon.Dark, 3);
        text = Add(new Label(style).At(Bounds.Inset(Height * 0.7f, 0, Height * 0.7f, Height * 0.18f)));
        Visible = false;
    }

    public string Text => text.Text;

    /// <summary>
    /// Has each key tell why, once a press, while none of the buttons that it presses can act and
    /// <paramref name="why"/> names a reason. A key whose button can act keeps its use, as the two never hold at once.
    /// </summary>
    public void Bind(Element holder, Control[] buttons, Func<string?> why, params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            holder.OnKey(
                key,
                () => TellWhile(why()!, over: false, () => why()),
                () => !Array.Exists(buttons, b => b.CanPress) && why() is not null);
        }
    }

    /// <summary>
    /// Has each key, while the window stands, say why it does nothing there, whenever none of the window's own
    /// bindings takes it. An arrow keeps moving the ring while the window has controls that it can move between.
    /// </summary>
    public void BindOver(Node window, Func<string?> why, params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            var moves = key is Key.Up or Key.Down or Key.Left or Key.Right;
            window.OnKey(
                key,
                () => TellWhile(why()!, over: true, () => window.IsShown ? why() : null),
                () => why() is not null && !(moves && window.FindAll<Control>().Count(c => c.Focusable && c.CanPress) > 1));
        }
    }

    /// <param name="reason">
    /// What the line tells now: the ribbon goes as soon as it tells something else or nothing, as the moment that the
    /// line spoke of has passed.
    /// </param>
    public void TellWhile(string line, bool over, Func<string?> reason)
    {
        Position = over ? aloft : below;
        text.Text = line;
        Visible = true;
        Cancel(nameof(TellWhile));
        After(nameof(TellWhile), Seconds, Withdraw);
        Every(nameof(TellWhile), 0, 0, () =>
        {
            if (reason() != line)
            {
                Withdraw();
            }
        });
    }

    private void Withdraw()
    {
        Visible = false;
        Cancel(nameof(TellWhile));
    }
}
