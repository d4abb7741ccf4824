namespace Vorl.ReelSlots.Vultro2;

/// <summary>Up to five guesses whether the player's card will be higher or lower than the computer's.</summary>
public sealed class DobraGame
{
    private const int Ranks = 13;
    private const int Suits = 4;
    private const int Chances = 99;
    private const int LosingChances = 50;

    private readonly List<DobraCard> baralho;
    private readonly int startingWin;
    private readonly Random random;

    public DobraGame(int win, Random random)
    {
        this.random = random;
        Ganho = startingWin = win;
        DobraCard[] deck = [.. Enumerable.Range(0, Ranks * Suits).Select(i => new DobraCard(i / Suits, i % Suits))];
        random.Shuffle(deck);
        baralho = [.. deck];

        // The lowest and highest values stay in the deck, so that either guess can be right.
        for (var i = 0; ComputerHand.Count < Mult.Count; i++)
        {
            if (baralho[i].cardVal is > 0 and < Ranks - 1)
            {
                ComputerHand.Add(baralho[i]);
                baralho.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// What each won step multiplies the win held before it by, so that five won steps make a win W into 2W, 8W, 64W,
    /// 1024W and 51200W.
    /// </summary>
    public static IReadOnlyList<int> Mult { get; } = [2, 4, 8, 16, 50];

    /// <summary>What all five won steps multiply the starting win by.</summary>
    public static long FullLadder { get; } = Mult.Aggregate(1L, (product, factor) => product * factor);

    public List<DobraCard> ComputerHand { get; } = [];

    public int CurrentHand { get; private set; }

    public int Ganho { get; private set; }

    public bool IsOver => Ganho == 0 || CurrentHand == Mult.Count;

    /// <summary>The win once the step is won: the starting win times the factors of every step up to this one.</summary>
    private int PrizeOf(int step) =>
        int.CreateSaturating(Mult.Take(step + 1).Aggregate((long)startingWin, (win, factor) => Math.Min(win * factor, int.MaxValue)));

    /// <summary>Decides the step, and then finds a card that shows the decision.</summary>
    public DobraCard Guess(bool bigger)
    {
        var won = random.Next(Chances) >= LosingChances;
        var against = ComputerHand[CurrentHand].cardVal;
        var card = baralho.Find(card => bigger == won ? card.cardVal > against : card.cardVal < against);
        baralho.Remove(card);
        Ganho = won ? PrizeOf(CurrentHand++) : 0;
        return card;
    }
}
