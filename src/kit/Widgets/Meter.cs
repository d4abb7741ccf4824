namespace Vorl.Kit;

/// <summary>
/// A framed, glowing value under a caption: credits, the bet, the win. Its type follows from its height.
/// </summary>
public class Meter : Picture
{
    private readonly Theme theme;
    private readonly Label heading;
    private readonly Counter counter;

    public Meter(Theme theme, string caption = "", SKColor? color = null, Func<long, string>? format = null)
        : base(theme.PanelArt())
    {
        this.theme = theme;
        heading = Add(new Label(caption, theme.CaptionStyle()));
        counter = Add(new Counter(theme.ValueStyle()) { Format = format ?? Numbers.Grouped });
        Color = color ?? theme.ValueColor;
    }

    public string Caption
    {
        get => heading.Text;
        set
        {
            heading.Text = value;
            OnResized();
        }
    }

    public SKColor Color
    {
        get;
        set
        {
            field = value;
            OnResized();
        }
    }

    /// <summary>Prints the caption and the value flat in this colour, with no glow, for a pale face.</summary>
    public SKColor? Print
    {
        get;
        set
        {
            field = value;
            OnResized();
        }
    }

    /// <summary>A picture at the left end, such as a coin.</summary>
    public Art? Emblem
    {
        init => EmblemPicture = Add(new Picture(value));
    }

    /// <summary>Where coins fly to.</summary>
    public Picture? EmblemPicture { get; private init; }

    /// <inheritdoc cref="Counter.Value"/>
    public long Value
    {
        get => counter.Value;
        set => counter.Value = value;
    }

    /// <inheritdoc cref="Counter.Text"/>
    public string Text
    {
        get => counter.Text;
        set => counter.Text = value;
    }

    /// <inheritdoc cref="Counter.CountUp"/>
    public Sequence CountUp(long to, float seconds = 1) => counter.CountUp(to, seconds);

    protected override void OnResized()
    {
        if (Bounds.IsEmpty)
        {
            return;
        }

        var rim = theme.RimWidth * theme.Scale;
        var room = Bounds.Inset(rim + (Height * 0.12f), rim + (Height * 0.04f));
        if (EmblemPicture is not null)
        {
            var side = room.Height * 0.86f;
            EmblemPicture.Frame = room.LeftStrip(side).Centered(side, side).Offset(-Height * 0.03f, 0);
            room = room.Inset(side, 0, 0, 0);
        }

        if (Caption.Length > 0)
        {
            heading.Frame = room.TopStrip(room.Height * 0.38f);
            heading.Style = Printed(theme.CaptionStyle(room.Height * 0.27f / theme.Scale));
            room = room.BottomStrip(room.Height * 0.66f);
        }

        counter.Frame = room;
        var size = room.Height * (Caption.Length > 0 ? 1 : 0.78f) / theme.Scale;
        counter.Style = Printed(theme.ValueStyle(size, Color));
    }

    private TextStyle Printed(TextStyle style) =>
        Print is { } ink ? new TextStyle(style.Size, ink) { Face = style.Face, Spacing = style.Spacing } : style;
}
