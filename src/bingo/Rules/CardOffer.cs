namespace Vorl.Bingo;

/// <summary>A round as it is offered in the purchase dialog.</summary>
/// <param name="val">The price of one card.</param>
/// <param name="Prizes">The texts of the quadra, the line and the bingo.</param>
/// <param name="isProg">The round is a scheduled one, not the one on sale.</param>
public sealed record CardOffer(
    string rod, string DataHora, float val, IReadOnlyList<string> Prizes, BulkDiscount? Discount, bool isProg)
{
    public const int MostCards = 50;

    /// <summary>The full price. It is worked out in whole cents, so that a balance which just covers it does.</summary>
    public decimal Total(int qnt) => Math.Round((decimal)val, 2) * qnt;

    public bool IsAffordable(int qnt, float saldo) => Total(qnt) <= Math.Round((decimal)saldo, 2);

    /// <summary>What the club should take for the cards, by the terms that it announced.</summary>
    public long CentsDue(int qnt)
    {
        var cents = (long)(Total(qnt) * 100);
        return cents - (Discount?.CentsOff(cents, qnt) ?? 0);
    }
}
