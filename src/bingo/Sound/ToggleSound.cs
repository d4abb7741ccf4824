/*
 * Flips the volume that calls and effects share between 0 and 1, so 0.3 comes back as 1; the icon
 * follows VolumeChanged, and so also shows changes made elsewhere.
 */
namespace Vorl.Bingo;

/// <summary>Switches the announcer off, or on at full volume.</summary>
public sealed class ToggleSound : GlossButton
{
    private readonly SoundManager sndM;

    public ToggleSound(Theme theme, SoundManager sndM)
        : base("sound", theme, "")
    {
        this.sndM = sndM;
        Clicked += muteSnd;
        sndM.VolumeChanged += ShowState;
        ShowState();
    }

    private void muteSnd() => sndM.setSndVol(sndM.SndVol > 0 ? 0 : 1);

    private void ShowState() => Icon = sndM.SndVol > 0 ? Icons.SoundOn : Icons.SoundOff;
}
