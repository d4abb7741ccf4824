namespace Vorl.LampRing;

/// <summary>The machine's sounds: one effect at a time, bonus music and the beep of a count.</summary>
public sealed class SoundCTL : Node
{
    private const string SwitchKey = "som";

    private readonly SettingsStore settings;
    private readonly AudioSource paySrc = new() { Loop = true };

    public SoundCTL(RingSounds clips, SettingsStore settings)
    {
        Clips = clips;
        this.settings = settings;
        audioCtrl = new AudioCtrl(() => demoMode);
        this.With(sound, music, paySrc, audioCtrl);
        Mute();
    }

    public event Action? Switched;

    public RingSounds Clips { get; }

    public AudioSource sound { get; } = new();

    public AudioSource music { get; } = new() { Loop = true };

    /// <summary>For sounds that overlap.</summary>
    public AudioCtrl audioCtrl { get; }

    /// <summary>Nothing starts while the demo runs.</summary>
    public bool demoMode { get; set; }

    /// <summary>The switch that all lamp-ring games share.</summary>
    public bool IsOn => settings.GetInt(SwitchKey, 1) == 1;

    public void toggleSound(bool t)
    {
        settings.SetInt(SwitchKey, t ? 1 : 0);
        settings.Save();
        Mute();
        Switched?.Invoke();
    }

    /// <summary>Plays an effect in place of the one before. Null changes nothing.</summary>
    public void Play(Clip? clip) => Start(sound, clip);

    /// <summary>Loops a tune, at whatever volume <see cref="music"/> was left.</summary>
    public void PlayMusic(Clip clip) => Start(music, clip);

    public void ChangeCoin() => Play(Clips.coinChange);

    public void setBet(int betIndex) => Play(Clips.bets[Math.Min(betIndex, Clips.bets.Count - 1)]);

    public void error() => Play(Clips.sndErro);

    public void playPrize() => Play(Clips.prize);

    public void bigWin(int bw) => Play(bw == 0 ? Clips.sndbigWin : Clips.sndbigWin2);

    public void Celebrate(WinTier tier)
    {
        if (tier == WinTier.Plain)
        {
            playPrize();
        }
        else
        {
            bigWin(tier - WinTier.Big);
        }
    }

    /// <summary>The seconds of a big win's fanfare.</summary>
    public float LengthOf(WinTier tier) => (tier == WinTier.Huge ? Clips.sndbigWin2 : Clips.sndbigWin).Length;

    public void PaySound() => Play(Clips.sndPay);

    public void payLoop() => Start(paySrc, Clips.payBeep);

    public void payStop() => paySrc.Stop();

    public void incBottle() => Play(Clips.sndBottle);

    public void explodeBottle() => Play(Clips.explode);

    public void playStartJackpot() => Play(Clips.jackOpen);

    public void playJackpotBGM() => PlayMusic(Clips.musicJackpot);

    public void playMistery() => PlayMusic(Clips.musicMistery);

    public void JackClick() => Play(Clips.jackClick);

    /// <summary>It rings on over the sounds of the count.</summary>
    public void playWinJackpot(int j) => audioCtrl.Play(Clips.Jackpots[j]);

    public void playLed() => Play(Clips.led);

    public void laugh() => Play(Clips.lSound);

    public void spinSlot() => Play(Clips.slotMove);

    public void stopSlot() => Play(Clips.slotStop);

    public void stopPrize(bool high) => Play(high ? Clips.slotPrizeHi : Clips.slotPrizeLow);

    private void Start(AudioSource source, Clip? clip)
    {
        if (clip is not null && !demoMode)
        {
            source.Play(clip);
        }
    }

    private void Mute()
    {
        sound.Mute = music.Mute = paySrc.Mute = !IsOn;
        audioCtrl.onOffSound(IsOn);
    }
}
