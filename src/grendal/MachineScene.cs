namespace Vorl.Grendal;

/// <summary>The cabinet: its model, its views, and the states that play the one on the others.</summary>
public sealed class MachineScene : ShellScene
{
    public MachineScene(ShellServices services)
        : base(services, Canvases.Standard)
    {
        Controller = new GameController(CoreInitializer.Core(services), services.Stage.Random);
        var references = new References(services);
        var machine = Add(new StateMachine(services, Controller, references));
        machine.Add(new KeyboardInput(machine));
        Add(references);
        Add(new MathStatsUI(services, Controller.Stores));
    }

    public GameController Controller { get; }

    /// <summary>
    /// Counts into the credits, once, what a power cut left of a play, and notes it as leaving would have. The lobby
    /// does so too, for a machine that is not opened again.
    /// </summary>
    /// <remarks>
    /// A play whose stake the club refuses only after the cut is taken back first, as it would have been live, so that
    /// settling it counts nothing.
    /// </remarks>
    public static void SettleCut(ShellServices services)
    {
        var stores = CoreInitializer.Core(services);
        var record = StakeRecord.Of(services);
        record.SettleLeft(stores);
        GameController.SettleCut(stores, services.Stage.Random, record.InProgress(), Noting(services.Book));
    }

    protected override void OnCreated()
    {
        SettleCut(Services);
        Finally(new LifeCycleRaffler(Controller.Stores).Start());
    }

    /// <summary>
    /// Whatever the play had decided is counted into the machine's credits, as if it had run to its end; a play whose
    /// stake the club refused counts nothing, and one refused later takes back what it counted.
    /// </summary>
    protected override void OnLeave() => Controller.Settle(Noting(Book));

    /// <summary>
    /// Notes a settled play's win before the save that counts it. Nothing has noted it before: a play's wins are noted
    /// as they are counted.
    /// </summary>
    private static Action<int> Noting(RoundBook book) => settled =>
    {
        if (settled > 0)
        {
            book.Win(settled, Purse.Local);
        }
    };
}
