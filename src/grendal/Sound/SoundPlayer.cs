namespace Vorl.Grendal;

/// <summary>
/// Plays the machine's sounds by name, on five players for one-shots and five for loops, each used in turn.
/// Loops are effects as well as tunes, so only the club's sound switch silences them, not its music switch.
/// </summary>
public sealed class SoundPlayer : Node
{
    private const int PoolSize = 5;

    private readonly AudioSource[] oneShotSources = new AudioSource[PoolSize];
    private readonly AudioSource[] loopSources = new AudioSource[PoolSize];
    private int currentOneShotSourceIndex;
    private int currentLoopSourceIndex;

    public SoundPlayer(bool soundOn)
    {
        for (var i = 0; i < PoolSize; i++)
        {
            oneShotSources[i] = Add(new AudioSource { Mute = !soundOn });
            loopSources[i] = Add(new AudioSource { Mute = !soundOn, Loop = true });
        }
    }

    private IEnumerable<AudioSource> AllSources => oneShotSources.Concat(loopSources);

    /// <summary>Calls back when the player that took the sound falls silent, for whatever reason.</summary>
    public void PlayOneShot(string name, Action? onFinish = null)
    {
        var source = oneShotSources[currentOneShotSourceIndex];
        currentOneShotSourceIndex = (currentOneShotSourceIndex + 1) % PoolSize;
        source.Play(GetAudioClip(name));
        if (onFinish is not null)
        {
            Run(Watch(source, onFinish));
        }
    }

    public void StopOneShot(string name) => Holding(oneShotSources, name).FirstOrDefault()?.Stop();

    public void PlayLoop(string name)
    {
        StopLoop(name);
        loopSources[currentLoopSourceIndex].Play(GetAudioClip(name));
        currentLoopSourceIndex = (currentLoopSourceIndex + 1) % PoolSize;
    }

    public void StopLoop(string name) => Stop(Holding(loopSources, name));

    public bool IsPlaying(string name) => Holding(AllSources, name).Any(source => source.IsPlaying);

    public void StopAll() => Stop(AllSources);

    public void StopAllExcept(string name) => Stop(AllSources.Except(Holding(AllSources, name)));

    private static void Stop(IEnumerable<AudioSource> sources)
    {
        foreach (var source in sources)
        {
            source.Stop();
        }
    }

    private static IEnumerator<Wait> Watch(AudioSource source, Action onFinish)
    {
        if (source.IsPlaying)
        {
            yield return source.UntilSilent();
        }

        onFinish();
    }

    private IEnumerable<AudioSource> Holding(IEnumerable<AudioSource> sources, string name) =>
        GetAudioClip(name) is { } clip ? sources.Where(source => ReferenceEquals(source.Clip, clip)) : [];

    private Clip? GetAudioClip(string name)
    {
        if (!SoundBank.Clips.TryGetValue(name, out var clip))
        {
            Stage.Log.Warning($"AudioClip {name} not found");
        }

        return clip;
    }
}
