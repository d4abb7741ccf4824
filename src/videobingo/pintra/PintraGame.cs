namespace Vorl.VideoBingo.Pintra;

/// <summary>32 balls, ten paid extras, and a shoot-out for each card that completes its border.</summary>
public sealed class PintraGame(Random random) : BingoGame(Definition, random)
{
    private static readonly MachineRules Definition = new()
    {
        NewCard = () => new CartelaGol(),
        Balls = 32,
        LastJackpotBall = 32,
        FirstPrice = Pricing.BeforeFollowUp,
    };

    /// <summary>A card that waits for its shoot-out's total, if there is one.</summary>
    public CartelaGol? CartelaToPay
    {
        get
        {
            foreach (var card in OpenCards)
            {
                if (card is CartelaGol { pausadoBonus: true } waiting)
                {
                    return waiting;
                }
            }

            return null;
        }
    }

    public override void SettleBonuses()
    {
        while (CartelaToPay is { } card)
        {
            card.pagaBonus(card.OpenBonus(Random).Finish());
        }
    }
}
