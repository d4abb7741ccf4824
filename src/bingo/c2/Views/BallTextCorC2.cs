namespace Vorl.Bingo;

/// <summary>A drawn ball. It rolls down one track, and each later ball pushes it a step along another.</summary>
public sealed class BallTextCorC2(int num, IReadOnlyList<Vector2> Caminho, IReadOnlyList<Vector2> Caminho2)
    : Picture(new BeadArt(num))
{
    /// <summary>Units a second.</summary>
    private const float Velocidade = 190;

    /// <summary>Degrees a step.</summary>
    private const float SpinSpeed = 12;

    private const float ShrinkSeconds = 0.17f;

    private int curPath2;

    /// <summary>One step on, or away when the track is used up.</summary>
    public void doNext()
    {
        if (curPath2++ == Caminho2.Count)
        {
            this.ScaleTo(0, ShrinkSeconds);
            After(ShrinkSeconds, Destroy);
        }
    }

    protected override void OnStart() => Run(Roll());

    private IEnumerator<Wait> Roll()
    {
        foreach (var (leg, pos) in Caminho.Index())
        {
            while (!Approach(pos))
            {
                Rotation += leg == 0 ? SpinSpeed : -SpinSpeed;
                yield return Wait.NextStep;
            }
        }

        Rotation = 0;
        while (true)
        {
            if (curPath2 > 0)
            {
                Approach(Caminho2[Math.Min(curPath2, Caminho2.Count) - 1]);
            }

            yield return Wait.NextStep;
        }
    }

    private bool Approach(Vector2 pos)
    {
        var next = Motion.Towards(Center, pos, Velocidade * Clock.Delta);
        Center = next;
        return next == pos;
    }
}
