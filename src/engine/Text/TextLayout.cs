/*
 * Breaks a text into lines and, with BestFit on, shrinks the font and breaks again until the lines
 * fit or the size is down to 4. Shrink, Height and WidthOf read Font.Size live, but Lines keeps
 * the widths measured by the last Break, so a change of size needs a new one. The layout owns its
 * font, so whoever makes a layout must dispose it.
 */
namespace Vorl.Engine;

/// <summary>A text broken into lines, at the largest size up to its style's that fits a frame.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float SmallestSize = 4;
    private const float ShrinkStep = 0.94f;

    private readonly TextStyle style;

    public TextLayout(string text, TextStyle style, SKSize frame)
    {
        this.style = style;
        text = text.Replace("\r", string.Empty, StringComparison.Ordinal);
        (Text, Colors) = style.Markup ? ColorMarkup.Parse(text) : (text, null);
        Font = Fonts.Create(style.Face, style.Size);
        var room = frame.Width - (2 * style.Outline);
        Break(room);
        while (style.BestFit && Font.Size > SmallestSize && (Widest > room + 0.01f || Height > frame.Height))
        {
            // Unwrapped lines narrow with the size, so one jump nearly does it: 400 in a room of
            // 300 gives 0.75. The cap of 0.995 keeps every round shrinking. Wrapped lines break
            // differently at each size, so they go down by 6% at a time.
            var byWidth = !style.Wraps && Widest > room ? MathF.Min(room / Widest, 0.995f) : ShrinkStep;
            Font.Size = MathF.Max(SmallestSize, Font.Size * byWidth);
            Break(room);
        }
    }

    public string Text { get; }

    public SKColor?[]? Colors { get; }

    public SKFont Font { get; }

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>The size found, as a share of the style's.</summary>
    public float Shrink => Font.Size / style.Size;

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public float Height => Font.Size * (Fonts.CapHeight + ((Lines.Count - 1) * style.LineHeight));

    private float Widest => Lines.Max(line => line.Width);

    public static float WidthOf(ReadOnlySpan<char> text, SKFont font, float spacing) =>
        text.IsEmpty ? 0 : font.MeasureText(text) + (spacing * (text.Length - 1));

    public float WidthOf(int start, int end) => WidthOf(Text.AsSpan(start, end - start), Font, style.Spacing * Shrink);

    public void Dispose() => Font.Dispose();

    private void Break(float room)
    {
        Lines.Clear();
        // Running up to and including the length gives an empty text one empty line, so Widest has
        // something to take the maximum of.
        for (var start = 0; start <= Text.Length;)
        {
            var feed = Text.IndexOf('\n', start);
            var end = feed < 0 ? Text.Length : feed;
            if (style.Wraps)
            {
                end = LastFittingWord(start, end, room);
            }

            Lines.Add((start, end, WidthOf(start, end)));
            start = end + 1;
        }
    }

    private int LastFittingWord(int start, int limit, float room)
    {
        // The first word is taken even when it is wider than the room, so a line always moves on.
        var end = WordEnd(start, limit);
        while (end < limit && WidthOf(start, WordEnd(end + 1, limit)) <= room)
        {
            end = WordEnd(end + 1, limit);
        }

        return end;
    }

    private int WordEnd(int from, int limit) =>
        Text.IndexOf(' ', from, limit - from) is >= 0 and var blank ? blank : limit;
}
