namespace Vorl.VideoBingo;

/// <summary>A display that reads what it shows from its machine, whenever the machine has changed.</summary>
public abstract class MachinePart(BingoMachine machine) : Node
{
    public const float BlinkSeconds = 0.5f;

    protected BingoMachine Machine => machine;

    protected BingoGame Game => machine.Game;

    /// <summary>Keeps flipping once <see cref="StartBlinking"/> has run, in step on all parts.</summary>
    protected bool BlinkIsOn { get; private set; } = true;

    protected abstract void Refresh();

    protected override void OnCreated()
    {
        machine.Changed += Refresh;
        Finally(() => machine.Changed -= Refresh);
        Refresh();
    }

    protected void StartBlinking(float seconds = BlinkSeconds) => Every("pisca", seconds, seconds, () =>
    {
        BlinkIsOn = !BlinkIsOn;
        Refresh();
    });
}
