namespace Vorl.ReelSlots.Kit;

/// <summary>
/// A ribbon over the foot of the reels that says for a moment why a key did nothing: its button cannot act now, as
/// while the reels turn or a win waits to be taken. It stands over any panel there, and hides again by itself.
/// </summary>
public sealed class KeyRibbon : Picture
{
    private const float Seconds = 2.5f;

    private readonly Label text;

    public KeyRibbon(Theme theme, Box frame)
        : base(new RibbonArt(theme.Ribbon, theme.Rim))
    {
        Frame = frame;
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
            holder.OnKey(key, () => Tell(why()!), () => !Array.Exists(buttons, b => b.CanPress) && why() is not null);
        }
    }

    public void Tell(string line)
    {
        text.Text = line;
        Visible = true;
        Cancel(nameof(Tell));
        After(nameof(Tell), Seconds, () => Visible = false);
    }
}
