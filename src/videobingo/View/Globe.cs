namespace Vorl.VideoBingo;

/// <summary>
/// The round window of a ball machine: tumbling balls, the big ball, and the cover of the peek. Its owner draws the
/// housing behind it and the glass in front.
/// </summary>
public class Globe : Node, ISteps
{
    private const int Marbles = 11;
    private const float GrowSeconds = 0.35f;
    private const float GrownRest = 0.5f;

    /// <summary>How far the presses before the last one together lift the cover, as a share of its height.</summary>
    private const float TeasingLift = 0.38f;

    private readonly Picture[] marbles;
    private readonly Ball Bolao = new();
    private readonly Picture cover;
    private bool tumbling;

    public Globe(Box frame, Art peekCover)
    {
        Frame = frame;
        Mask = Mask.Oval;
        marbles = [.. Enumerable.Range(0, Marbles).Select(NewMarble)];
        Add(Bolao.At(Bounds.Inset(Width * 0.14f)));
        cover = Add(new Picture(peekCover).At(Bounds.Inset(Width * 0.1f)));
        showGloboAnimado();
    }

    /// <summary>The picture of the big ball, on machines that do not use the house ball.</summary>
    public Func<int, Art>? BallOf { get; init; }

    public void showGloboAnimado() => ShowParts(tumble: true);

    public void showGloboStatico() => ShowParts();

    public void showBolao(int num)
    {
        ShowParts(ball: true);
        Bolao.StopSequences();
        Bolao.Scale = 1;
        Bolao.Number = num;
        Bolao.Colors = null;
        Bolao.Art = BallOf?.Invoke(num) ?? Bolao.Art;
        Bolao.Tint = SKColors.White;
    }

    /// <summary>Shows the last ball that was not bought, in grey.</summary>
    public void showUltimaExtra(int num)
    {
        showBolao(num);
        Bolao.Colors = Ramp.Grey;
        Bolao.Tint = SKColors.Gray;
    }

    /// <summary>Grows an extra ball out of the depth of the globe, and holds it for a moment.</summary>
    public IEnumerator<Wait> showBolaoExtra(int num)
    {
        showBolao(num);
        yield return Bolao.PopIn(GrowSeconds);
        yield return Wait.Seconds(GrownRest);
    }

    public void showFilar(int num)
    {
        showBolao(num);
        cover.Show();
        cover.Center = Size / 2;
        cover.Wobble(14, 1.4f);
    }

    public void filar(int step, int steps)
    {
        var lift = step < steps ? TeasingLift * step / (steps - 1) : 1.2f;
        cover.MoveTo((Size / 2) - new Vector2(0, lift * cover.Height), 0.35f);
    }

    public void OnStep()
    {
        for (var i = 0; tumbling && i < marbles.Length; i++)
        {
            var turn = (float)(Clock.Time * (1.6 + (i * 0.17)) % Math.Tau) + (i * 2.4f);
            var reach = Width * (0.12f + (0.06f * (i % 5)));
            var (sin, cos) = MathF.SinCos(i % 2 == 0 ? turn : -turn);
            marbles[i].Center = (Size / 2) + (reach * new Vector2(cos, sin));
        }
    }

    private Picture NewMarble(int index)
    {
        var art = new BallArt(string.Empty, BallArt.ColorsOf((index * 10) + 1));
        return Add(new Picture(art) { Size = Size * 0.21f });
    }

    private void ShowParts(bool tumble = false, bool ball = false)
    {
        tumbling = tumble;
        Bolao.Visible = ball;
        cover.Hide();
        for (var i = 0; i < marbles.Length; i++)
        {
            // At rest they lie in a heap: four below, four above those, and three on top.
            var (row, column) = Math.DivRem(i, 4);
            var across = (column - (row == 2 ? 1 : 1.5f)) * (row == 0 ? 0.17f : 0.21f);
            marbles[i].Center = Size * new Vector2(0.5f + across, 0.86f - (row * 0.16f) - (across * across));
        }
    }
}
