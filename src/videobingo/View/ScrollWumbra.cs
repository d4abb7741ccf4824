namespace Vorl.VideoBingo;

/// <summary>A line of text that runs through its frame from right to left, for ever.</summary>
public sealed class ScrollWumbra : Node, ISteps
{
    /// <summary>Units a second.</summary>
    private const float Speed = 60;

    private readonly Label content;

    public ScrollWumbra(string text, TextStyle style, Box frame)
    {
        Frame = frame;
        Mask = Mask.Rectangle;
        content = Add(new Label(text, style).At(0, 0, style.Measure(text) + 4, Height));
    }

    public void OnStep() => content.X = content.X < -content.Width ? Width : content.X - (Speed * Clock.Delta);
}
