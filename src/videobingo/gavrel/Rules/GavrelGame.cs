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
        FirstPrice = Pricing.BeforeFollowUp,
        LaterPrices = Pricing.AfterFollowUpOfAWin,
    };

    private const char Opened = 'o', Moved = 'm', Received = 'r';

    private bool pagouBonus1;
    private bool pagouBonus2;

    /// <summary>The dive is earned and has not been opened.</summary>
    public bool bonus1 => !pagouBonus1 && AnyCard(card => ((CartelaGavrel)card).bonusPerimetro());

    /// <summary>The wheel or the oysters are earned and have not been opened.</summary>
    public bool bonus2 => !pagouBonus2 && AnyCard(card => ((CartelaGavrel)card).bonusDTriangulo());

    public BonusRound? OpenBonus { get; private set; }

    public override int BonusesEarned => (pagouBonus1 || bonus1 ? 1 : 0) + (pagouBonus2 || bonus2 ? 1 : 0);

    /// <summary>The table stays on show for a while between the cards' test and the first price.</summary>
    public bool RestsBeforeOffer { get; set; }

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

        if (OpenBonus is { } opened)
        {
            opened.Moved += pick => Note(Moved, pick);
            Note(Opened);
        }

        return OpenBonus;
    }

    /// <summary>Closes the open bonus and adds its prize to the win.</summary>
    public void recebeBonus()
    {
        Bonus += OpenBonus?.total ?? 0;
        OpenBonus = null;
        Note(Received);
    }

    public override void SettleBonuses()
    {
        while ((OpenBonus ?? OpenNextBonus()) is { } bonus)
        {
            bonus.PlayUnseen();
            recebeBonus();
        }
    }

    protected override bool ReplayMove(char move, Func<int> argument)
    {
        switch (move)
        {
            case Opened when OpenBonus is null && OpenNextBonus() is not null:
                return true;
            case Moved when OpenBonus is { } bonus:
                bonus.Move(argument());
                return true;
            case Received when OpenBonus is not null:
                recebeBonus();
                return true;
            default:
                return false;
        }
    }

    public override void reset()
    {
        base.reset();
        pagouBonus1 = false;
        pagouBonus2 = false;
    }

    /// <summary>
    /// The cards are tested in turn, and the price is asked as the last test ends. Only a card that had to sit through
    /// a prize, its own or a later card's, or through the rest, has had time for its follow-up pass.
    /// </summary>
    protected override void BeforeFirstPrice()
    {
        var waited = RestsBeforeOffer;
        for (var card = OpenCards.Length - 1; card >= 0; card--)
        {
            waited |= OpenCards[card].Wins.Count > 0;
            if (waited)
            {
                OpenCards[card].FollowUp();
            }
        }
    }
}
