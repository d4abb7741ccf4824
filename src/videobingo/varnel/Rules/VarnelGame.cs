namespace Vorl.VideoBingo.Varnel;

/// <summary>Prizes and jackpot count in tenths of a credit. The eleventh extra ball is paid three times.</summary>
public sealed class VarnelGame(Random random) : BingoGame(Definition, random)
{
    public const int PeekSteps = 3;

    private static readonly MachineRules Definition = new()
    {
        NewCard = () => new CartelaVarnel(),
        Extras = 11,
        PrizeUnit = 1,
        DefaultJackpot = 5000,
        FirstPrice = Pricing.BeforeFollowUp,
        LaterPrices = Pricing.AfterFollowUp,
    };

    public override bool NextIsPeek => extraIndex == Rules.Extras - 1;

    public override int Instalments => NextIsPeek ? PeekSteps : 1;
}
