/*
 * Yields the light steps that follow a stop, each value being the seconds to wait before the next.
 * The win shows are chained from Flash, Glow and Chase, which draw around the stopMask that
 * startSpin left and end on it. extraSpin adds lights to whatever roulette shows, so its runs must
 * be played one after another. The double-up has its own four-light cursor, which OfferDouble
 * starts, animeDouble turns while the player decides, and startDouble brings to its stop.
 */
using static Vorl.TableGames.Brasum.BitShift;

namespace Vorl.TableGames.Brasum;

// What follows a stop: the two win shows, the extra lights and the double-up.
public sealed partial class Spin
{
    private const float FlashSeconds = 0.03f;

    public int doubleCursor { get; private set; }

    /// <summary>
    /// Mask of the two cursor lights on the side picked, 0b1100 for right and 0b0011 for left; 0
    /// when none is picked.
    /// </summary>
    public int doubleChoise { get; private set; }

    public IEnumerable<float> winBig() => Flash().Concat(Glow(3)).Concat(Flash());

    public IEnumerable<float> winBonus() => Flash().Concat(Chase(1)).Concat(Glow(5)).Concat(Chase(-1)).Concat(Flash());

    /// <summary>
    /// Holds the show's beeps back until 0.03 s after the last step beep of the run before.
    /// </summary>
    public void showSound()
    {
        if (now() - lastSoundTime > FlashSeconds)
        {
            NextDoubleBeep();
        }
    }

    /// <summary>Sends one more light round, against the run before it. The lights that are lit stay lit.</summary>
    public IEnumerable<float> extraSpin(int from, int to)
    {
        const int HalfRing = RingSize / 2;
        var (startMask, extraMask, opposite) = (roulette, 1 << from, mainLed(1 << to, HalfRing));
        lastSide = -lastSide;
        for (var i = 0; i < 16; i++)
        {
            yield return moveExtra(0.092f - (0.003f * i));
        }

        // At least seven fast steps, then on until the light is opposite its target. It moves one
        // place a step, so it must get there within a lap.
        for (var i = 0; i <= 6 || extraMask != opposite; i++)
        {
            yield return moveExtra(fastSpeed);
        }

        // Half a ring leads to the target in either direction: for stop 3 the opposite is 15, and
        // 12 steps up or down from there end on 3.
        for (var i = 0; i < HalfRing; i++)
        {
            yield return moveExtra(0.026f);
        }

        for (var i = 0; i < 5; i++)
        {
            StepBeep(AudioCtrl.dbBeep[0]);
            roulette = i % 2 == 1 ? startMask | extraMask : startMask;
            yield return FlashSeconds;
        }

        roulette = startMask | extraMask;

        float moveExtra(float wait)
        {
            StepBeep(AudioCtrl.ledBeep);
            extraMask = mainLed(extraMask, lastSide);
            roulette = startMask | extraMask;
            return wait;
        }
    }

    /// <summary>Runs the cursor to a light of the chosen side for a win, and of the other side for a loss.</summary>
    public IEnumerable<float> startDouble(bool right, bool win)
    {
        // Lights 2 and 3 are the right side. A win on the right or a loss on the left stops there;
        // the other two cases stop on 0 or 1.
        var doubleStop = 1 << ((right == win ? 2 : 0) + random.Next(2));
        doubleChoise = right ? 0b1100 : 0b0011;
        // After 67 steps, three more are enough to meet any of the four lights. The limit of 70
        // also ends the loop for a cursor that is 0, which rotation cannot move.
        for (var i = 0; i < 70 && (i <= 66 || doubleCursor != doubleStop); i++)
        {
            moveDouble();
            yield return fastSpeed;
        }

        doubleCursor = doubleStop;
        // Eight slowing steps are two full turns of four, so the cursor ends on doubleStop again.
        for (var i = 0; i < 8; i++)
        {
            moveDouble();
            yield return (0.082f * i) + 0.01f;
        }

        yield return 0.1f;
        play(win ? AudioCtrl.dbWin : AudioCtrl.dbLose, BeepVolume);
        yield return 0.5f;
    }

    /// <summary>Starts the cursor's chase if a double-up is allowed; else the last outcome stays lit.</summary>
    public void OfferDouble(bool isAllowed)
    {
        if (isAllowed)
        {
            (doubleCursor, doubleChoise) = (1, 0);
        }
    }

    public void SwitchDoubleOff() => (doubleCursor, doubleChoise) = (0, 0);

    public void animeDouble()
    {
        doubleCursor = ledFour(doubleCursor, 1);
        if (doubleCursor == 1)
        {
            NextDoubleBeep();
        }
    }

    /// <summary>Masks of a glow that grows by one light to each side.</summary>
    private static List<int> mountOpen(int tmp, int count)
    {
        List<int> masks = [tmp];
        while (masks.Count < count)
        {
            // Entry n holds 2n + 1 neighbouring lights: from light 5 come 4 to 6, then 3 to 7.
            masks.Add(masks[^1] | mainLed(masks[^1], 1) | mainLed(masks[^1], -1));
        }

        return masks;
    }

    private void moveDouble()
    {
        doubleCursor = ledFour(doubleCursor, 1);
        NextDoubleBeep();
    }

    private IEnumerable<float> Flash()
    {
        for (var i = 0; i < 20; i++)
        {
            roulette = i % 2 == 0 ? stopMask : 0;
            yield return FlashSeconds;
        }

        // The last of the twenty steps is dark, so the stop is lit again here.
        roulette = stopMask;
    }

    private IEnumerable<float> Glow(int size)
    {
        var masks = mountOpen(stopMask, size);
        var reach = size - 1;
        for (var i = 1; i <= 3 * 2 * reach; i++)
        {
            // The index climbs to reach and falls back, three times over. For size 3 it goes 1, 2,
            // 1, 0, which ends on the stop light alone.
            roulette = masks[reach - Math.Abs(reach - (i % (2 * reach)))];
            yield return 0.05f;
        }
    }

    private IEnumerable<float> Chase(int side)
    {
        if (side > 0)
        {
            play(AudioCtrl.show, 1);
        }

        var chaser = stopMask;
        for (var i = 0; i < 2 * RingSize; i++)
        {
            chaser = mainLed(chaser, side);
            roulette = stopMask | chaser;
            yield return FlashSeconds;
        }
    }
}
