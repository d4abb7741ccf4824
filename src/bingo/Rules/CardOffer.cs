namespace Vorl.Bingo;

/// <summary>A round as it is offered in the purchase dialog.</summary>
/// <param name="val">The price of one card.</param>
/// <param name="Prizes">The texts of the quadra, the line and the bingo.</param>
/// <param name="isProg">The round is a scheduled one, not the one on sale.</param>
public sealed record CardOffer(string rod, string DataHora, decimal val, IReadOnlyList<string> Prizes, bool isProg)
{
    public const int MostCards = 50;

    /// <summary>
    /// The price of a card to the cent, as the total counts it. It is worked out in whole cents, so that a balance
    /// which just covers the total does.
    /// </summary>
    public decimal Price => ToCents(val);

    /// <inheritdoc cref="IsShownPriced"/>
    public bool IsPriced => IsShownPriced(val);

    public decimal Total(int qnt) => Price * qnt;

    public bool IsAffordable(int qnt, decimal saldo) => Total(qnt) <= Math.Round(saldo, 2);

    /// <summary>The most cards, up to the dialog's limit, that the balance covers.</summary>
    public int MostAffordable(decimal saldo) =>
        Price <= 0 ? MostCards : (int)Math.Clamp(Math.Floor(Math.Round(saldo, 2) / Price), 0, MostCards);

    public long Cents(int qnt) => (long)(Total(qnt) * 100);

    /// <summary>
    /// A card is sold only at a price that neither the price nor the total of the dialog shows as 0,00, whatever
    /// fraction of a cent the club's price holds.
    /// </summary>
    public static bool IsShownPriced(decimal price) => ToCents(price) > 0;

    private static decimal ToCents(decimal amount) => Math.Round(amount, 2);
}
