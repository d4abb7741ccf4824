/*
 * Pulses a picture and loops its sound while it is visible, so owners only set Visible.
 */
namespace Vorl.VideoBingo.VarnelMobile;

/// <summary>A heart that beats, and is heard, for as long as it is shown.</summary>
internal sealed class HeartVarmob : Picture
{
    private const float BeatSeconds = 0.2f;

    private static readonly float[] Scales = [1.4f, 1, 1.2f];

    private readonly AudioSource sndBate;
    private int tm;

    public HeartVarmob(AudioCtl audio)
        : base(VarmobLook.Skin["heart"])
    {
        Visible = false;
        sndBate = Add(audio.EffectsSource(VarmobLook.Heartbeat));
        sndBate.Loop = true;
        sndBate.PlayOnShow = true;
    }

    protected override void OnShown()
    {
        tm = 0;
        // Three steps of 0.2 seconds make one beat of 0.6, the length set for the Heartbeat clip
        // that loops beside it.
        Every("bate", 0, BeatSeconds, () => Scale = Scales[tm++ % Scales.Length]);
    }

    protected override void OnHidden() => Cancel("bate");
}
