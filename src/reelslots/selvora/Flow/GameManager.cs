namespace Vorl.ReelSlots.Selvora;

/// <summary>What lives through all of Selvora's scenes: the engine, the credit it plays from, and the sounds.</summary>
public sealed class GameManager : ShellNode
{
    private const float BackgroundVolume = 0.5f;

    private readonly AudioSource aud = new();

    private GameManager(ShellServices services)
        : base(services)
    {
        this.With(aud, spinPlayer, collectCoins, BonusSounds);
        var host = new ClubHost(services);
        slot = new Slot(host, services.Stage.Random);
        credit = new SpinCredit(host, slot);
        credit.init();
        credit.Staked += (price, shared) => Book.Stake(price, shared ? Purse.Coins : Purse.Local);
        credit.SpinWon += (win, shared) => Book.Win(win, shared ? Purse.Coins : Purse.Local);
        credit.BonusPaid += prize => Book.Win(prize, Purse.Local);
        credit.BonusTakenBack += prize => Book.Revoke(prize, Purse.Local);

        // One player's local credit and pending bonus are not the next one's; a play that a failed save dropped is
        // nobody's.
        Config.AccountChanged += Begin;
        CreditServer.WentBack += Begin;
    }

    /// <summary>The engine's credit has followed a change of the club's balance.</summary>
    public event Action? CreditFollowed;

    public Slot slot { get; }

    public SpinCredit credit { get; }

    public AudioSource spinPlayer { get; } = new(Sfx.ReelSpin) { Loop = true };

    public AudioSource collectCoins { get; } = new(SelvoraLook.Voice.CountUp) { Loop = true };

    public bool SoundOn => PlayerPrefs2.GetBool(SoundSettings.SoundOnKey, fallback: true);

    private AudioSource BonusSounds { get; } = new() { Loop = true };

    public static GameManager Of(ShellServices services) =>
        services.Shared(() => services.Stage.Scenes.Keep(new GameManager(services).Named("m")));

    /// <summary>
    /// Sends, from the lobby, the club's wins that a power cut kept from being sent. A pending bonus waits for the
    /// game's own scene.
    /// </summary>
    public static bool SettleCut(ShellServices services)
    {
        if (ClubHost.ReadUnsent(services) == 0)
        {
            return services.PlayRecords.Load(ClubHost.Game) is null;
        }

        var game = Of(services);
        game.credit.PayOwedByCut();
        return game.credit.OwedByCut == 0 && game.slot.state == SlotState.BET;
    }

    protected override void OnCreated()
    {
        CreditServer.Follow(this, _ =>
        {
            credit.FollowSharedBalance();
            CreditFollowed?.Invoke();
        });
        PayOwedByCutOnceOpen();
    }

    private void Begin()
    {
        credit.init();
        PayOwedByCutOnceOpen();
    }

    /// <summary>
    /// A win at the club that a power cut or a failed save kept from being sent is sent as soon as the credit gate lets
    /// it and saves work. While they fail, settling would only be undone: the store goes back to what the disk holds as
    /// saves resume, and the record there, with the refusals marked again, is the one to settle.
    /// </summary>
    private void PayOwedByCutOnceOpen()
    {
        if (credit.OwedByCut > 0)
        {
            Run(PayOwedByCutOnceSaved());
        }
    }

    private IEnumerator<Wait> PayOwedByCutOnceSaved()
    {
        while (credit.OwedByCut > 0)
        {
            yield return Wait.Until(() => Services.PlayRecords.CanSettle && !Settings.SaveFailed);
            credit.PayOwedByCut();
        }
    }

    public void toggleAudio(bool en)
    {
        PlayerPrefs2.SetBool(SoundSettings.SoundOnKey, en);
        Settings.Save();
        ApplySoundSettings();
    }

    public void ApplySoundSettings()
    {
        foreach (var source in FindAll<AudioSource>())
        {
            source.Mute = !SoundOn;
            source.Volume = Settings.GetFloat(SoundSettings.SoundVolumeKey, 1);
        }

        BonusSounds.Volume *= BackgroundVolume;
    }

    public void Play(Clip clip) => aud.PlayOneShot(clip);

    public void PlayButtonClick() => Play(Sfx.Click);

    public void PlayStopSpin()
    {
        spinPlayer.Stop();
        Play(Sfx.ReelStop);
    }

    public void PlayBonusBG(Clip music) => BonusSounds.Play(music);

    public void StopBonusSound() => BonusSounds.Stop();

    public void StopLoops()
    {
        spinPlayer.Stop();
        collectCoins.Stop();
        StopBonusSound();
    }
}
