namespace Vorl.Bingo;

/// <summary>Makes its node pop in with a little twist whenever it is shown.</summary>
public sealed class AutoScale(float spinSpeed) : Behaviour
{
    private const int Steps = 11;

    protected override void OnShown() => Run(Grow());

    protected override void OnHidden() => Settle();

    private IEnumerator<Wait> Grow()
    {
        for (var step = 1; step <= Steps; step++)
        {
            Node.Scale = step * 0.1f;
            Node.Rotation = step * spinSpeed * -1.5f;
            yield return Wait.NextStep;
        }

        Settle();
    }

    private void Settle()
    {
        Node.Scale = 1;
        Node.Rotation = 0;
    }
}
