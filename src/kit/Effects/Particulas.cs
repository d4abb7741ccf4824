namespace Vorl.Kit;

/// <summary>
/// A coin or a star of experience that bursts in place or flies from one node to another, one at a time.
/// On a canvas larger than 800 by 480, set its zoom.
/// </summary>
public sealed class Particulas : Node
{
    // Speeds are in units a step.
    private const float CoinSpeed = 3;
    private const float XpSpeed = 5;
    private const float Side = 36;
    private const int StepsBetweenGlints = 3;
    private const int BurstCount = 12;
    private const float LingerSeconds = 0.8f;

    /// <summary>Ends an effect whose flight was cut short, so that it cannot block the next for ever.</summary>
    private const float LongestLife = 6;

    private readonly Particles coins;
    private readonly Particles stars;
    private readonly Particles glints;
    private Node? live;

    public Particulas()
    {
        glints = Add(new Particles(Sprays.Sparkles with { Size = 18, Speed = (10, 50) }));
        coins = Add(new Particles(Sprays.CoinHop));
        stars = Add(new Particles(Sprays.Stars));
    }

    /// <summary>Whether effects travel to their end point; otherwise they stay where they start.</summary>
    public bool mover { get; set; }

    /// <summary>The effect that is playing, if any.</summary>
    public Node? part => live is { IsDestroyed: false } ? live : null;

    public void DrawPart(Node startPos, Node endPos, bool isCoin) => Run(showPart(startPos, endPos, isCoin));

    /// <summary>The flight as steps. It does nothing while an earlier effect is still there.</summary>
    public IEnumerator<Wait> showPart(Node startPos, Node endPos, bool isCoin)
    {
        if (part is not null || !IsShown)
        {
            yield break;
        }

        var effect = live = Launch(CenterOf(startPos), isCoin);
        for (var step = 0; mover && effect.IsAlive && endPos.IsAlive && effect.Position != CenterOf(endPos); step++)
        {
            effect.Position = Motion.Towards(effect.Position, CenterOf(endPos), isCoin ? CoinSpeed : XpSpeed);
            (isCoin ? glints : stars).Burst(step % StepsBetweenGlints == 0 ? 1 : 0, effect.Position);
            yield return Wait.NextStep;
        }

        if (effect.IsAlive)
        {
            (isCoin ? coins : stars).Burst(BurstCount, effect.Position);
            effect.FadeTo(0, LingerSeconds, Ease.InCubic);
            effect.After(LingerSeconds, effect.Destroy);
        }
    }

    protected override void OnHidden() => part?.Destroy();

    private Node Launch(Vector2 at, bool isCoin)
    {
        var light = isCoin ? Ramp.Gold.Mid : Ramp.Sky.Mid;
        Art emblem = isCoin ? new CoinArt() : new StarArt(Ramp.Sky);
        var effect = Add(new Node
        {
            new Picture(new GlowArt(light.Faded(0.8f))).CenteredAt(0, 0, Side * 2, Side * 2),
            new Picture(emblem).CenteredAt(0, 0, Side, Side).With(new Sway(14, 0.6f)),
        });
        effect.Position = at;
        effect.PopIn();
        effect.After(LongestLife, effect.Destroy);
        return effect;
    }
}
