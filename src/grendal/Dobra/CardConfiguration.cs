namespace Vorl.Grendal.Dobra;

/// <summary>A card. Its number runs from 1, the ace, to 13, the king.</summary>
public sealed record CardConfiguration(SuitPradim suit, int number)
{
    public const int Ace = 1;
    public const int King = 13;

    public bool Fulfils(Bid bid, CardConfiguration reference) =>
        bid == Bid.Greater ? number >= reference.number : number <= reference.number;
}
