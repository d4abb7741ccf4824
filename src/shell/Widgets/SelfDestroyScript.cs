namespace Vorl.Shell;

/// <summary>Destroys its node a little while after it starts.</summary>
public sealed class SelfDestroyScript : Behaviour
{
    private const float LifeSeconds = 3;

    protected override void OnStart() => After(LifeSeconds, Node.Destroy);
}
