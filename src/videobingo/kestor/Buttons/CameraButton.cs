/*
 * Starts play as the pointer goes down, through ThingButton, and answers each use with a sound and
 * a fading flash.
 */
namespace Vorl.VideoBingo.Kestor;

/// <summary>The camera, which plays. It clicks and flashes.</summary>
internal sealed class CameraButton(MachineView view, Box frame)
    : ThingButton("btJoga", "camera", "JOGAR", frame, view.Machine.onJoga, isMain: true)
{
    private const float FlashSeconds = 0.35f;

    private Picture? flash;

    protected override Pose Hovered => new(1.06f, -3);

    protected override Pose Held => new(0.94f, 0);

    protected override bool ActsOnPress => true;

    protected override void OnUsed()
    {
        view.Play(KestorLook.sndFx);
        // Built on first use and kept, so later uses only reset its alpha and fade it again.
        flash ??= Add(new Picture(new GlowArt(SKColors.White)).CenteredAt(Width * 0.8f, Height * 0.2f, 110, 110));
        flash.Alpha = 1;
        flash.FadeTo(0, FlashSeconds);
    }
}
