namespace Vorl.Engine;

/// <summary>How particles look and fly. Pairs are ranges from which each particle draws its own value.</summary>
public sealed record ParticleStyle(params Art[] Arts)
{
    /// <summary>The side of a particle's picture, in canvas units.</summary>
    public float Size { get; init; } = 16;

    public (float Min, float Max) Scale { get; init; } = (0.6f, 1);

    /// <summary>The share of its own scale that a particle has at the end of its life.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Seconds.</summary>
    public (float Min, float Max) Life { get; init; } = (0.8f, 1.2f);

    /// <summary>Units a second.</summary>
    public (float Min, float Max) Speed { get; init; } = (80, 200);

    /// <summary>Degrees, clockwise from straight up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Turns a second round the upright axis, as a tossed coin makes.</summary>
    public (float Min, float Max) Tumble { get; init; }

    /// <summary>Units a second squared.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.3f;
}
