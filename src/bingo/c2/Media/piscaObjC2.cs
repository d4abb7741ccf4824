namespace Vorl.Bingo;

/// <summary>Shows and hides a node in turn. It must sit on another, or it would stop with the first hiding.</summary>
public sealed class piscaObjC2(Node obj) : Behaviour
{
    private const float Seconds = 0.2f;

    protected override void OnShown() => Every(nameof(pisca), Seconds, Seconds, pisca);

    protected override void OnHidden() => Cancel(nameof(pisca));

    private void pisca() => obj.Visible = !obj.Visible;
}
