namespace Vorl.ReelSlots.Vultro2;

/// <summary>One pick among five cauldrons. The one with no value leads to one pick among five pumpkins.</summary>
public sealed class CauldronGame : PickGame
{
    private readonly int betMult;
    private readonly int caldMult;
    private readonly Random random;

    public CauldronGame(int betMult, int caldMult, Random random)
    {
        this.betMult = betMult;
        this.caldMult = caldMult;
        this.random = random;
        Deal(caldPremios, betMult, random);
    }

    public static IReadOnlyList<int> caldPremios { get; } = [50, 75, 0, 100, 150];

    public static IReadOnlyList<int> abPremios { get; } = [150, 200, 250, 500, 1000];

    protected override void Found(int value)
    {
        Ganho = value * caldMult;
        IsOver = value > 0;
        if (!IsOver)
        {
            Deal(abPremios, betMult, random);
        }
    }
}
