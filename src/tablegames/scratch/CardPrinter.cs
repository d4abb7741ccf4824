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

        List<int[]> placed = [[.. Pos[..lstCard.Count]]];
        addResto(lstCard, random, placed, Pos);
        var cells = new Premio[ScratchCard.CellCount];
        for (var posIdex = 0; posIdex < cells.Length; posIdex++)
        {
            cells[Pos[posIdex]] = lstCard[posIdex];
        }

        return new ScratchCard(cells, placed);
    }

    private static int DrawKind(Random random) => random.Next(Premio.Valores.Count);

    /// <summary>Draws kinds until the card is full; each draw that finds a place fills the cell at the next position.</summary>
    private static void addResto(List<Premio> lstCard, Random random, List<int[]> placed, int[] Pos)
    {
        while (lstCard.Count < ScratchCard.CellCount)
        {
            var kind = DrawKind(random);
            if (lstCard.Count(cell => cell.grupo == kind) < Match - 1)
            {
                placed.Add([Pos[lstCard.Count]]);
                lstCard.Add(new Premio(kind, premiado: false));
            }
            else
            {
                placed.Add([]);
            }
        }
    }
}
