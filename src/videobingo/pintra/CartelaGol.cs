using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Pintra;

/// <summary>The football card. Its border wins a penalty shoot-out, whose total is that figure's prize.</summary>
public sealed class CartelaGol() : CartelaWumbra(Figures)
{
    public const int BonusIndex = 4;

    /// <summary>What a near win of the bonus counts for in an extra ball's price, whatever the bet.</summary>
    public const int BonusValue = 150;

    public static readonly Figure CupPattern = Figure.Drawn(17, "TAÇA", ".XXX./.XXX./..X..");
    public static readonly Figure TravePattern = Figure.Drawn(18, "TRAVE", "XXXXX/X...X/X...X");
    public static readonly Figure BonusPattern = Figure.Drawn(19, "BÔNUS", "XXXXX/X...X/XXXXX");

    /// <summary>The bonus replaces the double line and the goal, even when it brings less than they did.</summary>
    private static readonly PrizeTable Figures = new(
        [12, 36, 180, 300, 0, 3000],
        new(L1Pattern, 0, DuplaPattern, BonusPattern, TravePattern),
        new(L2Pattern, 0, DuplaPattern),
        new(L3Pattern, 0, DuplaPattern, BonusPattern),
        new(CupPattern, 1),
        new(TravePattern, 2, BonusPattern),
        new(DuplaPattern, 3, BonusPattern),
        new(BonusPattern, BonusIndex),
        new(BingoPattern, 5));

    private PenaltyShootout? shootout;
    private int? bonusTotal;

    /// <summary>The card has won the bonus and has not been given its total.</summary>
    public bool pausadoBonus => Pays(BonusPattern) && bonusTotal is null;

    /// <summary>The shoot-out that has been opened, if any.</summary>
    public PenaltyShootout? Shootout => shootout;

    /// <summary>The card's one shoot-out of this game, as far as it has been played.</summary>
    public PenaltyShootout OpenBonus(Random random) => shootout ??= new PenaltyShootout(random);

    /// <param name="total">Credits, not multiplied by the bet.</param>
    public void pagaBonus(int total)
    {
        bonusTotal = total;
        premio = calculaPremio();
    }

    public override void Reset()
    {
        base.Reset();
        shootout = null;
        bonusTotal = null;
    }

    protected override void checkPremio()
    {
        Try(BonusPattern);
        TryDoubleLine();
        Try(TravePattern);
        Try(CupPattern);
        Try(L1Pattern);
        Try(L2Pattern);
        Try(L3Pattern);
    }

    /// <summary>Beside a won line both others are looked at again, also beside the middle one.</summary>
    protected override void Rec()
    {
        if (Fez(L2Pattern))
        {
            Marcou(L1Pattern);
        }

        LookAtOtherLines();
        Marcou(CupPattern);
        Marcou(TravePattern);
        Marcou(BonusPattern);
        Marcou(BingoPattern);
    }

    protected override int calculaPremio() => base.calculaPremio() + (fezCheia ? 0 : bonusTotal ?? 0);

    protected override int ValueOf(int index) => index == BonusIndex ? BonusValue : base.ValueOf(index);
}
