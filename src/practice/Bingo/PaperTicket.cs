namespace Vorl.Practice;

/// <summary>Cards sold on paper. Their prizes are paid by the sales point, so no balance ever shows them.</summary>
public sealed record PaperTicket(Round Round, string Code, IReadOnlyList<HallCard> Cards)
{
    /// <summary>What the ticket's QR code holds.</summary>
    /// <param name="site">The club's base address, ending in "/".</param>
    public string QrText(string site = PracticeClub.Site) => WireText.Join(
        '|',
        site,
        PracticeClub.Number,
        PracticeClub.Name,
        Cards.Count,
        Code,
        WireText.Money(Round.Terms.Price * Cards.Count),
        Round.Number,
        WireText.ShownTime(Round.Start));
}
