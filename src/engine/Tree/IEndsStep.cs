namespace Vorl.Engine;

/// <summary>An element that has work after everything else in a step, while it is shown.</summary>
public interface IEndsStep
{
    void OnEndOfStep();
}
