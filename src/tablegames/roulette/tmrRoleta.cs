/*
 * Counts down a betting round; reset starts it, and each tick of displayTime lowers sec, calling
 * close at 5 and spin at 0. The count then stops until the next reset.
 */
namespace Vorl.TableGames.Roulette;

/// <summary>The countdown: betting closes at five seconds, and the wheel starts at none.</summary>
internal sealed class tmrRoleta(Meter txtTmr, Action close, Action spin) : Behaviour
{
    private const int Seconds = 30;
    private const int ClosingSeconds = 5;

    private int sec;

    public void reset()
    {
        // Ends a count still under way, so a reset midway starts over from 30.
        Cancel(nameof(displayTime));
        sec = Seconds;
        ShowTime();
        Every(nameof(displayTime), 0, 1, displayTime);
    }

    private void displayTime()
    {
        sec--;
        ShowTime();
        if (sec == ClosingSeconds)
        {
            close();
        }
        else if (sec == 0)
        {
            Cancel(nameof(displayTime));
            spin();
        }
    }

    private void ShowTime()
    {
        txtTmr.Text = $"00:00:{sec:00}";
        // The colour changes only at 30 and 5, and holds in between.
        if (sec is Seconds or ClosingSeconds)
        {
            txtTmr.Color = sec == Seconds ? SKColors.White : Ramp.Red.Light;
        }
    }
}
