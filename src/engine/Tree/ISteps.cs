namespace Vorl.Engine;

/// <summary>An element that has work in every step while it is shown.</summary>
public interface ISteps
{
    void OnStep();
}
