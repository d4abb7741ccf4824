namespace Vorl.Shell;

/// <summary>Widens something laid out for a 4:3 screen to the proportions of the app's first canvas.</summary>
public sealed class ResolutionAdjuster(ShellServices services) : Behaviour
{
    private const float DesignedHeightToWidth = 0.75f;

    protected override void OnCreated()
    {
        var first = services.Shared(() => new FirstScale(DesignedHeightToWidth * Stage.Canvas.X / Stage.Canvas.Y));
        Node.Stretch = new Vector2(first.NEW_SCALE, 1);
    }

    private sealed record FirstScale(float NEW_SCALE);
}
