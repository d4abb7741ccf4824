namespace Vorl.Bingo;

/// <summary>A draw with a short list of best cards.</summary>
public sealed class DrawShowC2(BingoClient client) : DrawShow(client)
{
    public const int ListedCards = 7;

    protected override int BestCards => ListedCards;
}
