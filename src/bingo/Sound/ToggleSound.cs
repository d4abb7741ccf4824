namespace Vorl.Bingo;

/// <summary>Switches the announcer off, or on at full volume.</summary>
public sealed class ToggleSound : GlossButton
{
    private readonly SoundManager sndM;

    public ToggleSound(Theme theme, SoundManager sndM)
        : base("sound", theme, "")
    {
        this.sndM = sndM;
        Clicked += () => sndM.setSndVol(sndM.SndVol > 0 ? 0 : 1);
        sndM.VolumeChanged += ShowState;
        ShowState();
    }

    private void ShowState() => Icon = sndM.SndVol > 0 ? Icons.SoundOn : Icons.SoundOff;
}
