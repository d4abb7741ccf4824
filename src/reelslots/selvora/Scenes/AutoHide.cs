namespace Vorl.ReelSlots.Selvora;

/// <summary>Closes its dialog by itself a while after each showing, a second at the least.</summary>
public sealed class AutoHide(Dialog dialog, float delay) : Behaviour
{
    protected override void OnShown() => After(nameof(Fecha), Math.Max(1, delay), Fecha);

    protected override void OnHidden() => Cancel(nameof(Fecha));

    private void Fecha() => dialog.CloseByItself();
}
