/*
 * Builds the run that carries the ring's light from the last stop to the new one. startSpin draws
 * music, direction and one of three runs at the call, while the steps themselves happen as the
 * caller iterates. Each run brings its lights onto stopMask, and FinalLap then adds one slowing
 * lap that ends there with a single light. moveLed is the shared step: it turns the ring and the
 * three small displays together, so the displays can be timed to land with it.
 */
using static Vorl.TableGames.Brasum.BitShift;

namespace Vorl.TableGames.Brasum;

/// <summary>
/// The lights, as bit masks, and the three runs that take the ring's light to its stop. A run changes the masks step by
/// step and yields the seconds to wait after each. It only shows what the rules have decided.
/// </summary>
/// <param name="now">Seconds of game time.</param>
public sealed partial class Spin(Random random, Action<Clip, float> play, Func<double> now)
{
    private const float fastSpeed = 0.01f;
    private const float spinMusicVolume = 0.44f;
    private const float BeepVolume = 0.8f;
    /// <summary>
    /// Longer than fastSpeed, so the fast runs do not beep at every step.
    /// </summary>
    private const float BeepGapSeconds = 0.02f;
    private const int WholeRing = (1 << RingSize) - 1;

    /// <summary>
    /// The one light of the hand's stop. startSpin sets it, and the runs and win shows read it, so
    /// they need a startSpin first.
    /// </summary>
    private int stopMask;
    /// <summary>
    /// Direction of the last run, 1 towards the higher bits or -1; extraSpin reverses it.
    /// </summary>
    private int lastSide = 1;
    private int spinMusicId;
    private int beepId;
    private double lastSoundTime;

    public int roulette { get; private set; } = 1;

    public int bigBet { get; private set; } = 1;

    public int smallBet { get; private set; } = 1;

    public int multiNum { get; private set; } = 1;

    /// <summary>Shows the last hand, with only its stop lit.</summary>
    public void Rest(GameData data)
    {
        roulette = 1 << data.stopPos;
        SetTargets(data);
    }

    public IEnumerable<float> startSpin(int from, GameData hand)
    {
        (roulette, stopMask) = (1 << from, 1 << hand.stopPos);
        // Adding 1 to Count - 1 modulo Count gives a different tune from the last: with five
        // tunes, from 3 it can reach 4, 0, 1 or 2.
        spinMusicId = (spinMusicId + random.Next(1, AudioCtrl.spinMusic.Count)) % AudioCtrl.spinMusic.Count;
        var r = random.Next(100);
        // Must be drawn before the run is built, since Rush and Race receive the direction as an
        // argument at once. 38 of 100 draws go backwards.
        lastSide = random.Next(100) <= 37 ? -1 : 1;
        return (r < 45 ? SingleLight() : r < 80 ? Train() : FillAndEmpty()).Concat(FinalLap(hand));
    }

    private IEnumerable<float> SingleLight() => WindUp().Concat(Rush(30, lastSide)).Concat(Race()).Concat(SeekStop());

    private IEnumerable<float> WindUp()
    {
        for (var i = 0; i < 30; i++)
        {
            moveLed(lastSide);
            yield return 0.092f - (0.003f * i);
        }

        PlayMusic();
    }

    private IEnumerable<float> Train() => WindUp().Concat(GrowTrain()).Concat(Race()).Concat(SeekStop());

    private IEnumerable<float> FillAndEmpty() => FillThenEmpty().Concat(Race()).Concat(ShedAndHome());

    private IEnumerable<float> Race() => Rush(60, 2 * lastSide);

    private IEnumerable<float> Rush(int steps, int side)
    {
        for (var i = 0; i < steps; i++)
        {
            moveLed(side);
            yield return fastSpeed;
        }
    }

    /// <summary>The light becomes a train of six as it passes the top.</summary>
    private IEnumerable<float> GrowTrain()
    {
        foreach (var wait in Rush(30, lastSide))
        {
            // Thirty single steps exceed a lap, so the light is sure to meet bit 0 once. The mask
            // changes before the wait is passed on, so the train shows at that very step.
            roulette = roulette == 1 ? 0b111111 : roulette;
            yield return wait;
        }
    }

    private IEnumerable<float> SeekStop()
    {
        // At least 31 steps, then on until some light of the group covers the stop. Single steps
        // cannot jump over it, as the double steps of Race could.
        for (var i = 0; i <= 30 || (roulette & stopMask) == 0; i++)
        {
            moveLed(lastSide);
            yield return fastSpeed;
        }
    }

    private IEnumerable<float> FillThenEmpty()
    {
        var startMask = roulette;
        // Putting the start light back after each move lengthens the trail by one, so 23 steps
        // light all 24.
        for (var i = 0; i < RingSize - 1; i++)
        {
            moveLed(lastSide);
            roulette |= startMask;
            yield return 0.061f;
        }

        PlayMusic();
        roulette = WholeRing & ~startMask;
        // The start light is put out before each move, so the lit group shrinks from its tail. The
        // first step finds it dark already; the other 19 cut 23 lights to the four that
        // ShedAndHome expects.
        for (var i = 0; i < 20; i++)
        {
            roulette &= ~startMask;
            moveLed(lastSide);
            yield return 0.051f;
        }

        for (var i = 0; i < 49; i++)
        {
            moveLed(lastSide);
            // The wait falls to 0.001 at the sixth step and is held at 0 from the seventh, where
            // it would turn negative.
            yield return Math.Max(0, 0.051f - (0.01f * i));
        }
    }

    /// <summary>The group loses a trailing light each time it passes the top, until one is left.</summary>
    private IEnumerable<float> ShedAndHome()
    {
        const int Seam = (1 << 23) | 1;
        var (behindSeam, shed) = lastSide > 0 ? (1 << 22, 0xF << 20) : (1 << 1, 0xF);
        for (var i = 0; i < 150 && roulette != stopMask; i++)
        {
            // True when just the trailing light is still short of the top. Going up, lights 23, 0,
            // 1 and 2 with 22 dark lose 23; going down, 0, 23, 22 and 21 with 1 dark lose 0. A
            // single light cannot fill both seam places, so the last one stays.
            if ((roulette & Seam) == Seam && (roulette & behindSeam) == 0)
            {
                roulette &= ~shed;
            }

            moveLed(lastSide);
            yield return fastSpeed;
        }
    }

    /// <summary>Twenty-four steps bring the masks of 24, 4 and 3 lights all back to where they start.</summary>
    private IEnumerable<float> FinalLap(GameData hand)
    {
        const int StepsAsTrain = 18;
        // Set before the lap, because its 24 steps turn the small displays through whole rounds
        // and back to these values.
        SetTargets(hand);
        for (var i = 0; i < RingSize; i++)
        {
            moveLed(lastSide);
            if (i + 1 == StepsAsTrain)
            {
                // Leaves one light, placed so that the last six steps end on the stop: for stop 5
                // going up it is put on 23, and six more steps give 29, which wraps to 5.
                roulette = mainLed(stopMask, StepsAsTrain * lastSide);
            }

            yield return (0.016f * i) + 0.01f + (i >= RingSize - 2 ? 0.2f : 0);
        }
    }

    private void SetTargets(GameData hand) =>
        (smallBet, bigBet, multiNum) = (1 << hand.smallPrizePos, 1 << hand.bigPrizePos, 1 << hand.doubleMultiPos);

    private void PlayMusic() => play(AudioCtrl.spinMusic[spinMusicId], spinMusicVolume);

    private void moveLed(int side)
    {
        StepBeep(AudioCtrl.ledBeep);
        roulette = mainLed(roulette, side);
        smallBet = ledThree(smallBet, 1);
        bigBet = ledThree(bigBet, 1);
        multiNum = ledFour(multiNum, 1);
    }

    private void StepBeep(Clip beep)
    {
        if (now() - lastSoundTime > BeepGapSeconds)
        {
            (beepId, lastSoundTime) = (0, now());
            play(beep, BeepVolume);
        }
    }

    private void NextDoubleBeep()
    {
        beepId = 1 - beepId;
        play(AudioCtrl.dbBeep[beepId], BeepVolume);
    }
}
