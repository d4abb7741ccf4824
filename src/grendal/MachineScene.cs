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

    protected override void OnCreated()
    {
        GameController.SettleCut(Controller.Stores, Stage.Random);
        Finally(new LifeCycleRaffler(Controller.Stores).Start());
    }

    /// <summary>Whatever the play had decided is counted into the machine's credits, as if it had run to its end.</summary>
    protected override void OnLeave()
    {
        if (Controller.Settle() is > 0 and var settled)
        {
            Book.Win(settled, Purse.Local);
        }
    }
}
