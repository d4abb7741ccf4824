namespace Vorl.ReelSlots.Kit;

/// <summary>The panel of the kit's sound settings.</summary>
public sealed class SoundGUIController(SoundMaster sound, Theme theme) : SoundPanel(theme, "sound", "SOM", rows: 2)
{
    protected override void OnShown()
    {
        base.OnShown();
        Chosen = sound.Chosen;
    }

    protected override void onSave() => sound.Choose(Chosen);
}
