namespace Vorl.VideoBingo.ThreePrize;

/// <summary>Lightning that crackles by running through its four mirror images.</summary>
internal sealed class MiniRaios(Art art) : Picture(art)
{
    private const float FlipSeconds = 0.02f;

    protected override void OnStart() => Every("raios", 0, FlipSeconds, raios);

    private void raios() => Stretch = new Vector2(Stretch.Y, -Stretch.X);
}
