using System.Globalization;

namespace Vorl.VideoBingo.Wumbra3;

/// <summary>44 balls out of 75, on cards that may share numbers, and a word that outlasts the games.</summary>
public sealed class Wumbra3Game : BingoGame
{
    private const char Hurried = 'h';

    private bool hurried;

    public Wumbra3Game(Random random)
        : this(random, new Palavra())
    {
    }

    private Wumbra3Game(Random random, Palavra word)
        : base(RulesWith(word), random) => Word = word;

    public Palavra Word { get; }

    /// <summary>Only a hurried draw earns the peek, and only by what its last regular ball has left.</summary>
    protected override bool EarnsPeek => hurried && extraIndex == 0 && AnyCard(card => card.melada);

    /// <summary>Notes that the player has had the rest of this draw shown at once.</summary>
    public void Hurry()
    {
        hurried = true;
        Note(Hurried);
    }

    public override void reset()
    {
        hurried = false;
        base.reset();
    }

    protected override string OwnState => Word.LetraAtual.ToString(CultureInfo.InvariantCulture);

    protected override void RestoreOwnState(string state) =>
        Word.LetraAtual = int.Parse(state, NumberStyles.None, CultureInfo.InvariantCulture);

    protected override bool ReplayMove(char move, Func<int> argument)
    {
        if (move == Hurried)
        {
            Hurry();
        }

        return move == Hurried;
    }

    /// <summary>Each card takes 25 numbers of its own shuffle, and loses the middle one to the free cell.</summary>
    protected override int[] Deal()
    {
        foreach (var card in Cartelas)
        {
            Fill(card, ShuffledNumbers().AsSpan(0, card.numeros.Count));
            card.setNum(FigurasWm3.Centre, 0);
        }

        return ShuffledNumbers();
    }

    private static MachineRules RulesWith(Palavra word) => new()
    {
        NewCard = () => new CartelaWm3(word),
        Numbers = 75,
        Balls = 44,
        LastJackpotBall = 43,
        Judging = Judging.EveryBall,
        FreeSlots = MachineRules.OneFreeSlot,
    };
}
