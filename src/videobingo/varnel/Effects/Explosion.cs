namespace Vorl.VideoBingo.Varnel;

/// <summary>A burst, and the scales between which it grows.</summary>
internal sealed record Explosion(Art Art, float From, float To)
{
    public static Explosion ExplodeMe { get; } = new(VarnelLook.Skin["burst"], 0.1f, 1.5f);

    public static Explosion explodeverde { get; } =
        new(VarnelLook.Skin["burst"].Replacing("#ff3c58", "#28d818"), 0.75f, 1.5f);
}
