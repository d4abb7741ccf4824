namespace Vorl.Engine;

/// <summary>How a text looks. Lengths are canvas units. A text that does not fit its frame is set smaller.</summary>
public sealed record TextStyle(float Size, SKColor Color)
{
    public Face Face { get; init; } = Face.Heavy;

    /// <summary>The colour at the foot of each line, for a gradient from <see cref="Color"/>.</summary>
    public SKColor? FootColor { get; init; }

    public SKColor OutlineColor { get; init; } = SKColors.Black;

    /// <summary>How far the outline reaches outside the letters.</summary>
    public float Outline { get; init; }

    public SKColor GlowColor { get; init; } = SKColors.White;

    /// <summary>The glow's blur radius.</summary>
    public float Glow { get; init; }

    public SKColor ShadowColor { get; init; } = SKColors.Black.WithAlpha(150);

    /// <summary>How far the shadow falls below the letters.</summary>
    public float Shadow { get; init; }

    public Align Align { get; init; } = Align.Center;

    public Align VerticalAlign { get; init; } = Align.Center;

    /// <summary>Breaks lines between words. A line feed always breaks.</summary>
    public bool Wraps { get; init; }

    /// <summary>Switch off to keep the size and let the text be cut, as in a text field.</summary>
    public bool BestFit { get; init; } = true;

    /// <summary>
    /// Reads &lt;color=#rrggbb&gt; and &lt;color=red&gt; up to &lt;/color&gt;. Leave off for outside text.
    /// </summary>
    public bool Markup { get; init; }

    /// <summary>Extra room between letters.</summary>
    public float Spacing { get; init; }

    /// <summary>From one baseline to the next, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    public TextStyle Left => this with { Align = Align.Start };

    public TextStyle Right => this with { Align = Align.End };

    public TextStyle Wrapped => this with { Wraps = true };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(SKColor color, SKColor? foot = null) => this with { Color = color, FootColor = foot };

    public TextStyle Outlined(SKColor color, float width) => this with { OutlineColor = color, Outline = width };

    public TextStyle Glowing(SKColor color, float radius) => this with { GlowColor = color, Glow = radius };

    /// <summary>The width of one line at the full size.</summary>
    public float Measure(string text)
    {
        using var font = Fonts.Create(Face, Size);
        return TextLayout.WidthOf(text, font, Spacing);
    }

    /// <summary>The height that a text needs, at the full size, in a frame of the given width.</summary>
    public float MeasureHeight(string text, float width)
    {
        using var layout = new TextLayout(text, this with { BestFit = false }, new SKSize(width, float.MaxValue));
        return layout.Lines.Count * LineHeight * Size;
    }

    // The computed styles above would print themselves without end.
    public override string ToString() => $"{Face} {Size} {Color}";
}
