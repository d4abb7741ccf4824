namespace Vorl.Shell;

/// <summary>The sound switches. They are off until the lobby or a machine has read its settings.</summary>
public sealed class AudioCtl
{
    public event Action? Changed;

    /// <summary>Effects are played.</summary>
    public bool TocarSom
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Music is played.</summary>
    public bool TocarMusica
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>0 to 1.</summary>
    public float VolumeMusica
    {
        get;
        set => Set(ref field, value);
    }

    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        Changed?.Invoke();
    }
}
