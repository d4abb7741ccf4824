namespace Vorl.Kit;

/// <summary>
/// One reel: symbols roll down through its rows, blurred while fast, and settle with a bounce. Symbols are indices into
/// its list of art, and rows count from the top. It decides nothing: the game says where it stops.
/// </summary>
public sealed class ReelView : Visual
{
    private const string Rolling = "roll";
    private const float WindUpSeconds = 0.25f;
    private const float BounceSeconds = 0.28f;

    /// <summary>How far the reel overshoots, in rows.</summary>
    private const float Bounce = 0.2f;

    private readonly IReadOnlyList<Art> sharp;
    private readonly Picture[] pictures;

    /// <summary>The symbol just above the window, then those of the rows.</summary>
    private readonly int[] cells;
    private Art[] blurred = [];
    private int[]? result;
    private float offset;
    private float preparedDensity;

    public ReelView(IReadOnlyList<Art> symbols, int rows = 3)
    {
        sharp = symbols;
        cells = [.. Enumerable.Range(0, rows + 1).Select(i => i % symbols.Count)];
        pictures = [.. cells.Select(_ => Add(new Picture()))];
        Mask = Mask.Rectangle;
    }

    /// <summary>What lies behind the symbols; null for nothing.</summary>
    public Art? Drum { get; init; } = new DrumArt(Ramp.Ivory);

    /// <summary>The share of a row's cell that its symbol fills.</summary>
    public float SymbolShare { get; init; } = 0.88f;

    /// <summary>Rows a second at full speed.</summary>
    public float Speed { get; set; } = 18;

    public bool IsSpinning { get; private set; }

    private int Rows => cells.Length - 1;

    public int this[int row] => cells[row + 1];

    /// <summary>The picture in a row, to pulse it or to fly something from it.</summary>
    public Picture PictureAt(int row) => pictures[row + 1];

    /// <summary>Shows symbols at once, ending any spin.</summary>
    public void Set(params IReadOnlyList<int> symbols)
    {
        result = Checked(symbols);
        StopSequence(Rolling);
        Rest();
    }

    /// <summary>Spins until <see cref="StopOn"/> is called.</summary>
    public void Spin()
    {
        result = null;
        IsSpinning = IsShown;
        Restart(Rolling, RollOn());
    }

    /// <summary>Rolls the given symbols into the rows and settles. A sequence can wait for it.</summary>
    public Sequence StopOn(params IReadOnlyList<int> symbols)
    {
        result = Checked(symbols);
        IsSpinning = true;
        if (!IsShown)
        {
            Rest();
        }

        return Restart(Rolling, RollTo([.. symbols]));
    }

    /// <summary>
    /// Moves down by some rows, for games that drive the reel themselves and name each symbol that enters.
    /// </summary>
    public void Advance(float rows, Func<int> next, bool blur = true)
    {
        for (offset += rows; offset >= 1; offset--)
        {
            Array.Copy(cells, 0, cells, 1, Rows);
            cells[0] = next();
        }

        Arrange(blur);
    }

    protected override void OnHidden() => Rest();

    protected override void OnResized()
    {
        var smear = new Vector2(0, Height / Rows * 0.09f);
        blurred = [.. sharp.Select(art => new FilteredArt(art) { Blur = smear })];
        preparedDensity = 0;
        Arrange(blur: false);
    }

    protected override void Prepare(Painter painter)
    {
        if (preparedDensity != painter.Density && !Bounds.IsEmpty)
        {
            preparedDensity = painter.Density;
            foreach (var art in sharp.Concat(blurred))
            {
                painter.Prefetch(art, pictures[0].Size);
            }
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Drum is not null)
        {
            painter.Draw(Drum, Bounds);
        }
    }

    private int[] Checked(IReadOnlyList<int> symbols) => symbols.Count == Rows
        ? [.. symbols]
        : throw new ArgumentException($"A reel of {Rows} rows cannot show {symbols.Count} symbols.", nameof(symbols));

    private int AnySymbol() => Stage.Decor.Next(sharp.Count);

    private IEnumerator<Wait> RollOn()
    {
        Func<int> next = AnySymbol;
        for (var pace = 0f; ; pace = Math.Min(1, pace + (Clock.Delta / WindUpSeconds)))
        {
            Advance(Speed * pace * Clock.Delta, next, blur: pace > 0.5f);
            yield return Wait.NextStep;
        }
    }

    private IEnumerator<Wait> RollTo(int[] symbols)
    {
        // The result enters bottom row first, and one more symbol pushes it into the window.
        var toEnter = symbols.Length;
        Func<int> next = () => --toEnter >= 0 ? symbols[toEnter] : AnySymbol();
        while (toEnter >= 0)
        {
            Advance(Math.Min(Speed * Clock.Delta, toEnter + 1.001f - offset), next);
            yield return Wait.NextStep;
        }

        for (var time = 0f; time < BounceSeconds; time += Clock.Delta)
        {
            offset = Bounce * float.SinPi(MathF.Sqrt(time / BounceSeconds));
            Arrange(blur: false);
            yield return Wait.NextStep;
        }

        Rest();
    }

    private void Rest()
    {
        result?.CopyTo(cells, 1);
        result = null;
        offset = 0;
        IsSpinning = false;
        Arrange(blur: false);
    }

    private void Arrange(bool blur)
    {
        var pitch = Height / Rows;
        for (var i = 0; i < pictures.Length; i++)
        {
            pictures[i].Art = blur && blurred.Length > 0 ? blurred[cells[i]] : sharp[cells[i]];
            pictures[i].CenteredAt(Width / 2, (i - 0.5f + offset) * pitch, Width * SymbolShare, pitch * SymbolShare);
        }
    }
}
