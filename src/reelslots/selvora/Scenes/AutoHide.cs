namespace Vorl.ReelSlots.Selvora;

/// <summary>Hides its node a while after each showing, a second at the least, as a window that goes by itself.</summary>
public sealed class AutoHide(float delay) : Behaviour
{
    protected override void OnShown() => After(nameof(Fecha), Math.Max(1, delay), Fecha);

    protected override void OnHidden() => Cancel(nameof(Fecha));

    private void Fecha() => ByItself.Close(Node, Node.Hide);
}
