namespace Vorl.VideoBingo.Tarmix;

/// <summary>
/// Eleven extra balls, none free, sold through the peek once a card is near one of the four top prizes.
/// </summary>
public sealed class TarmixGame(MachineRules rules, Random random) : BingoGame(rules, random)
{
    public static readonly MachineRules Definition = new()
    {
        NewCard = () => new CartelaTarmix(),
        Extras = 11,
        LastJackpotBall = 29,
    };

    protected override bool EarnsPeek => AnyCard(card => card is CartelaTarmix { isFilar: true });
}
