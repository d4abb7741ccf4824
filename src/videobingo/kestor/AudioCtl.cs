namespace Vorl.VideoBingo.Kestor;

/// <summary>The place and the sound settings, which this machine stores under keys of its own.</summary>
public sealed class AudioCtl(ShellServices services)
{
    private const string PlaceKey = "lugar";
    private const string MusicKey = "tocarMusica";
    private const string SoundKey = "tocarSom";
    private const string VolumeKey = "Volume";

    public event Action? Changed;

    public int Place
    {
        get => Math.Clamp(Store.GetInt(PlaceKey), 0, KestorLook.Places.Count - 1);
        set => Write(() => Store.SetInt(PlaceKey, value));
    }

    public bool TocarMusica
    {
        get => services.PlayerPrefs2.GetBool(MusicKey);
        set => Write(() => services.PlayerPrefs2.SetBool(MusicKey, value));
    }

    public bool TocarSom
    {
        get => services.PlayerPrefs2.GetBool(SoundKey);
        set => Write(() => services.PlayerPrefs2.SetBool(SoundKey, value));
    }

    /// <summary>Of music and effects alike, 0 to 1.</summary>
    public float Volume
    {
        get => Store.GetFloat(VolumeKey);
        set => Write(() => Store.SetFloat(VolumeKey, value));
    }

    private SettingsStore Store => services.Stage.Settings;

    /// <summary>Switches on whatever has never been set. Until then the machine is silent.</summary>
    public void CreateMissing()
    {
        Volume = Store.GetFloat(VolumeKey, 1);
        TocarSom = services.PlayerPrefs2.GetBool(SoundKey, fallback: true);
        TocarMusica = services.PlayerPrefs2.GetBool(MusicKey, fallback: true);
    }

    private void Write(Action write)
    {
        write();
        Store.Save();
        Changed?.Invoke();
    }
}
