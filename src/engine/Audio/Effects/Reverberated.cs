/*
 * Adds a room's echo to a clip. Six feedback delay lines each read the dry sound and sum into one
 * buffer, which three smearing stages then rework in place, one after the other. The result is
 * mixed back under the dry sound, and the tail rings on past Length.
 */
namespace Vorl.Engine;

/// <summary>A small room: damped echoes side by side, smeared by all-pass stages.</summary>
internal sealed record Reverberated(Clip Source, float Wet) : Clip
{
    private const float TailSeconds = 1.1f;
    private const float Feedback = 0.8f;
    private const float Damping = 0.4f;
    private const float Diffusion = 0.55f;

    // In samples; primes, so that the echoes never fall together.
    private static ReadOnlySpan<int> EchoDelays => [1103, 1249, 1381, 1523, 1667, 1811];

    private static ReadOnlySpan<int> SmearDelays => [521, 337, 113];

    public override float Length => Source.Length;

    public override float[] Render()
    {
        var dry = Source.Render();
        Array.Resize(ref dry, dry.Length + Wave.Count(TailSeconds));
        var room = new float[dry.Length];
        foreach (var delay in EchoDelays)
        {
            AddEcho(dry, room, delay);
        }

        foreach (var delay in SmearDelays)
        {
            Smear(room, delay);
        }

        for (var i = 0; i < dry.Length; i++)
        {
            dry[i] += room[i] * Wet / EchoDelays.Length;
        }

        return Wave.FadeOut(dry, TailSeconds / 2);
    }

    private static void AddEcho(float[] dry, float[] room, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // The slot still holds what was stored delay samples ago, so it must be read before it
            // is overwritten.
            ref var slot = ref line[i % delay];
            room[i] += slot;
            // Keeps 0.6 of the echo and 0.4 of the previous value, so each trip round the line
            // loses more treble.
            damped = slot + (damped - slot) * Damping;
            slot = dry[i] + damped * Feedback;
        }
    }

    private static void Smear(float[] room, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < room.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var fed = room[i] + slot * Diffusion;
            // A lone 1 comes out as -0.55 at once and as 1 - 0.55 * 0.55 = 0.6975 one delay later.
            room[i] = slot - fed * Diffusion;
            slot = fed;
        }
    }
}
