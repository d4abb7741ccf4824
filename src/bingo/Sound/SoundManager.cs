namespace Vorl.Bingo;

/// <summary>The announcer, the hall's effects and its music. A call cuts off the one before it.</summary>
public sealed class SoundManager : Node
{
    private const string CallVolumeKey = "sndVol";
    private const string MusicVolumeKey = "musVol";

    private readonly SettingsStore settings;
    private readonly Translator texts;
    private readonly AudioSource sndSource = new();
    private readonly AudioSource effects = new();
    private readonly AudioSource musSource = new() { Loop = true, PlayOnShow = true };
    private Calls? preloaded;

    public SoundManager(SettingsStore settings, Translator texts)
    {
        this.settings = settings;
        this.texts = texts;
        this.With(sndSource, effects, musSource);
        sndSource.Volume = effects.Volume = Math.Clamp(settings.GetFloat(CallVolumeKey, 1), 0, 1);
        musSource.Volume = Math.Clamp(settings.GetFloat(MusicVolumeKey, 1), 0, 1);
    }

    public event Action? VolumeChanged;

    public Clip? Music
    {
        get => musSource.Clip;
        set => musSource.Clip = value;
    }

    /// <summary>The edition's jingles, which are played under the prize calls.</summary>
    public Jingles Voice { get; set; } = Jingles.House;

    public int voz { get; private set; }

    public int nomePremio { get; private set; } = 2;

    public float SndVol => sndSource.Volume;

    public float MusVol => musSource.Volume;

    /// <summary>The call that was made last.</summary>
    public Clip? LastCall => sndSource.Clip;

    private Calls Calls => Calls.For(voz, texts.lng);

    /// <summary>Takes the club's voice and prize names, and has the balls spoken ahead of the draw.</summary>
    public void Choose(int voice, int prizeNaming)
    {
        voz = voice;
        nomePremio = prizeNaming;
        if (preloaded != Calls)
        {
            preloaded = Calls;
            Stage.Audio.Preload(Enumerable.Range(1, FakeCart.HighestBall).Select(preloaded.Ball));
        }
    }

    /// <param name="num">The ball's number less one.</param>
    public void playNum(int num) => sndSource.Play(Calls.Ball(num + 1));

    public void playMinuto(int minuto) => sndSource.Play(Calls.MinutesLeft(Math.Clamp(minuto, 1, 5)));

    public void playEncerradas() => sndSource.Play(Calls.SalesClosed);

    public void playUltimas() => sndSource.Play(Calls.LastCards);

    public void playQuadra() => Cheer(Prize.Quadra, Voice.SmallWin);

    public void playLinha() => Cheer(Prize.Linha, Voice.MediumWin);

    public void playBingo() => Cheer(Prize.Bingo, Voice.BigWin);

    public void playAcumulado() => Cheer(Prize.Acumulado, Voice.Jackpot);

    public void PlayPrize(Prize prize)
    {
        Action play = prize switch
        {
            Prize.Quadra => playQuadra,
            Prize.Linha => playLinha,
            Prize.Bingo => playBingo,
            _ => playAcumulado,
        };
        play();
    }

    /// <summary>Plays a sound softly enough for the announcer to be understood over it.</summary>
    public void PlayEffect(Clip clip) => effects.PlayOneShot(clip, 0.45f);

    public void setSndVol(float vol)
    {
        sndSource.Volume = effects.Volume = vol;
        settings.SetFloat(CallVolumeKey, vol);
        VolumeChanged?.Invoke();
    }

    public void setMusVol(float vol)
    {
        musSource.Volume = vol;
        settings.SetFloat(MusicVolumeKey, vol);
    }

    private void Cheer(Prize prize, Clip fanfare)
    {
        sndSource.Play(Calls.Won(prize, nomePremio));
        PlayEffect(fanfare);
        PlayEffect(Sfx.Applause);
    }
}
