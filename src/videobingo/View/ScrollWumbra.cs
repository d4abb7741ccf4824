namespace Vorl.VideoBingo;

/// <summary>A marquee: a strip of text that runs through its frame from right to left, over and over.</summary>
public sealed class ScrollWumbra : Node, ISteps
{
    /// <summary>Units a second.</summary>
    private const float Speed = 60;

    private readonly Label scrollableContent;
    private readonly float start;

    /// <param name="start">Where the strip begins each run; by default just beyond the frame's right edge.</param>
    public ScrollWumbra(string text, TextStyle style, Box frame, float? start = null)
    {
        Frame = frame;
        Mask = Mask.Rectangle;
        this.start = start ?? Width;
        scrollableContent = Add(new Label(text, style).At(this.start, 0, style.Measure(text) + 2, Height));
    }

    public void OnStep()
    {
        var pos = scrollableContent.X;
        scrollableContent.X = pos < -scrollableContent.Width ? start : pos - (Speed * Clock.Delta);
    }
}
