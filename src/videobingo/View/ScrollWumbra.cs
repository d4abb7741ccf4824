namespace Vorl.VideoBingo;

/// <summary>
/// A marquee: a strip of text that runs through its frame from right to left, over and over. Its letters fade in and
/// out at the two ends instead of being cut.
/// </summary>
public sealed class ScrollWumbra : Visual, ISteps, IReadable
{
    /// <summary>Units a second.</summary>
    private const float Speed = 60;

    private readonly (TextArt Art, Box Place)[] scrollableContent;
    private readonly float length;
    private readonly float fade;
    private readonly float start;
    private float pos;

    /// <param name="start">Where the strip begins each run; by default just beyond the frame's right edge.</param>
    public ScrollWumbra(string text, TextStyle style, Box frame, float? start = null)
    {
        Text = text;
        Frame = frame;
        Mask = Mask.Rectangle;
        pos = this.start = start ?? Width;
        fade = 1.5f * style.Size;
        scrollableContent = new (TextArt, Box)[text.Length];
        var uncut = style with { BestFit = false };
        foreach (var (index, letter) in text.Index())
        {
            var width = style.Measure(letter.ToString());
            scrollableContent[index] = (new TextArt(letter.ToString(), uncut), new Box(length, 0, width, Height));
            length += width + style.Spacing;
        }
    }

    public string Text { get; }

    public void OnStep() => Change(ref pos, pos < -length ? start : pos - (Speed * Clock.Delta));

    protected override void Draw(Painter painter)
    {
        foreach (var (art, place) in scrollableContent)
        {
            var now = place.Offset(pos, 0);
            var room = Math.Min(now.X, Width - now.Right);
            if (room > 0)
            {
                painter.Draw(art, now, Math.Min(1, room / fade));
            }
        }
    }
}
