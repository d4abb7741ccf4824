using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorl.Desktop;

/// <summary>The audio device. It pulls from the mixer on its own thread, so a slow frame makes no gap.</summary>
internal sealed unsafe class Loudspeaker : IDisposable
{
    private const int ChunkSamples = 1024;
    private const string AlsaDevices = "/dev/snd";

    private GCHandle self;
    private SDL_AudioStream* stream;
    private Mixer? mixer;

    /// <summary>Null when there is no audio device.</summary>
    public static Loudspeaker? Open(AudioSystem audio)
    {
        if (OperatingSystem.IsLinux() && !HasSoundCard())
        {
            // With no sound card ALSA fills the terminal with complaints; a sound server may still be there.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        var speaker = new Loudspeaker();
        speaker.self = GCHandle.Alloc(speaker);
        if (SDL_Init(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Clip.SampleRate };
            speaker.stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(speaker.self));
        }

        if (speaker.stream is null)
        {
            speaker.self.Free();
            return null;
        }

        speaker.mixer = audio.Connect();
        SDL_ResumeAudioStreamDevice(speaker.stream);
        return speaker;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    private static bool HasSoundCard() =>
        Directory.Exists(AlsaDevices) && Directory.EnumerateFileSystemEntries(AlsaDevices, "pcm*").Any();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = ((Loudspeaker)GCHandle.FromIntPtr(self).Target!).mixer!;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            mixer.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, count * sizeof(float));
        }
    }
}
