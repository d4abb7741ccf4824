namespace Vorl.Kit;

/// <summary>A motion that repeats while it is enabled, and leaves its node at rest when it is not.</summary>
public abstract class Cycle(float seconds) : Behaviour, ISteps
{
    private float phase;

    public void OnStep()
    {
        phase = (phase + (Clock.Delta / seconds)) % 1;
        Apply(phase);
    }

    /// <summary>Poses the node for a phase from 0 to 1. At 0 it is at rest.</summary>
    protected abstract void Apply(float phase);

    protected override void OnHidden()
    {
        phase = 0;
        Apply(0);
    }
}
