namespace Vorl.Shell;

/// <summary>Destroys its node when a button is clicked.</summary>
public sealed class destroyOnClick(Button button) : Behaviour
{
    protected override void OnCreated() => button.Clicked += Node.Destroy;
}
