namespace Vorl.Bingo;

/// <summary>
/// The latest balls. Each rolls in at the head and is pushed down the row until it drops off the end.
/// </summary>
public sealed class BallRail : Node
{
    private const float RollSeconds = 0.7f;
    private const float PushSeconds = 0.35f;
    private const float minScale = 0.78f;

    private readonly List<BallTextCor> BolasVisiveis = [];
    private readonly Vector2 startPos;
    private readonly Vector2[] Caminho2;

    /// <param name="startPos">Where a ball comes from, in the rail's units.</param>
    /// <param name="places">How many balls lie in the row behind the newest.</param>
    public BallRail(Box frame, Vector2 startPos, int places)
    {
        Frame = frame;
        this.startPos = startPos;
        Caminho2 = [.. Bounds.Inset(Height + 2, 0, 0, 0).Columns(places).Select(place => place.Center)];
    }

    public void doClone(int number)
    {
        doMove();
        var ball = Add(new BallTextCor().CenteredAt(startPos, Height, Height));
        BolasVisiveis.Insert(0, ball);
        ball.setNum(number);
        ball.Scale = 0.4f;
        ball.Rotation = 360;
        ball.ScaleTo(1, RollSeconds);
        ball.RotateTo(0, RollSeconds);
        ball.MoveTo(new Vector2(Height / 2), RollSeconds, Ease.OutQuad);
    }

    public void Empty()
    {
        BolasVisiveis.Clear();
        Clear();
    }

    private static void doNext(BallTextCor ball, Vector2 place)
    {
        ball.MoveTo(place, PushSeconds);
        ball.ScaleTo(minScale, PushSeconds);
    }

    private void doMove()
    {
        if (BolasVisiveis.Count > Caminho2.Length)
        {
            var oldest = BolasVisiveis[^1];
            BolasVisiveis.Remove(oldest);
            oldest.ScaleTo(0, PushSeconds);
            oldest.After(PushSeconds, oldest.Destroy);
        }

        foreach (var (ball, place) in BolasVisiveis.Zip(Caminho2))
        {
            doNext(ball, place);
        }
    }
}
