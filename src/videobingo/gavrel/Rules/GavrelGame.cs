namespace Vorl.VideoBingo.Gavrel;

/// <summary>Four cards that are tested once after the draw, a peek near the full card, and the bonuses.</summary>
public sealed class GavrelGame(Random random) : BingoGame(Definition, random)
{
    /// <summary>Out of ten double triangles; the others bring the wheel.</summary>
    private const int OysterChances = 6;

    private static readonly MachineRules Definition = new()
    {
        NewCard = () => new CartelaGavrel(),
        Judging = Judging.AfterDraw,
        LastJackpotBall = 29,
        FirstPrice = Pricing.AfterFollowUpOfAWin,
        LaterPrices = Pricing.AfterFollowUpOfAWin,
    };

    private bool pagouBonus1;
    private bool pagouBonus2;

    /// <summary>The dive is earned and has not been opened.</summary>
    public bool bonus1 => !pagouBonus1 && AnyCard(card => ((CartelaGavrel)card).bonusPerimetro());

    /// <summary>The wheel or the oysters are earned and have not been opened.</summary>
    public bool bonus2 => !pagouBonus2 && AnyCard(card => ((CartelaGavrel)card).bonusDTriangulo());

    public BonusRound? OpenBonus { get; private set; }

    protected override bool EarnsPeek => AnyCard(card => card.melada);

    /// <summary>Opens the next bonus that is due, the dive first, with all that it hides already drawn.</summary>
    public BonusRound? OpenNextBonus()
    {
        if (bonus1)
        {
            pagouBonus1 = true;
            OpenBonus = new Dive(Random);
        }
        else if (bonus2)
        {
            pagouBonus2 = true;
            OpenBonus = Random.Next(10) < OysterChances ? new OysterBed(Random) : new WheelSpin(Random);
        }

        return OpenBonus;
    }

    /// <summary>Closes the open bonus and adds its prize to the win.</summary>
    public void recebeBonus()
    {
        Bonus += OpenBonus?.total ?? 0;
        OpenBonus = null;
    }

    public override void SettleBonuses()
    {
        while ((OpenBonus ?? OpenNextBonus()) is { } bonus)
        {
            bonus.PlayUnseen();
            recebeBonus();
        }
    }

    public override void reset()
    {
        base.reset();
        pagouBonus1 = false;
        pagouBonus2 = false;
    }
}
