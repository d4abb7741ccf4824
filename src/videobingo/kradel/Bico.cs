namespace Vorl.VideoBingo.Kradel;

/// <summary>The nozzle that shoots the balls: it lunges, spits a flame and falls back.</summary>
public sealed class Bico : Node
{
    private const string Moving = "expele";
    private const float Lunge = 9;

    private readonly Picture barrel = new(KradelLook.Art["dragon#nozzle"]);
    private readonly Picture labareda = new(KradelLook.Art["dragon#flame"]) { Rotation = 90 };

    public Bico()
    {
        Add(labareda.CenteredAt(104, 20, 38, 50));
        Add(barrel.At(0, 0, 82, 40));
    }

    public bool animando => IsRunning(Moving);

    /// <summary>Ignored while it still moves. Hiding it ends the movement, so it can never stick.</summary>
    public void Expele(float seconds)
    {
        if (!animando)
        {
            Tween(seconds, Pose, name: Moving);
        }
    }

    protected override void OnShown() => Pose(0);

    private void Pose(float progress)
    {
        barrel.X = Lunge * Ease.ThereAndBack(progress);
        labareda.Visible = progress is > 0.2f and < 1;
        labareda.Scale = 0.6f + (0.5f * progress);
    }
}
