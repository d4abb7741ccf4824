namespace Vorl.VideoBingo.Kestor;

/// <summary>The compass, which opens the menu of places.</summary>
internal sealed class BussolaButton(MachineView view, Box frame)
    : ThingButton("onMenu", "compass", "MENU", frame, view.onMenu)
{
    protected override Pose Hovered => new(1, 25);

    protected override Pose Held => new(0.92f, -35);
}
