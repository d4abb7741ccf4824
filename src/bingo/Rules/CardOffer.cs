namespace Vorl.Bingo;

/// <summary>A round as it is offered in the purchase dialog.</summary>
/// <param name="val">The price of one card.</param>
/// <param name="Prizes">The texts of the quadra, the line and the bingo.</param>
/// <param name="isProg">The round is a scheduled one, not the one on sale.</param>
public sealed record CardOffer(string rod, string DataHora, decimal val, IReadOnlyList<string> Prizes, bool isProg)
{
    public const int MostCards = 50;

    /// <summary>The full price. It is worked out in whole cents, so that a balance which just covers it does.</summary>
    public decimal Total(int qnt) => Math.Round(val, 2) * qnt;

    public bool IsAffordable(int qnt, decimal saldo) => Total(qnt) <= Math.Round(saldo, 2);

    public long Cents(int qnt) => (long)(Total(qnt) * 100);
}
