/*
 * Deals the eight contents up front, then adds up what is opened until a zero ends the bonus.
 * Moves come in through BonusRound.Move, which calls Take.
 */
namespace Vorl.VideoBingo.Gavrel;

/// <summary>Eight oysters that are opened until an empty one is. At least one is empty.</summary>
public sealed class OysterBed : BonusRound
{
    public const int Oysters = 8;

    private static readonly int[] valores = [0, 100, 150, 200, 250, 300, 350, 400, 450, 500];

    private readonly int[] contents = new int[Oysters];
    private readonly bool[] aberta = new bool[Oysters];

    public OysterBed(Random random)
    {
        // Starts at 1 so that contents[0] stays 0; the shuffle then hides that sure empty oyster
        // among the others.
        for (var i = 1; i < Oysters; i++)
        {
            contents[i] = random.Pick(valores);
        }

        random.Shuffle(contents);
    }

    public IReadOnlyList<int> premios => contents;

    public bool IsOpen(int index) => aberta[index];

    public void abreOstra(int index) => Move(index);

    /// <summary>
    /// Finds a closed oyster while the bonus runs, because opening all eight would have met the
    /// empty one.
    /// </summary>
    protected override int UnseenPick => Array.IndexOf(aberta, false);

    protected override bool Take(int index)
    {
        // Returning false keeps Moved from being raised, so GavrelGame notes no move for a
        // repeated pick.
        if (aberta[index])
        {
            return false;
        }

        aberta[index] = true;
        total += contents[index];
        if (contents[index] == 0)
        {
            endBonus();
        }

        return true;
    }
}
