/*
 * Keeps the texts in a list beside their heights, and lets a recycling list draw them through a
 * row template that looks both up by index.
 */
namespace Vorl.Shell;

/// <summary>A box of numbered texts that scrolls.</summary>
public sealed class LogLines : Picture
{
    /// <summary>A server's reply can be huge; the log file has all of it.</summary>
    private const int LongestText = 2000;

    /// <summary>
    /// Each height is measured once, on arrival, so that asking for a row's height costs no text
    /// layout.
    /// </summary>
    private readonly List<(string Text, float Height)> lines = [];
    private readonly TextStyle style;
    private readonly RecyclingList list;

    public LogLines(string name, SKColor color, Box frame)
        : base(new WellArt(Ramp.Black.Darker(0.9f), 8))
    {
        Frame = frame;
        style = new TextStyle(16, color) { Face = Face.Bold, Wraps = true, BestFit = false }.Left;
        var row = RowTemplate.Of(i => lines[i].Height, () => new Label(style), (text, i) => text.Text = lines[i].Text);
        list = Add(new RecyclingList(name, row) { Thumb = Themes.Midnight.ThumbArt() }.At(Bounds.Inset(8, 4)));
    }

    public int Count => lines.Count;

    public void Append(string text)
    {
        // The number is the count before adding, so the first line is "0: ...".
        var line = $"{lines.Count}: {text[..Math.Min(text.Length, LongestText)]}";
        lines.Add((line, style.MeasureHeight(line, list.Width)));
        // Raised only after the line is stored, since the template indexes into it.
        list.Count = lines.Count;
    }

    public void Empty()
    {
        lines.Clear();
        list.Count = 0;
    }
}
