/*
 * Adds two sound switches to the machine's menu. They are set from AudioCtl whenever the menu
 * opens, and a press stores the opposite of the current setting through StoreSwitch.
 */
namespace Vorl.VideoBingo.Pintra;

/// <summary>The menu's two sound switches.</summary>
internal sealed class cfgGol(BingoMachine machine)
{
    private readonly s_sw toggleFX = new();
    private readonly s_sw toggleMusic = new();

    private AudioCtl Sound => machine.Services.AudioCtl;

    public void AddTo(MachineMenu menu)
    {
        menu.Opening += () => toggleFX.setState(Sound.TocarSom);
        menu.Opening += () => toggleMusic.setState(Sound.TocarMusica);
        // The setting is read at the press, not when the entry is added, so each press flips the
        // value then in force.
        menu.AddEntry("onSnd", Icons.SoundOn, "SOM", () => FX_toggle(!Sound.TocarSom), toggleFX);
        menu.AddEntry("onMusic", Icons.Music, "MÚSICA", () => Music_toggle(!Sound.TocarMusica), toggleMusic);
    }

    private void FX_toggle(bool en) => machine.StoreSwitch(SoundSettings.SoundOnKey, en);

    private void Music_toggle(bool en) => machine.StoreSwitch(SoundSettings.MusicOnKey, en);
}
