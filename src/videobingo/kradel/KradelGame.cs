using System.Globalization;

namespace Vorl.VideoBingo.Kradel;

/// <summary>33 balls, two free plays for each target, one super ball among the extras, and the peek.</summary>
public sealed class KradelGame(Random random) : BingoGame(Definition, random)
{
    private const int FreePlaysPerTarget = 2;

    private static readonly MachineRules Definition = new()
    {
        NewCard = () => new CartelaKradel(),
        Balls = 33,
        LastJackpotBall = 29,
        LapsedOfferKeepsSlots = true,
    };

    /// <summary>Free plays still to come. They end with the scene.</summary>
    public int freePlay { get; private set; }

    /// <summary>
    /// The slot of this offer's super ball. It differs in how it arrives, not in what it costs or pays.
    /// </summary>
    public int SuperB { get; private set; }

    public override bool NextGameIsFree => freePlay > 0;

    public override int FreeGamesEarned
    {
        get
        {
            var earned = 0;
            foreach (var card in OpenCards)
            {
                earned += card is CartelaKradel { saiu2X: true } ? FreePlaysPerTarget : 0;
            }

            return earned;
        }
    }

    public override bool NextIsPeek => Filar && !isSuperBall(extraIndex);

    /// <summary>Of a series of free plays, only the last offers extra balls.</summary>
    protected override bool MayOfferExtras => freePlay == 0;

    protected override bool EarnsPeek => extraIndex == Rules.Extras - 1 || AnyCard(card => card.melada);

    protected override string OwnState => freePlay.ToString(CultureInfo.InvariantCulture);

    public bool isSuperBall(int index) => index == SuperB;

    public override int Start()
    {
        var stake = base.Start();
        freePlay = Math.Max(0, freePlay - 1);
        return stake;
    }

    public override void reset()
    {
        freePlay += FreeGamesEarned;
        base.reset();
    }

    protected override void RestoreOwnState(string state) =>
        freePlay = int.Parse(state, NumberStyles.None, CultureInfo.InvariantCulture);

    protected override void OnOfferOpened() => SuperB = Random.Next(Rules.Extras);
}
