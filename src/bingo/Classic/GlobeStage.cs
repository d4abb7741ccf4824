namespace Vorl.Bingo;

/// <summary>The globe on its stand, with the parrot who calls the balls beside it. It is 260 by 196.</summary>
public sealed class GlobeStage : Node
{
    private readonly Picture parrot;

    public GlobeStage(Box frame)
    {
        Frame = frame;
        Add(new Picture(ClassicLook.Pictures["props#stand"]).At(100, 136, 152, 62));
        globo = Add(new AnimaGlobo(ClassicLook.Theme, new Box(94, 2, 164, 164), ClassicLook.Glass));
        parrot = Add(new Picture(ClassicLook.Parrot) { Pivot = new(0.5f, 0.9f) }.At(-8, 34, 123, 164));
    }

    public AnimaGlobo globo { get; }

    public void Call(int ball)
    {
        globo.ShowBolao(ball);
        parrot.Punch(0.06f, 0.3f);
    }
}
