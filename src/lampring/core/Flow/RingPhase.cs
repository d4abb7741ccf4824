namespace Vorl.LampRing;

public enum RingPhase
{
    /// <summary>Not yet ready: looking for a bonus to resume, or waiting for turns.</summary>
    Starting,

    Ready,

    /// <summary>Between two automatic plays, with the buttons locked.</summary>
    Resting,

    Spinning,
    Paying,

    /// <summary>A bonus is announced, resumed or running.</summary>
    Bonus,

    /// <summary>The free rounds have no turn left.</summary>
    Ending,
}
