namespace Vorl.TableGames;

/// <summary>
/// What the small games share: the balance that they follow, their sound, and a win that is decided but not yet shown.
/// That win is credited once, when the game shows it or else when the scene is left.
/// </summary>
public abstract class TableScene : ShellScene
{
    private const float DefaultMusicVolume = 0.5f;

    private int owed;

    protected TableScene(ShellServices services, Vector2 canvas, Clip? music = null)
        : base(services, canvas)
    {
        var chosen = SoundSettings.Read(services, DefaultMusicVolume);
        AudioCtl.TocarSom = chosen.sndOn;
        AudioCtl.TocarMusica = chosen.musicOn;
        AudioCtl.VolumeMusica = chosen.musicVol;
        Sound = Add(AudioCtl.EffectsSource());
        Sound.Volume = chosen.soundVol;
        if (music is not null)
        {
            Add(AudioCtl.MusicSource(music, loop: true)).PlayOnShow = true;
        }

        Creditos = Config.ficCred;
    }

    /// <summary>The balance, in the credit service's unit.</summary>
    public int Creditos { get; private set; }

    internal AudioSource Sound { get; }

    public void lobby() => Stage.Scenes.Load(SceneCatalog.Lobby);

    /// <summary>Goes to the lobby behind its wait screen.</summary>
    public void onLobby()
    {
        Config.lockScreen?.Show();
        lobby();
    }

    protected abstract void updateTexts();

    protected override void OnCreated()
    {
        CreditServer.Follow(this, rcvCred);
        rcvCred(Config.ficCred);
    }

    protected override void OnLeave() => PayDecided();

    protected void Stake(int amount)
    {
        Book.Stake(amount);
        Creditos -= amount;
        CreditServer.decCred(amount);
        updateTexts();
    }

    /// <summary>Sets what the round pays if it ends now, in place of what was decided before.</summary>
    protected void Decide(int win)
    {
        if (win != owed)
        {
            Book.Win(win - owed);
            owed = win;
        }
    }

    protected void PayDecided()
    {
        var amount = owed;
        owed = 0;
        if (amount > 0)
        {
            Creditos = int.CreateSaturating((long)Creditos + amount);
            CreditServer.incCred(amount);
        }
    }

    /// <summary>Counts a win down to nothing: by ones, or by tenths when it is above 100.</summary>
    protected static IEnumerator<Wait> CountDown(int win, Action<int> showRest)
    {
        var step = win > 100 ? win / 10 : 1;
        for (var rest = win; rest > 0; rest -= step)
        {
            showRest(Math.Max(0, rest - step));
            yield return Wait.NextStep;
        }
    }

    private void rcvCred(int balance)
    {
        Creditos = balance;
        updateTexts();
    }
}
