namespace Vorl.VideoBingo.ThreePrize;

/// <summary>The neon machine: the same three prizes, with eight extras that come through a door.</summary>
public sealed class BraskBall : BingoMachine
{
    private static readonly MachineHabits Pace = new()
    {
        BallPause = 0.25f,
        OfferDelay = 0,
        ExtraRest = 0,
        CloseDelay = 0.5f,
        maxExtras = ThreePrizeRules.Brask.Extras,
        CountsInTenthsAbove = 10,
        PayingText = "PAGANDO",
        ShowsRunningWin = true,
    };

    public BraskBall(ShellServices services)
        : base(services, Record.NewGame(services.Stage.Random), Pace)
    {
        View = Add(new BraskView(this));
        OnKey(Key.F11, View.togleAuto, () => CanChangeTable);

        // F11 is the auto button's key too, so while a game in play greys or puts that button away it says so as A does.
        OnKey(Key.F11, () => View.Tell(View.InPlayText), () => IsInPlay && !CanChangeTable);
    }

    private static readonly MachineRecord Record = new("BraskBall", NewGame);

    public static SceneEntry Entry { get; } =
        new("BraskBall", "Brask Ball", app => new MachineScene(new BraskBall(app)))
        {
            Group = LobbyGroup.VideoBingo,
            Soak = new() { PaidByStakesBefore = true },
            Tile = () => BraskLook.Art["neon#tile"],
            Content = () => new ContentPackage([BraskLook.Art], BraskLook.Clips),
            Odds = BingoOdds.Variants(Record.NewGame),
            SettleCut = Record.SettleCut,
        };

    protected override MachineRecord? Recording => Record;

    protected override MachineView View { get; }

    protected override IReadOnlyList<Figure> RiggedFigures => ThreePrizeRules.OperatorKeys;

    public static BingoGame NewGame(Random random) => new(ThreePrizeRules.Brask, random);
}
