namespace Vorl.VideoBingo.Varnel;

/// <summary>The marquee: a strip of text that runs through its frame from right to left, over and over.</summary>
internal sealed class ControleScroll : Node, ISteps
{
    /// <summary>Units a second.</summary>
    private const float Speed = 60;

    /// <summary>Where the strip starts each run.</summary>
    private const float Start = 45;

    private readonly Label scrollableContent;

    public ControleScroll(string text, TextStyle style, Box frame)
    {
        Frame = frame;
        Mask = Mask.Rectangle;
        scrollableContent = Add(new Label(text, style).At(Start, 0, style.Measure(text) + 2, Height));
    }

    public void OnStep()
    {
        var pos = scrollableContent.X;
        scrollableContent.X = pos < -scrollableContent.Width ? Start : pos - (Speed * Clock.Delta);
    }
}
