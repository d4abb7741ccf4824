namespace Vorl.VideoBingo;

// What belongs to the player and not to a game: the settings and the level.
public abstract partial class BingoMachine
{
    private const float UnlockDelay = 1;

    public bool turbo { get; protected set; }

    /// <summary>Reads the stored settings. A machine with keys of its own overrides it.</summary>
    public virtual void updCfg()
    {
        if (!Stage.Settings.HasKey(SoundSettings.MusicVolumeKey))
        {
            Stage.Settings.SetFloat(SoundSettings.MusicVolumeKey, 1);
        }

        AudioCtl.TocarSom = PlayerPrefs2.GetBool(SoundSettings.SoundOnKey, fallback: true);
        AudioCtl.TocarMusica = PlayerPrefs2.GetBool(SoundSettings.MusicOnKey, fallback: true);
        AudioCtl.VolumeMusica = Stage.Settings.GetFloat(SoundSettings.MusicVolumeKey);
        turbo = PlayerPrefs2.GetBool(CfgScr.TurboKey);
        Announce();
    }

    public virtual void onSnd() => StoreSwitch(SoundSettings.SoundOnKey, !AudioCtl.TocarSom);

    /// <summary>The master switch. It holds until the player leaves, since no other scene could undo it.</summary>
    public void togleAudio(bool on) => Stage.Audio.Volume = on ? 1 : 0;

    public virtual void onTurbo() => StoreSwitch(CfgScr.TurboKey, !turbo);

    /// <summary>Credits a new level's reward, once, and leaves the game in play alone.</summary>
    public void onCollectLevelUp()
    {
        if (levels.Collect())
        {
            After("showUnlocked", UnlockDelay, showUnlocked);
        }
    }

    public void StoreSwitch(string key, bool on)
    {
        PlayerPrefs2.SetBool(key, on);
        Stage.Settings.Save();
        updCfg();
    }

    private void showUnlocked() => Services.UnlockGames.showUlock(CreditServer.userLvl);

    private void AwardExperience()
    {
        if (levels.Award() is { } award)
        {
            Run(award);
            View.ShowExperience();
        }
    }

    private void OnLevelReached(int level)
    {
        cancelaAuto();
        View.ShowLevelUp(level);
    }
}
