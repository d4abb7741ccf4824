namespace Vorl.VideoBingo.VarnelMobile;

/// <summary>
/// Eight cards and all ninety balls, counted in the balance's own unit. An eleventh extra ball comes as a peek.
/// </summary>
public sealed class VarmobGame(Random random) : BingoGame(Definition, random)
{
    public const int JackpotBet = 25;

    private const int CardSize = 15;

    /// <summary>These cards share out the ninety numbers. The last two borrow five from each of them.</summary>
    private const int OwnCards = 6, Borrowed = 5;

    private static readonly MachineRules Definition = new()
    {
        NewCard = () => new CartelaWumbra(CartelaWumbra.Prizes),
        Cards = 8,
        Extras = 11,
        Apostas = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 15, 20, 25, 50, 100],
        CreditUnit = 1,
        PrizeUnit = 1,
        JackpotBet = JackpotBet,
    };

    public override bool NextIsPeek => Filar || extraIndex == Rules.Extras - 1;

    /// <summary>The sum of the open cards' near-win values.</summary>
    public int posPremio => Cartelas.Sum(card => card.getPosPremio());

    protected override bool EarnsPeek => AnyCard(card => card.melada || card.fezCheia);

    protected override int[] Deal()
    {
        var numeros = ShuffledNumbers();
        var lists = numeros.Chunk(CardSize).ToList();
        int[] repeated = [.. lists.Take(OwnCards).SelectMany(list => list.Take(Borrowed))];
        shuffle(repeated);
        foreach (var (card, list) in Cartelas.Zip(lists.Concat(repeated.Chunk(CardSize))))
        {
            Fill(card, list);
        }

        return numeros;
    }
}
