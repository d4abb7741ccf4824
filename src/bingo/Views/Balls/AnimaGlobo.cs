namespace Vorl.Bingo;

/// <summary>
/// The glass globe in its ring of lamps. Its balls fly about during a draw, and the last one drawn fills it.
/// </summary>
public sealed class AnimaGlobo : Node, ISteps
{
    private const int LooseBalls = 16;

    private readonly Picture[] loose;
    private readonly Node tampa = new();
    private readonly BallTextCor bolaoDisplay = new();
    private readonly Bulbs lamps;
    private float time;

    /// <param name="glass">The reflections, which lie over the balls.</param>
    public AnimaGlobo(Theme theme, Box frame, Art glass)
    {
        Frame = frame;
        var rim = Width * 0.075f;
        Add(new Picture(new BallArt("", theme.Well)).At(Bounds.Inset(rim / 2)));
        Add(tampa.At(Bounds));
        loose =
        [
            .. Enumerable.Range(0, LooseBalls).Select(i => tampa.Add(
                new Picture(BallTextCor.ArtOf((i * 37 % FakeCart.HighestBall) + 1)) { Size = Size * 0.185f })),
        ];
        Add(new Picture(glass).At(Bounds.Inset(rim)));
        Add(bolaoDisplay.At(Bounds.Inset(Width * 0.17f)));
        Add(new Picture(new RingArt(theme.Rim, rim)).At(Bounds));
        lamps = Add(new Bulbs(20, rim * 0.62f).At(Bounds.Inset(rim / 2)));
        showTampa();
    }

    public bool IsMixing { get; set; }

    public void ShowBolao(int num)
    {
        bolaoDisplay.setNum(num);
        bolaoDisplay.PopIn(0.35f);
        lamps.Period = 0.15f;
    }

    /// <summary>Puts the big ball away, and lets the others come to rest in a heap.</summary>
    public void showTampa()
    {
        IsMixing = false;
        bolaoDisplay.Hide();
        lamps.Period = 0.5f;
        for (var i = 0; i < loose.Length; i++)
        {
            loose[i].Center = (Size / 2) + (Heap(i) * Width);
        }
    }

    public void OnStep()
    {
        if (!IsMixing)
        {
            return;
        }

        // Behind the big ball they only drift, so that the number is what draws the eye.
        time += Clock.Delta * (bolaoDisplay.Visible ? 0.25f : 1);
        for (var i = 0; i < loose.Length; i++)
        {
            var reach = bolaoDisplay.Visible ? 1 : MathF.Sqrt(MathF.Abs(MathF.Sin((time * (1.7f + (i % 4))) + i)));
            var angle = (time * (150 + (bolaoDisplay.Visible ? 0 : i * 13))) + (i * 137);
            loose[i].Center = (Size / 2) + Motion.Polar(angle, reach * Width * 0.33f);
        }
    }

    /// <summary>A ball's resting place, from the centre, as a share of the globe's width.</summary>
    private static Vector2 Heap(int index) => index switch
    {
        < 7 => Motion.Polar(87 + (index * 31), 0.33f),
        < 11 => Motion.Polar(90 + ((index - 7) * 60), 0.16f),
        _ => new Vector2((index - 13) * 0.145f, index % 2 == 0 ? -0.14f : index == 13 ? -0.03f : -0.17f),
    };
}
