namespace Vorl.ReelSlots.Vultro2;

/// <summary>The tombstones and the strawberries: values add up until the one empty item is opened.</summary>
public sealed class UntilEmptyGame : PickGame
{
    private readonly int multiplier;

    public UntilEmptyGame(int betMult, int multiplier, Random random)
    {
        this.multiplier = multiplier;
        Deal(caldPremios, betMult, random);
    }

    public static IReadOnlyList<int> caldPremios { get; } = [0, 8, 8, 8, 20, 20, 40, 40, 200, 200, 400, 1000];

    protected override void Found(int value)
    {
        Ganho += value * multiplier;
        IsOver = value < 1;
    }
}
