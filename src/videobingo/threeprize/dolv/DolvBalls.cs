namespace Vorl.VideoBingo.ThreePrize;

/// <summary>The ball factory: 33 balls, three prizes, and nine extras from a machine that slides aside.</summary>
public sealed class DolvBalls : BingoMachine
{
    private static readonly MachineHabits Pace = new()
    {
        BallPause = 0.25f,
        ExtraRest = 0,
        NextOfferDelay = 1,
        LastExtraRest = 2,
        CloseDelay = 2,
        maxExtras = ThreePrizeRules.Dolv.Extras,
        PayingText = "PAGANDO",
        ShowsRunningWin = true,
        ClosesWhenNoCardAsks = true,
        ClearsAfterClose = true,
    };

    public DolvBalls(ShellServices services)
        : base(services, Record.NewGame(services.Stage.Random), Pace) => View = Add(new DolvView(this));

    private static readonly MachineRecord Record = new("DolvBall", NewGame);

    public static SceneEntry Entry { get; } = new("DolvBall", "Dolv Balls", app => new MachineScene(new DolvBalls(app)))
    {
        Group = LobbyGroup.VideoBingo,
        Soak = new() { PaidByStakesBefore = true },
        Tile = () => DolvLook.Art["works#tile"],
        Content = () => new ContentPackage([DolvLook.Art], DolvLook.Clips),
        Odds = BingoOdds.Variants(Record.NewGame),
        SettleCut = Record.SettleCut,
    };

    protected override MachineRecord? Recording => Record;

    protected override MachineView View { get; }

    protected override IReadOnlyList<Figure> RiggedFigures => ThreePrizeRules.OperatorKeys;

    public static BingoGame NewGame(Random random) => new(ThreePrizeRules.Dolv, random);

    /// <summary>This machine asks about the loan at once, whether or not there is a win to lend.</summary>
    protected override void RefuseExtra() => View.ShowNoCredit(SemCreditoGen.Loan);
}
