/*
 * Sets up the machine from its rules, its pace and its view. Record makes games through NewGame,
 * both for the constructor and for the odds in Entry, so they share the same Rules. Those rules
 * call extraGratis to choose the free slot among the extras.
 */
using static Vorl.VideoBingo.Zumbels.CartelaZumbels;

namespace Vorl.VideoBingo.Zumbels;

/// <summary>
/// The Egyptian machine: 33 balls on triangular cards, and nine extras, of which one is sometimes free.
/// </summary>
public sealed class Zumbels : BingoMachine
{
    private const int OffersPerFreeBall = 10;

    /// <summary>
    /// Has to stay above Pace, which reads Rules.Extras while the static fields are being set from
    /// top to bottom.
    /// </summary>
    private static readonly MachineRules Rules = new()
    {
        NewCard = () => new CartelaZumbels(),
        Balls = 33,
        Extras = 9,
        FirstPrice = Pricing.BeforeFollowUp,
        FreeSlots = extraGratis,
    };

    private static readonly MachineHabits Pace = new()
    {
        DrawDelay = 0,
        BallPause = 0.25f,
        ExtraRest = 0.5f,
        NextOfferDelay = 1,
        LastExtraRest = 2,
        CloseDelay = 2,
        maxExtras = Rules.Extras,
        OffersAtOnce = true,
        OffersInAuto = true,
        LuckBalls = 1,
        PayingText = "PAGANDO",
        ShowsRunningWin = true,
        ClosesWhenNoCardAsks = true,
        ClearsAfterClose = true,
        BetChangeClears = false,
    };

    public Zumbels(ShellServices services)
        : base(services, Record.NewGame(services.Stage.Random), Pace) => View = Add(new ZumbelsView(this));

    /// <summary>
    /// Entry reads this as it is created, so it must come first.
    /// </summary>
    private static readonly MachineRecord Record = new("zumbels", NewGame);

    public static SceneEntry Entry { get; } = new("zumbels", "Zumbels", app => new MachineScene(new Zumbels(app)))
    {
        Group = LobbyGroup.VideoBingo,
        Soak = new() { PaidByStakesBefore = true },
        Tile = () => ZumbelsLook.Art["egypt#tile"],
        Content = () => new ContentPackage([ZumbelsLook.Art], ZumbelsLook.Clips),
        Odds = BingoOdds.Variants(Record.NewGame),
        SettleCut = Record.SettleCut,
    };

    protected override MachineRecord? Recording => Record;

    protected override MachineView View { get; }

    protected override IReadOnlyList<Figure> RiggedFigures => [BingoPattern, Pattern3Lados, Pattern2Lados, L1Pattern];

    public static BingoGame NewGame(Random random) => new(Rules, random);

    /// <summary>One offer in ten has a free slot, which is never the last.</summary>
    private static int extraGratis(Random random, int slots)
    {
        // Next(10) gives 0 to 9, and only 9 brings a free ball.
        var temGratis = random.Next(OffersPerFreeBall) == OffersPerFreeBall - 1;
        // With nine slots this gives 0 to 7, which leaves out the last slot, 8. It is drawn even
        // when no ball is free, so each call takes two numbers from random; skipping one would
        // change everything that follows from the same seed.
        var posGratis = random.Next(slots - 1);
        // The result is a mask with one bit per slot: position 3 gives 8, and zero means that no
        // slot is free.
        return temGratis ? 1 << posGratis : 0;
    }
}
