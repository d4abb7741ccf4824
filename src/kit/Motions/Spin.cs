namespace Vorl.Kit;

/// <summary>Turns its node for ever. A large picture that turns is dear to draw: keep it small or brief.</summary>
public class Spin(float degreesPerSecond = 30) : Behaviour, ISteps
{
    public void OnStep() => Node.Rotation = (Node.Rotation + (degreesPerSecond * Clock.Delta)) % 360;
}
