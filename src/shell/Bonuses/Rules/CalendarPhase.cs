namespace Vorl.Shell;

public enum CalendarPhase
{
    Closed,
    Open,

    /// <summary>The second between open and missed, in which nothing changes.</summary>
    Closing,
    Missed,
}
