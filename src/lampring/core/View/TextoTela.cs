namespace Vorl.LampRing;

/// <summary>A bonus's title, which flies to the middle, pulses, leaves to the left and removes itself.</summary>
public sealed class TextoTela : Picture
{
    private const int FlashQnt = 5;
    private const float PulseSeconds = 0.3f;
    private const float FlightSeconds = 0.4f;

    /// <summary>How far below the middle it flies, to pass under the bonus's emblem.</summary>
    private const float Drop = 250;

    private readonly Vector2 cam;
    private readonly Action arrived;

    public TextoTela(Art title, Vector2 canvas, Action arrived)
        : base(title)
    {
        this.arrived = arrived;
        cam = (canvas / 2) + new Vector2(0, Drop);
        Size = new Vector2(940, 280);
        Center = cam with { X = canvas.X + (Width / 2) };
    }

    public Sequence Fly() => Run(Flight());

    private IEnumerator<Wait> Flight()
    {
        yield return this.MoveTo(cam, FlightSeconds, Ease.OutBack);
        arrived();
        for (var pulse = 0; pulse < FlashQnt; pulse++)
        {
            yield return this.Punch(0.1f, PulseSeconds);
        }

        yield return this.MoveTo(cam with { X = -Width / 2 }, FlightSeconds, Ease.InBack);
        Destroy();
    }
}
