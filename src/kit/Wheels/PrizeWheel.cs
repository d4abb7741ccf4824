namespace Vorl.Kit;

/// <summary>A wheel of prizes in a ring of bulbs, with its pointer at the top. Give it a square frame.</summary>
public sealed class PrizeWheel : Node
{
    private const string Spinning = "spin";
    private const float RestingBeat = 0.4f;
    private const float SpinningBeat = 0.08f;

    /// <summary>The wheel is laid out at this size and zoomed to its frame.</summary>
    private const float Side = 300;
    private const float RingWidth = 18;

    private readonly Node body = new() { Size = new Vector2(Side) };
    private readonly Picture disc;
    private readonly Picture pointer;
    private readonly Bulbs bulbs;
    private readonly int count;
    private float? destination;

    public PrizeWheel(Theme theme, IReadOnlyList<WheelSegment> segments, Art? hub = null)
    {
        count = segments.Count;
        Add(body);
        disc = body.Add(new Picture(new WheelArt(segments, theme.Rim)).At(body.Bounds.Inset(RingWidth - 2)));
        body.Add(new Picture(new RingArt(theme.Rim, RingWidth)).At(body.Bounds));
        bulbs = body.Add(new Bulbs(24, 9) { Period = RestingBeat }.At(body.Bounds.Inset(RingWidth / 2)));
        var boss = body.Add(new Picture(new ButtonArt(theme.Rim, theme.Ribbon, 5)).At(body.Bounds.Centered(64, 64)));
        boss.Add(new Picture(hub ?? new StarArt(Ramp.Gold)).At(boss.Bounds.Inset(12)));
        pointer = body.Add(new Picture(new PointerArt(theme.Rim, Ramp.Red)).CenteredAt(Side / 2, 10, 48, 48));
        pointer.Pivot = new Vector2(0.5f, 0.32f);
    }

    /// <summary>Raised whenever another slice comes under the pointer.</summary>
    public event Action? Ticked;

    /// <summary>Degrees that the disc has turned clockwise, for games that drive it themselves.</summary>
    public float Angle
    {
        get => disc.Rotation;
        set
        {
            var before = Selected;
            disc.Rotation = value;
            if (Selected != before && IsShown)
            {
                pointer.Tween(0.18f, t => pointer.Rotation = -22 * (1 - t), Ease.OutQuad, "flick");
                Ticked?.Invoke();
            }
        }
    }

    /// <summary>The index of the slice under the pointer.</summary>
    public int Selected => (((int)MathF.Round(-Angle * count / 360) % count) + count) % count;

    public bool IsSpinning => destination is not null;

    /// <summary>
    /// Spins some whole turns and comes to rest in the middle of a slice. A sequence can wait for it.
    /// </summary>
    public Sequence SpinTo(int index, float seconds = 4.5f, int turns = 4)
    {
        var from = Angle % 360;
        var to = ((turns + 1) * 360) - (index * 360f / count);
        destination = to;
        bulbs.Period = SpinningBeat;
        return Tween(seconds, Turn, Ease.OutCubic, Spinning);

        void Turn(float progress)
        {
            Angle = float.Lerp(from, to, progress);
            if (progress >= 1)
            {
                Rest();
            }
        }
    }

    protected override void OnResized() => body.Zoom = Math.Min(Width, Height) / Side;

    protected override void OnHidden()
    {
        Rest();
        pointer.Rotation = 0;
    }

    private void Rest()
    {
        disc.Rotation = (destination ?? Angle) % 360;
        destination = null;
        bulbs.Period = RestingBeat;
    }
}
