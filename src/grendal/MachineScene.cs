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

    protected override void OnCreated() => Finally(new LifeCycleRaffler(Controller.Stores).Start());
}
