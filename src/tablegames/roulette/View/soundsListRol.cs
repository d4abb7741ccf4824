namespace Vorl.TableGames.Roulette;

/// <summary>The roulette's music and volumes, and a call for each of the twenty-five animal groups.</summary>
public sealed class soundsListRol : ShellNode
{
    private const string MusicVolumeKey = "musVol";
    private const int Groups = 25;

    private static readonly Clip[] sons = [.. Enumerable.Range(0, Groups).Select(CallOf)];

    private readonly AudioSource mainSource;
    private readonly AudioSource musicSource;

    public soundsListRol(ShellServices services, AudioSource mainSource)
        : base(services)
    {
        this.mainSource = mainSource;
        musicSource = Add(new AudioSource(RouletteLook.Music) { Loop = true, PlayOnShow = true, Volume = MusicVolume });
    }

    public float SoundVolume => Settings.GetFloat(SoundSettings.SoundVolumeKey, 1);

    public float MusicVolume => Settings.GetFloat(MusicVolumeKey, 0.75f);

    /// <summary>Blocks of four from 1; 0 belongs to the last.</summary>
    public static int grupoBicho(int numero) => numero == 0 ? Groups - 1 : Math.Clamp((numero - 1) / 4, 0, Groups - 1);

    /// <summary>Like the music's volume, it takes effect when the scene is next opened.</summary>
    public void setSoundVol(float vol) => Settings.SetFloat(SoundSettings.SoundVolumeKey, vol);

    public void setMusicVol(float vol)
    {
        Settings.SetFloat(MusicVolumeKey, vol);
        if (vol > 0 && !musicSource.IsPlaying)
        {
            musicSource.Play();
        }
    }

    /// <summary>Plays the group of the third and fourth digits of a number.</summary>
    public void playAnimalSound(string num)
    {
        if (num.Length > 3 && WireValue.Integer(num[2..4]) is { } number)
        {
            mainSource.Play(sons[grupoBicho(number)]);
        }
    }

    private static Clip CallOf(int group)
    {
        var hertz = 1500f - (52 * (group * 7 % Groups));
        var cry = new Glide(hertz, hertz * (group % 2 == 0 ? 1.5f : 0.7f), 0.12f + (0.05f * (group % 4)))
        {
            Buzz = 0.15f * (group % 5),
            Wobble = 6 * (group % 3),
        };
        return cry.Repeat(3 - (group % 3)).Gain(0.3f);
    }
}
