namespace Vorl.TableGames.Scratch;

/// <summary>Decides and fills cards. Only the seventh card after a win, or a later one, can win.</summary>
public sealed class CardPrinter
{
    private const int FirstCardThatCanWin = 7;
    private const int LeastWinningDraw = 61;
    private const int Match = 3;

    private readonly int[] Pos = [.. Enumerable.Range(0, ScratchCard.CellCount)];

    /// <summary>Cards bought since the last winning one.</summary>
    public int lastPrize { get; set; }

    public ScratchCard geraPremios(Random random)
    {
        lastPrize++;
        List<Premio> lstCard = [];
        if (random.Next(1, 100) >= LeastWinningDraw && lastPrize >= FirstCardThatCanWin)
        {
            lastPrize = 0;
            lstCard.AddRange(Enumerable.Repeat(new Premio(DrawKind(random), premiado: true), Match));
            random.Shuffle(Pos);
        }

        var draws = addResto(lstCard, random);
        var cells = new Premio[ScratchCard.CellCount];
        for (var posIdex = 0; posIdex < cells.Length; posIdex++)
        {
            cells[Pos[posIdex]] = lstCard[posIdex];
        }

        return new ScratchCard(cells, draws);
    }

    private static int DrawKind(Random random) => random.Next(Premio.Valores.Count);

    private static int addResto(List<Premio> lstCard, Random random)
    {
        var draws = 0;
        for (; lstCard.Count < ScratchCard.CellCount; draws++)
        {
            var kind = DrawKind(random);
            if (lstCard.Count(cell => cell.grupo == kind) < Match - 1)
            {
                lstCard.Add(new Premio(kind, premiado: false));
            }
        }

        return draws;
    }
}
