namespace Vorl.Kit;

/// <summary>
/// A centred number that can count up. It is set from cached digits, so a running count paints nothing new.
/// It can show words instead, through <see cref="Text"/>.
/// </summary>
public class Counter(TextStyle style) : Visual, IReadable
{
    private const string Counting = "count";
    private const string Figures = "0123456789.,:+-/%x$R ";

    /// <summary>Words are set smaller than figures, to leave room for their tails and accents.</summary>
    private const float WordSize = 0.82f;

    private readonly Dictionary<char, Glyph> glyphs = [];
    private long amount;
    private string? words;
    private string? laidOut;
    private TextStyle? fitted;
    private TextArt? whole;
    private float fetchedAt;
    private bool stillPainting;

    public TextStyle Style
    {
        get;
        set
        {
            Change(ref field, value);
            laidOut = null;
        }
    } = style;

    /// <summary>How a value is written; "12.480" by default.</summary>
    public Func<long, string> Format { get; init; } = Numbers.Grouped;

    /// <summary>The value shown, or the one being counted to. Setting it ends a count.</summary>
    public long Value
    {
        get => amount;
        set
        {
            amount = value;
            Text = Format(value);
        }
    }

    /// <summary>What stands there now. Setting it ends a count.</summary>
    public string Text
    {
        get => words ??= Format(Shown);
        set
        {
            StopSequence(Counting);
            Shown = amount;
            Change(ref words, value);
        }
    }

    public bool IsCounting => IsRunning(Counting);

    private long Shown { get; set; }

    /// <summary>The room of each figure's picture, which its halo needs.</summary>
    private Vector2 Cell => new(fitted!.Size * 1.2f);

    protected override Box Extent => Bounds.Inset(-Style.Size * 0.6f);

    /// <summary>Counts from what is shown to a value, up or down. A sequence can wait for it.</summary>
    public Sequence CountUp(long to, float seconds = 1)
    {
        var from = Shown;
        amount = to;
        Change(ref words, null);
        return Tween(
            seconds, t => Display(t < 1 ? from + (long)((to - from) * (double)t) : to), Ease.OutQuad, Counting);
    }

    protected override void OnHidden()
    {
        if (Shown != amount)
        {
            Display(amount);
        }
    }

    protected override void OnResized() => laidOut = null;

    /// <summary>
    /// Lays out a new text, and fetches its art here rather than in the drawing, and again at each frame until it is
    /// painted, so that new digits that are still painting hold the frame, as any other picture's art does.
    /// </summary>
    protected override void Prepare(Painter painter)
    {
        if (laidOut == Text && fetchedAt == painter.Density && !stillPainting)
        {
            return;
        }

        if (laidOut != Text)
        {
            laidOut = Text;
            whole = Text.AsSpan().ContainsAnyExcept(Figures)
                ? new TextArt(Text, Style.Sized(Style.Size * WordSize))
                : null;
            if (whole is null)
            {
                Fit();
            }
        }

        fetchedAt = painter.Density;
        stillPainting = false;
        if (Bounds.IsEmpty)
        {
            return;
        }

        if (whole is not null)
        {
            stillPainting = !painter.Prefetch(whole, Size);
            return;
        }

        foreach (var figure in laidOut)
        {
            stillPainting |= !painter.Prefetch(glyphs[figure].Halo, Cell);
            stillPainting |= !painter.Prefetch(glyphs[figure].Face, Cell);
        }
    }

    protected override void Draw(Painter painter)
    {
        if (whole is not null)
        {
            painter.Draw(whole, Bounds);
            return;
        }

        // Every halo lies under every face, or a digit's glow would veil its neighbour.
        DrawGlyphs(painter, faces: false);
        DrawGlyphs(painter, faces: true);
    }

    private void Display(long value)
    {
        if (value != Shown)
        {
            Shown = value;
            words = null;
            Invalidate();
        }
    }

    private void Fit()
    {
        var wanted = Style.Measure(Text) + (Style.Outline * 2);
        var share = Math.Min(Width / Math.Max(wanted, 1), Height / (Style.Size * 0.8f));
        var style = share < 1 ? Style.Sized(Math.Max(1, MathF.Floor(Style.Size * share))) : Style;
        if (style != fitted)
        {
            fitted = style;
            glyphs.Clear();
        }

        foreach (var figure in Text)
        {
            if (!glyphs.ContainsKey(figure))
            {
                glyphs[figure] = Glyph.Of(figure.ToString(), style with { Align = Align.Center });
            }
        }
    }

    private void DrawGlyphs(Painter painter, bool faces)
    {
        var total = 0f;
        foreach (var figure in laidOut!)
        {
            total += glyphs[figure].Advance;
        }

        var x = (Width - total) * (int)Style.Align / 2;
        foreach (var figure in laidOut)
        {
            var glyph = glyphs[figure];
            var center = new Vector2(x + (glyph.Advance / 2), Height / 2);
            painter.Draw(faces ? glyph.Face : glyph.Halo, Box.Around(center, Cell.X, Cell.Y));
            x += glyph.Advance;
        }
    }

    private sealed record Glyph(TextArt Halo, TextArt Face, float Advance)
    {
        public static Glyph Of(string figure, TextStyle style) => new(
            new TextArt(figure, style.Colored(SKColors.Transparent)),
            new TextArt(figure, style with { Glow = 0, Outline = 0, Shadow = 0 }),
            style.Measure(figure));
    }
}
