namespace Vorl.TableGames.Poker;

/// <summary>One red-or-black double-up. The better the hand, the higher the step on which it starts.</summary>
public sealed class Pyramid(int premioIndex, int ganhoInicial)
{
    public const int Steps = 10;

    private const int LeastWinningDraw = 51;

    private readonly List<tCard> Reds = CardsOf(1, 3);
    private readonly List<tCard> Blacks = CardsOf(2, 4);

    /// <summary>The step of the first guess.</summary>
    public int curBonus => premioIndex;

    /// <summary>Right guesses so far.</summary>
    public int curCard { get; private set; }

    public bool perdeu { get; private set; }

    public bool IsAtTop => curBonus + curCard == Steps;

    public int Ganho => perdeu ? 0 : ganhoInicial << curCard;

    public static Pyramid For(int premio, int ganho) => new(Steps - 1 - premio, ganho);

    public int ValueOf(int step) => ganhoInicial << (step - curBonus + 1);

    /// <summary>Decides a guess, and gives the card that shows the outcome.</summary>
    public tCard Guess(bool red, Random random)
    {
        var isMatch = random.Next(1, 100) >= LeastWinningDraw;
        perdeu = !isMatch;
        curCard += isMatch ? 1 : 0;
        var cards = red == isMatch ? Reds : Blacks;
        var card = random.Pick(cards);
        cards.Remove(card);
        return card;
    }

    private static List<tCard> CardsOf(params int[] suits) =>
        [.. from rank in Enumerable.Range(1, Card.Ranks) from suit in suits select new Card(suit, rank).cardToTCard()];
}
