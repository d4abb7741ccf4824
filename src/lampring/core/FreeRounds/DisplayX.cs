/*
 * Builds one captioned lamp with a disabled Blink for each frame, in the order of
 * Turns.Multipliers, and marks the multiplier in use by enabling the Blink at the index that
 * piscaMult is given.
 */
namespace Vorl.LampRing;

/// <summary>The four multiplier lamps. The one in use blinks.</summary>
public sealed class DisplayX : Node
{
    private const float BlinkSeconds = 0.6f;

    private static readonly Ramp[] Colors = [Ramp.Red, Ramp.Purple, Ramp.Blue, Ramp.Green];

    private readonly List<Blink> pisca = [];

    public DisplayX(Theme theme, IReadOnlyList<Box> frames)
    {
        foreach (var (reel, frame) in frames.Index())
        {
            var style = new TextStyle(frame.Height * 0.6f, SKColors.White).Outlined(Colors[reel].Dark, 4);
            var lamp = Add(new Picture(theme.ButtonArt(Colors[reel])).At(frame));
            lamp.Add(new Label($"{Turns.Multipliers[reel]}X", style).Filling());
            pisca.Add(lamp.Add(new Blink(BlinkSeconds, dimmed: 0.3f) { Enabled = false }));
        }
    }

    /// <summary>
    /// No reel has the index -1, so this turns off each Blink and leaves no multiplier marked.
    /// </summary>
    public void resetAll() => piscaMult(-1);

    public void piscaMult(int index)
    {
        foreach (var (reel, blink) in pisca.Index())
        {
            blink.Enabled = reel == index;
        }
    }
}
