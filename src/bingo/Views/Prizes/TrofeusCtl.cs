namespace Vorl.Bingo;

/// <summary>A trophy for each prize that the player has won in this draw.</summary>
public sealed class TrofeusCtl : Node
{
    private readonly Picture[] trofeus;

    /// <param name="cups">The quadra's, the line's and the bingo's.</param>
    public TrofeusCtl(Box frame, IReadOnlyList<Art> cups)
    {
        Frame = frame;
        trofeus = [.. cups.Zip(Bounds.Columns(cups.Count), (cup, place) => Add(new Picture(cup).At(place).Hidden()))];
    }

    public void showTrofeu(Prize premio) => trofeus[premio.Slot].PopIn();

    public void hideAll() => Array.ForEach(trofeus, cup => cup.Hide());
}
