namespace Vorl.Shell;

/// <summary>Shows a sprite when something with the hitbox's own tag enters, and unmasks it when that leaves.</summary>
public sealed class AutoEnable(Hitbox trigger, Node sprite) : Behaviour
{
    protected override void OnCreated()
    {
        trigger.OverlapBegan += OnEntered;
        trigger.OverlapEnded += OnLeft;
    }

    private void OnEntered(Hitbox other)
    {
        if (other.Tag == trigger.Tag)
        {
            sprite.Show();
        }

        Stage.Log.Info(other.Node.Name);
    }

    private void OnLeft(Hitbox other)
    {
        if (other.Tag == trigger.Tag)
        {
            sprite.Mask = null;
        }
    }
}
