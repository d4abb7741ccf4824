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

    private const char Opened = 's', Kick = 'k', Paid = 'p';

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

    /// <summary>The shoot-out of the first card that waits for one, opened if need be.</summary>
    public PenaltyShootout? OpenShootout()
    {
        if (CartelaToPay is not { } card)
        {
            return null;
        }

        var opened = card.Shootout is null;
        var shootout = card.OpenBonus(Random);
        if (opened)
        {
            shootout.Kicked += () => Note(Kick);
            Note(Opened);
        }

        return shootout;
    }

    /// <summary>Gives the waiting card the total of its shoot-out, played to its end.</summary>
    public void PayShootout()
    {
        if (CartelaToPay is { } card && OpenShootout() is { } shootout)
        {
            card.pagaBonus(shootout.Finish());
            Note(Paid);
        }
    }

    public override void SettleBonuses()
    {
        while (CartelaToPay is not null)
        {
            PayShootout();
        }
    }

    protected override bool ReplayMove(char move, Func<int> argument)
    {
        switch (move)
        {
            case Opened when OpenShootout() is not null:
                return true;
            case Kick when CartelaToPay?.Shootout is { IsOver: false } shootout:
                shootout.Shoot(0);
                return true;
            case Paid when CartelaToPay is not null:
                PayShootout();
                return true;
            default:
                return false;
        }
    }
}
