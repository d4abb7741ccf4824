namespace Vorl.VideoBingo;

/// <summary>Where a game stands. What may be pressed follows from this alone.</summary>
public enum Phase
{
    /// <summary>The table is clear.</summary>
    Clean,

    /// <summary>From the stake to the last regular ball's celebration, and on to the offer's opening.</summary>
    Drawing,

    /// <summary>An extra ball waits to be bought or declined.</summary>
    Offering,

    /// <summary>A paid extra ball is on its way, or its cover is moving.</summary>
    Delivering,

    /// <summary>A paid extra ball lies under its cover and waits for a press.</summary>
    Peeking,

    /// <summary>The balls are over: unbought ones are shown and bonuses played.</summary>
    Closing,

    /// <summary>The game lies on the table until the play button pays or clears it.</summary>
    Finished,

    Paying,

    /// <summary>The table has been cleared and the next game is about to start by itself.</summary>
    Restarting,
}
