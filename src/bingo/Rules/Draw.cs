namespace Vorl.Bingo;

/// <summary>
/// The club's draw, played again ball by ball over every card of the round to find where its prizes fall.
/// </summary>
public sealed class Draw(IReadOnlyList<int> jogadaRodada, IEnumerable<FakeCart> cards, RoundTerms terms)
{
    private readonly RankedCards ranking = new(cards);
    private readonly List<int> drawn = [];
    private ILookup<int, FakeCart>? bySerial;

    public IReadOnlyList<int> sortedBalls => drawn;

    public IReadOnlyList<FakeCart> playersCards => ranking.BestFirst;

    /// <summary>The prize that the last ball was drawn for.</summary>
    public Prize etapa { get; private set; } = terms.HasQuadra ? Prize.Quadra : Prize.Linha;

    /// <summary>The prize that fell on the last ball, if any.</summary>
    public Prize? prizeTo { get; private set; }

    /// <summary>The bingo has fallen, or the balls have run out without one.</summary>
    public bool IsOver => prizeTo >= Prize.Bingo || drawn.Count == jogadaRodada.Count;

    /// <summary>The cards that made <see cref="prizeTo"/>, best first.</summary>
    public IReadOnlyList<FakeCart> premiadas =>
        prizeTo is null ? [] : [.. playersCards.TakeWhile(card => card.Holds(etapa))];

    public int NextBall()
    {
        if (prizeTo is not null)
        {
            etapa++;
        }

        var ball = jogadaRodada[drawn.Count];
        drawn.Add(ball);
        ranking.marcaCartelas(ball, etapa);
        prizeTo = analizaCartelas();
        return ball;
    }

    /// <summary>Whether the round has this card, with these numbers.</summary>
    public bool Has(FakeCart card)
    {
        bySerial ??= playersCards.ToLookup(known => known.serie);
        return bySerial[card.serie].Any(card.IsSameCard);
    }

    public IReadOnlyList<TopIten> Best(int count) =>
        [.. playersCards.Take(count).Select(card => TopIten.Of(card, etapa))];

    private Prize? analizaCartelas()
    {
        var accumulates = etapa == Prize.Bingo && drawn.Count <= terms.acuMax;
        return playersCards is [var best, ..] && best.Holds(etapa) ? (accumulates ? Prize.Acumulado : etapa) : null;
    }
}
