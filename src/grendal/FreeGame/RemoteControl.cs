/*
 * Plays the remote's entrance, its presses and its exit as one coroutine. Show slides root up from
 * below the screen, turns it towards each target in the order given and lets Press retune that
 * cell. It then hides the remote, starts the fades of all the targets together and ends when the
 * last is done.
 */
namespace Vorl.Grendal.FreeGame;

/// <summary>
/// A remote control that comes up, points at each disguised cell and tunes it to the free-game figure.
/// </summary>
public sealed class RemoteControl : Node
{
    private const float rotateInterval = 0.15f;
    private const float blinkInterval = 0.1f;
    private const float EnterSeconds = 0.5f;
    private const float LingerSeconds = 0.6f;
    /// <summary>
    /// The remote stands upright at MiddleReel and leans by this much for each reel beside it: reel
    /// 0 is at -44 degrees and reel 3 at 22.
    /// </summary>
    private const float DegreesPerReel = 22;
    private const int MiddleReel = 2;
    private const int Blinks = 4;

    private readonly SlotsController slotsController;
    private readonly SoundPlayer soundPlayer;
    private readonly Picture root = new(Look.Art["props#remote"]) { Pivot = new Vector2(0.5f, 0.9f) };
    private readonly Picture beam = new(new GlowArt(Ramp.Red.Light));

    public RemoteControl(SlotsController slotsController, SoundPlayer soundPlayer)
    {
        this.slotsController = slotsController;
        this.soundPlayer = soundPlayer;
        Add(root.At(355, 480, 90, 200).Hidden().With(beam.At(5, -34, 80, 80).Hidden()));
    }

    public IEnumerator<Wait> Show(IReadOnlyList<SlotIndex> targets)
    {
        soundPlayer.PlayOneShot("freegame-remote-control-enter");
        (root.Y, root.Rotation) = (Look.Screen.Bottom, 0);
        root.Show();
        yield return root.MoveBy(0, -170, EnterSeconds, Ease.OutBack);
        // Must agree with the rotation of 0 set above, since the turns are counted from here.
        var current = MiddleReel;
        foreach (var target in targets)
        {
            // Turns one reel at a time: from 2 to 0 takes two turns of 0.15 seconds, and a second
            // target with the same Row takes none.
            while (current != target.Row)
            {
                current += Math.Sign(target.Row - current);
                yield return root.RotateTo((current - MiddleReel) * DegreesPerReel, rotateInterval);
            }

            yield return Wait.For(Press(target));
        }

        yield return Wait.Seconds(LingerSeconds);
        root.Hide();
        // ToList starts each fade just once; a lazy query would start them again at each check of
        // the wait. Without targets the wait ends at once.
        var fades = targets.Select(target => slotsController[target].StartFreeGameTVFadeOut()).ToList();
        yield return Wait.Until(() => fades.TrueForAll(fade => fade.IsDone));
    }

    private IEnumerator<Wait> Press(SlotIndex target)
    {
        soundPlayer.PlayOneShot("freegame-remote-control-press");
        slotsController[target].StartFreeGameTV();
        yield return Wait.Seconds(blinkInterval);
        // The beam starts hidden and is switched on, off, on and off, so an even number of blinks
        // is needed to leave it hidden for the next target.
        for (var blink = 0; blink < Blinks; blink++)
        {
            yield return Wait.Seconds(blinkInterval);
            beam.Visible = !beam.Visible;
        }
    }
}
