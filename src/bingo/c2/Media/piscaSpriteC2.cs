namespace Vorl.Bingo;

/// <summary>Draws a picture and leaves it undrawn in turn. The picture stays shown, so this may sit on it.</summary>
public sealed class piscaSpriteC2(Picture spr) : Behaviour
{
    private const float Seconds = 0.5f;

    protected override void OnShown() => Every(nameof(Toggle), Seconds, Seconds, Toggle);

    protected override void OnHidden() => Cancel(nameof(Toggle));

    private void Toggle() => spr.Alpha = spr.Alpha > 0 ? 0 : 1;
}
