/*
 * Animates a spin whose number is already decided. startSpin opens the close-up and runs Spin,
 * which goes through a fast part, a landing and a run-out. Each step calls Advance, which moves
 * the shared frame counter and poses both wheels alike, so they agree when the big one hides. The
 * ball is placed by its distance from the final pocket, so it ends there whatever the length of
 * the spin.
 */
namespace Vorl.TableGames.Roulette;

/// <summary>The spin, shown on the table's small wheel and on a big one that comes forward for it.</summary>
internal sealed class Roulette : Node
{
    private const int FramesPerPocket = 4;
    private const int FramesPerTurn = FramesPerPocket * Pockets.Count;
    /// <summary>
    /// Negative, to match RotorArt, which sets the pockets at negative angles.
    /// </summary>
    private const float DegreesPerFrame = -360f / FramesPerTurn;

    /// <summary>The frames of the landing in which the ball still hops from pocket to pocket.</summary>
    private const float HoppingFrames = 90;

    private readonly Wheel smalRoulette;
    private readonly Wheel roulette = new(new Box(338, 196, 284, 284));
    private readonly Picture bigNum = new(new BetItem(0));
    private readonly Node closeUp;
    private readonly AudioSource sound;
    private float frame;
    private int finalNum;

    public Roulette(Box small, AudioSource sound)
    {
        this.sound = sound;
        smalRoulette = Add(new Wheel(small));
        Add(new Button("wheel", toggleRoulettes).At(small));
        var curtain = new Button("bigWheel", toggleRoulettes).At(0, 196, 960, 284);
        curtain.Add(new Picture(RouletteLook.Art["casino#alcove"].Covering).Filling());
        closeUp = Add(new Node().With(curtain, roulette).Hidden());
        closeUp.Add(new Picture(RouletteLook.Art["casino#laurel"]).CenteredAt(780, 346, 270, 171));
        closeUp.Add(new Picture(new RingArt(Metal.Gold, 10)).CenteredAt(780, 346, 138, 138));
        closeUp.Add(bigNum.CenteredAt(780, 346, 130, 130));
        AddChipPiles();
    }

    /// <summary>How many frames a number's pocket lies ahead of the wheel's zero.</summary>
    public static int ballFromPlate(int num) => Array.IndexOf(Pockets.Order, num) * FramesPerPocket;

    public Sequence startSpin(int endNum)
    {
        // An earlier spin or run-out would go on moving the same frame counter.
        StopSequences();
        finalNum = endNum;
        closeUp.Show();
        roulette.PopIn();
        return Run(Spin(turns: Stage.Decor.Next(4, 7)));
    }

    private void AddChipPiles()
    {
        (int Value, float X, float Y, int Count)[] piles =
            [(100, 180, 384, 13), (25, 104, 404, 8), (50, 250, 410, 6), (5, 172, 434, 3)];
        foreach (var (value, x, y, count) in piles)
        {
            closeUp.Add(new Picture(new ChipPileArt(chip.ArtOf(value), count)).At(x - 42, y - 130, 84, 150));
        }
    }

    private void toggleRoulettes() => closeUp.Visible = !closeUp.Visible;

    private IEnumerator<Wait> Spin(int turns)
    {
        // Three turns are taken off, so 4, 5 or 6 turns give 148, 296 or 444 fast frames.
        var fastFrames = (turns - 3) * FramesPerTurn;
        sound.Play(Sfx.BallRoll.Filling(fastFrames * Clock.StepSeconds));
        for (var left = fastFrames; left > 0; left--)
        {
            // Counts upwards from 0, a new number every four frames; it does not follow the ball.
            bigNum.Art = new BetItem((fastFrames - left) % FramesPerTurn / FramesPerPocket);
            // The lead shrinks by 2 while the wheel gains 1, so the ball runs against the wheel at
            // one frame a step.
            Advance(1, ahead: (2 * left) + HoppingFrames, height: 1);
            yield return Wait.NextStep;
        }

        bigNum.Art = new BetItem(finalNum);
        bigNum.Punch(0.3f, 0.5f);
        sound.Play(Sfx.BallClack.Scatter(7, HoppingFrames * Clock.StepSeconds));
        for (var landed = 0; landed < 2 * FramesPerTurn; landed++)
        {
            // The lead starts at 90 and first shrinks by about 2 a step, so the ball carries on
            // from the fast part without a jerk. After 45 frames rest is 0.5 and the lead 22.5;
            // from frame 90 on the ball rides in its pocket.
            var rest = Math.Max(0, 1 - (landed / HoppingFrames));
            Advance(1, ahead: HoppingFrames * rest * rest, height: 1 - Ease.OutBounce(1 - rest));
            yield return Wait.NextStep;
        }

        closeUp.Hide();
        // The limit is drawn anew at each step, so the wheel runs on for a random time, at most
        // one turn.
        for (var b = 0; b < FramesPerTurn && b != Stage.Decor.Next(FramesPerTurn - 1); b++)
        {
            Advance(1);
            yield return Wait.NextStep;
        }

        // The step shrinks as t grows, which slows the wheel to a stop with the ball still in its
        // pocket.
        Tween(2, t => Advance(1 - t));
    }

    /// <param name="ahead">Frames between the ball and the pocket that it will end in.</param>
    private void Advance(float frames, float ahead = 0, float height = 0)
    {
        frame = (frame + frames) % FramesPerTurn;
        var ball = frame + ballFromPlate(finalNum) + ahead;
        roulette.Pose(frame * DegreesPerFrame, ball * DegreesPerFrame, height);
        smalRoulette.Pose(frame * DegreesPerFrame, ball * DegreesPerFrame, height);
    }
}
