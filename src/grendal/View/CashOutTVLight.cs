namespace Vorl.Grendal;

/// <summary>Makes a light flicker: its opacity goes up and down, each time to a random level.</summary>
public sealed class CashOutTVLight : Behaviour, ISteps
{
    private const float min = 0.25f;
    private const float max = 0.9f;
    private const float speed = 1.5f;

    private bool goingToMax;
    private float target;

    public void OnStep()
    {
        if (Node.Alpha == target)
        {
            goingToMax = !goingToMax;
            target = goingToMax ? Stage.Decor.Between(target, max) : Stage.Decor.Between(min, target);
        }

        var step = speed * Clock.Delta;
        Node.Alpha = goingToMax ? Math.Min(target, Node.Alpha + step) : Math.Max(target, Node.Alpha - step);
    }

    protected override void OnShown()
    {
        Node.Alpha = target = min;
        goingToMax = false;
    }
}
