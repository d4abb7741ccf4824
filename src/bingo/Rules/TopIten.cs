namespace Vorl.Bingo;

/// <summary>One row of the best-cards list.</summary>
/// <param name="numeros">What the card still needs, five at most; none when it has made the prize in play.</param>
/// <param name="pos">The row of the card that those numbers lie in, while a row is being played for.</param>
public sealed record TopIten(string cart, IReadOnlyList<int> numeros, int? pos)
{
    public static TopIten Of(FakeCart card, Prize etapa)
    {
        var caption = $"{card.dono.ToUpperInvariant()} {card.serie}";
        if (card.Holds(etapa))
        {
            return new TopIten(caption, [], null);
        }

        var row = card.getBestLine();
        return etapa >= Prize.Bingo
            ? new TopIten(caption, [.. card.numerosQFalta().Take(FakeCart.Columns)], null)
            : new TopIten(caption, [.. card.getBestNumsFromLine(row)], row);
    }
}
