namespace Vorl.VideoBingo;

/// <summary>
/// A marquee. Its text runs through from right to left for ever, a phrase at a time, and each phrase rests in the
/// frame to be read whole. A phrase ends at a line break, or where the frame is full.
/// </summary>
public sealed class ScrollWumbra : Node, IReadable
{
    private const float RestSeconds = 2;
    private const float SlideSeconds = 0.35f;

    private readonly Label[] phrases;
    private int shown;

    public ScrollWumbra(string text, TextStyle style, Box frame)
    {
        Frame = frame;
        Mask = Mask.Rectangle;
        Text = text.Replace('\n', ' ');
        var lines = text.Contains('\n') ? text.Split('\n') : Wrap(text, style);
        phrases = [.. lines.Select(line => Add(new Label(line, style).At(Bounds).Hidden()))];
    }

    public string Text { get; }

    protected override void OnShown()
    {
        shown = 0;
        Array.ForEach(phrases, phrase => phrase.Hide());
        phrases[0].X = 0;
        phrases[0].Show();
        if (phrases.Length > 1)
        {
            Run(Rolling());
        }
    }

    private string[] Wrap(string text, TextStyle style)
    {
        var lines = new List<string>();
        foreach (var word in text.Split(' '))
        {
            if (lines.Count > 0 && style.Measure($"{lines[^1]} {word}") <= Width)
            {
                lines[^1] += $" {word}";
            }
            else
            {
                lines.Add(word);
            }
        }

        return [.. lines];
    }

    private IEnumerator<Wait> Rolling()
    {
        while (true)
        {
            yield return Wait.Seconds(RestSeconds);
            var leaving = phrases[shown];
            shown = (shown + 1) % phrases.Length;
            var coming = phrases[shown];
            coming.X = Width;
            coming.Show();
            yield return Tween(SlideSeconds, Slide, Ease.InOutQuad);
            leaving.Hide();

            void Slide(float progress) => (leaving.X, coming.X) = (-progress * Width, (1 - progress) * Width);
        }
    }
}
