/*
 * Counts down to one hour after a stored time, then swaps the countdown for a button in the same
 * place. Recalculate starts FetchDate, which obtains the current time and hands it to
 * StartCounting; that ties it to Clock.RealTime and loads the stored time. From then on OnStep
 * works out at each step what remains, and at zero shows the button. Restart moves the stored time
 * to the present and brings the countdown back.
 */
using System.Globalization;

namespace Vorl.Grendal.Tandrel;

/// <summary>Counts down to the next free turn of the wheel, and then gives way to the button that opens it.</summary>
public sealed class TimerForSpin : ShellNode, ISteps
{
    private const string TIMER_KEY = "TIMER_KEY";
    private const string StoredFormat = "s";
    private const int maxRetries = 3;
    private const float SecondsBeforeAskingAgain = 15;

    private static readonly TimeSpan nextFreeTurn = TimeSpan.FromHours(1);

    private readonly Meter timerText =
        new(Look.Golden, "PRÓXIMO GIRO EM", SKColors.White) { Emblem = FortuneWheelConfig.Emblem };
    private DateTime fetched;
    private double fetchedAt;
    private DateTime timeStamp;
    private bool isInitialized;
    private long? shownSeconds;

    public TimerForSpin(ShellServices services)
        : base(services) => this.With(timerText.Filling(), timeRewardButton.Filling());

    public GlossButton timeRewardButton { get; } =
        new("timeRewardButton", Look.Golden, "GIRO GRÁTIS") { Colors = Ramp.Orange, Icon = FortuneWheelConfig.Emblem };

    /// <summary>
    /// The last obtained time, moved on by the real seconds since it arrived: 10:00:00 obtained at
    /// RealTime 50 reads as 10:00:30 at RealTime 80.
    /// </summary>
    private DateTime now => fetched.AddSeconds(Clock.RealTime - fetchedAt);

    public void Recalculate()
    {
        DeactivateFreeSpin();
        Restart(nameof(FetchDate), FetchDate());
    }

    /// <summary>Starts the hour again.</summary>
    public void Restart()
    {
        timeStamp = now;
        DeactivateFreeSpin();
        StoreNow();
    }

    public void OnStep()
    {
        // The service tells only the minute, so the last prize may seem to lie a little ahead.
        var remainingTime = nextFreeTurn - (now - timeStamp);
        // Rounding up holds zero back until the time has fully run out: with 0.4 seconds left it
        // still shows 1. The clamp turns 3630, from a stored time 30 seconds ahead, into 3600, and
        // a time long past into 0.
        var seconds = (long)Math.Ceiling(Math.Clamp(remainingTime.TotalSeconds, 0, nextFreeTurn.TotalSeconds));
        if (!isInitialized || seconds == shownSeconds)
        {
            return;
        }

        shownSeconds = seconds;
        timerText.Text = TimeSpan.FromSeconds(seconds).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);
        if (seconds == 0)
        {
            ActivateFreeSpin();
        }
    }

    protected override void OnCreated()
    {
        Stage.FocusChanged += OnFocusChanged;
        Finally(() => Stage.FocusChanged -= OnFocusChanged);
    }

    protected override void OnShown() => Recalculate();

    /// <summary>The clock may have run on while the app slept. A turn that is ready stays ready.</summary>
    private void OnFocusChanged(bool focused)
    {
        if (focused && !timeRewardButton.Visible)
        {
            Recalculate();
        }
    }

    private void ActivateFreeSpin()
    {
        timeRewardButton.Show();
        timerText.Hide();
    }

    private void DeactivateFreeSpin()
    {
        timeRewardButton.Hide();
        timerText.Show();
        timerText.Text = "---";
        // Null equals no count, so the next OnStep of an initialised timer writes the text again
        // and, if the count is zero, shows the button.
        shownSeconds = null;
    }

    private IEnumerator<Wait> FetchDate()
    {
        if (Services.Deployment.WorldClockSite is not { } site)
        {
            StartCounting(Clock.Now);
            yield break;
        }

        for (var attempt = 1; ; attempt++)
        {
            var request = Stage.Http.Get(WorldClock.Address(site));
            yield return request;
            if (!request.Failed && WorldClock.Read(request.Text) is { } time)
            {
                Log.Info("World Clock Timer Spin: " + Format(time));
                StartCounting(time);
                yield break;
            }

            // A failed attempt is repeated at once, except that every third one is logged and
            // followed by a pause. The loop itself ends only with a readable time.
            if (attempt % maxRetries == 0)
            {
                Log.Warning("Error: " + (request.Error ?? "the reply holds no time"));
                yield return Wait.RealSeconds(SecondsBeforeAskingAgain);
            }
        }
    }

    /// <summary>With no readable time of a last prize, as on the first run, the turn is ready at once.</summary>
    private void StartCounting(DateTime time)
    {
        (fetched, fetchedAt, isInitialized) = (time, Clock.RealTime, true);
        DateTime.TryParse(Settings.GetString(TIMER_KEY), CultureInfo.InvariantCulture, out timeStamp);
        // A failed parse leaves timeStamp at DateTime.MinValue, so nothing remains to wait for.
        // Storing the present here does not touch that field, but gives the next StartCounting a
        // time to count from.
        if (!Settings.HasKey(TIMER_KEY))
        {
            StoreNow();
        }
    }

    private void StoreNow()
    {
        Settings.SetString(TIMER_KEY, Format(now));
        Settings.Save();
    }

    private static string Format(DateTime time) => time.ToString(StoredFormat, CultureInfo.InvariantCulture);
}
