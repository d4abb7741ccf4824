namespace Vorl.Practice;

/// <summary>A round of the programme.</summary>
public sealed record Round(int Number, DateTime Start, RoundKind Kind)
{
    public RoundTerms Terms => RoundTerms.Of(Kind);

    /// <summary>Announced ahead in the poll.</summary>
    public bool IsOffer => Kind is not (RoundKind.Normal or RoundKind.LineOnly);

    /// <summary>The poll answers with the draw until then; after it the next round is on sale.</summary>
    public DateTime End => Start + Programme.DrawOnAir;
}
