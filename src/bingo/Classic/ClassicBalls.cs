namespace Vorl.Bingo;

/// <summary>Shows each ball three times: in the globe, on the rail and on the board.</summary>
public sealed class ClassicBalls(GlobeStage stage, BallRail rail, Marcador marcador, SoundManager snds) : IDrawnBalls
{
    public void Start()
    {
        stage.globo.IsMixing = true;
        snds.PlayEffect(Sfx.BallMix);
    }

    public void ShowBall(int ball)
    {
        stage.Call(ball);
        rail.doClone(ball);
        marcador.marca(ball - 1);
        snds.PlayEffect(Sfx.BallPop);
    }

    public void Clear()
    {
        stage.globo.showTampa();
        rail.Empty();
        marcador.hideAll();
    }
}
