namespace Vorl.Engine;

/// <summary>
/// Plays clips for as long as it is shown. It keeps time on the stage's clock, whatever the time scale and the same
/// when muted or with no device, so a game may wait on it.
/// </summary>
public sealed class AudioSource(Clip? clip = null) : Behaviour
{
    private const string Watching = "end";
    private const float LowestPitch = 0.01f;

    private readonly Fader fader = new();
    private ClipChannel? channel;
    private bool running;

    // Time as the source hears it, which pitch speeds up and a pause holds: its value at a moment of real time.
    private double tapeAtMark;
    private double mark;
    private double clipStart;
    private double shotsEnd;

    /// <summary>The <see cref="Clip"/> played to its end. Not raised by a loop, a one-shot or a stop.</summary>
    public event Action? Ended;

    /// <summary>What <see cref="Play()"/> plays. Changing it stops the one that is playing.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
                field = value;
            }
        }
    } = clip;

    /// <summary>Plays whenever it is shown, as background music does.</summary>
    public bool PlayOnShow { get; set; }

    public bool Loop
    {
        get;
        set
        {
            // A loop that is let go finishes the round that it is in.
            running = ClipIsOn;
            clipStart = Tape - Time;
            field = value;
            channel?.Loop = value && running;
        }
    }

    /// <summary>The speed of everything that it plays: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get => fader.Pitch;
        set
        {
            Mark();
            fader.Pitch = Math.Max(LowestPitch, value);
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            fader.Level = Mute ? 0 : field;
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            fader.Level = value ? 0 : Volume;
        }
    }

    public bool IsPaused => fader.Paused;

    /// <summary>True while the clip or a one-shot is under way.</summary>
    public bool IsPlaying => !IsPaused && (ClipIsOn || Tape + Clock.Tolerance < shotsEnd);

    /// <summary>Seconds into the clip; 0 when it is stopped.</summary>
    public float Time => ClipIsOn && Clip!.Length > 0 ? (float)((Tape - clipStart) % Clip.Length) : 0;

    private bool ClipIsOn => running && (Loop || Tape - clipStart + Clock.Tolerance < Clip!.Length);

    private double Tape => IsAlive && !IsPaused ? tapeAtMark + ((Clock.RealTime - mark) * Pitch) : tapeAtMark;

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play()
    {
        if (IsPaused && running)
        {
            Resume();
        }
        else
        {
            PlayFrom(0);
        }
    }

    /// <summary>Takes a clip and plays it from its start, cutting off the one before.</summary>
    public void Play(Clip? next)
    {
        Clip = next;
        PlayFrom(0);
    }

    private void PlayFrom(float seconds)
    {
        StopClip();
        if (IsShown && Clip is not null)
        {
            Resume();
            running = true;
            clipStart = Tape - seconds;
            channel = Stage.Audio.Start(Clip, fader, 1, Loop, seconds);
            Restart(Watching, WatchForEnd());
        }
    }

    /// <summary>Plays a clip over whatever else is playing.</summary>
    public void PlayOneShot(Clip? shot, float volume = 1)
    {
        if (IsShown && shot is not null && !IsPaused)
        {
            shotsEnd = Math.Max(shotsEnd, Tape + shot.Length);
            Stage.Audio.Start(shot, fader, volume);
        }
    }

    /// <summary>Plays a stream until stopped. Its writer keeps the time: it does not count as playing.</summary>
    public void PlayStream(SoundStream stream)
    {
        Stop();
        if (IsShown)
        {
            Stage.Audio.Start(stream, fader);
        }
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        shotsEnd = 0;
        fader.Take++;
        Resume();
    }

    public void Pause()
    {
        Mark();
        fader.Paused = IsPaused || IsPlaying;
    }

    public void Resume()
    {
        Mark();
        fader.Paused = false;
    }

    /// <summary>What a sequence yields to wait until nothing is playing.</summary>
    public Wait UntilSilent() => Wait.While(() => IsPlaying);

    protected override void OnShown()
    {
        if (PlayOnShow)
        {
            Play();
        }
    }

    protected override void OnHidden() => Stop();

    private void Mark()
    {
        tapeAtMark = Tape;
        mark = IsAlive ? Clock.RealTime : 0;
    }

    private void StopClip()
    {
        StopSequence(Watching);
        running = false;
        channel?.Stop();
        channel = null;
    }

    private IEnumerator<Wait> WatchForEnd()
    {
        do
        {
            yield return Wait.NextStep;
        }
        while (ClipIsOn);

        // Let go of the channel, so that the next clip does not cut off this one's last ring.
        running = false;
        channel = null;
        Ended?.Invoke();
    }
}
