/*
 * Sets a firework at each listed share of the frame and gives it a Burst cycle that scales and
 * fades it.
 */
namespace Vorl.Bingo;

/// <summary>Fireworks, which go off for as long as they are shown.</summary>
public sealed class SplashScrC2 : Node
{
    /// <summary>Where each bursts, as a share of the frame.</summary>
    private static readonly (float X, float Y, string Colour)[] Bursts =
        [(0.13f, 0.26f, "#ff6ca0"), (0.87f, 0.22f, "#58e8ff"), (0.2f, 0.56f, "#b0ff60"), (0.82f, 0.54f, "#ffb030")];

    public SplashScrC2(Box frame)
    {
        Frame = frame;
        foreach (var (index, (x, y, colour)) in Bursts.Index())
        {
            var fogos = new Picture(FairLook.Prop("firework").Replacing("#ff6ca0", colour));
            Add(fogos.CenteredAt(x * Width, y * Height, Height * 0.3f, Height * 0.3f));
            // The cycles last 0.9, 1.07, 1.24 and 1.41 seconds, so the bursts drift out of step.
            fogos.Add(new Burst(0.9f + (index * 0.17f)));
        }
    }

    public void Init() => Show();

    public void deInit() => Hide();

    private sealed class Burst(float seconds) : Cycle(seconds)
    {
        protected override void Apply(float phase)
        {
            // It opens fast and fades late: at phase 0.5 scale and alpha are both about 0.94.
            Node.Scale = 1 - MathF.Pow(1 - phase, 4);
            Node.Alpha = 1 - MathF.Pow(phase, 4);
        }
    }
}
