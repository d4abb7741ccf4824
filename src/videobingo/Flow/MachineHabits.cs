namespace Vorl.VideoBingo;

/// <summary>How a machine paces and closes its games. Times are seconds; the defaults are the usual ones.</summary>
public sealed record MachineHabits
{
    /// <summary>From the stake to the first ball.</summary>
    public float DrawDelay { get; init; } = 0.2f;

    public float BallPause { get; init; } = 0.06f;

    /// <summary>The pause between balls in turbo.</summary>
    public float EsperaTurbo { get; init; } = 0.02f;

    /// <summary>The least time from the last ball's pause to the end of a draw that brings no offer.</summary>
    public float DrawRest { get; init; }

    /// <summary>How long a draw stays on show when turbo and auto play are both on.</summary>
    public float TurboAutoRest { get; init; } = 3;

    /// <summary>That rest comes before an offer too.</summary>
    public bool RestsBeforeOffer { get; init; }

    /// <summary>The offer opens as the last ball leaves, without waiting for it to land.</summary>
    public bool OffersAtOnce { get; init; }

    /// <summary>The offer's buttons stand during auto play too.</summary>
    public bool OffersInAuto { get; init; }

    /// <summary>From the offer's opening to its first price.</summary>
    public float OfferDelay { get; init; } = 0.5f;

    /// <summary>From an extra ball's arrival to its test.</summary>
    public float ExtraRest { get; init; } = 1;

    /// <summary>From an extra ball's test to the next one's price.</summary>
    public float NextOfferDelay { get; init; }

    /// <summary>From the test of the last extra ball there is to the close.</summary>
    public float LastExtraRest { get; init; }

    /// <summary>How long the unbought balls are shown.</summary>
    public float CloseDelay { get; init; } = 1;

    /// <summary>From the ball after which no card asks any more to the offer's end; null for the close delay.</summary>
    public float? LapseDelay { get; init; }

    /// <summary>The presses that open a peek, after the one that bought it.</summary>
    public int PeekPresses { get; init; } = 3;

    /// <summary>From buying a peek until it takes its first press.</summary>
    public float PeekDelay { get; init; } = 1.5f;

    public float AutoPeriod { get; init; } = 1;

    /// <summary>The most extra balls that auto play can be told to buy.</summary>
    public int maxExtras { get; init; } = 10;

    /// <summary>A win above this is counted in tenths of itself, a smaller one unit by unit.</summary>
    public int CountsInTenthsAbove { get; init; } = 100;

    /// <summary>
    /// The count-up rises a tenth of a credit a step, one step for each credit won, and then shows the rest at once.
    /// </summary>
    public bool CountsTenthOfEachCredit { get; init; }

    /// <summary>What the win meter reads on a clear table.</summary>
    public string IdleText { get; init; } = "JOGAR";

    /// <summary>What it reads during a pay-out; null leaves the win on it.</summary>
    public string? PayingText { get; init; } = "Pagando";

    /// <summary>A meter that follows the draw still wishes luck over so many balls.</summary>
    public int LuckBalls { get; init; }

    /// <summary>The win meter follows the draw, instead of wishing luck until its end.</summary>
    public bool ShowsRunningWin { get; init; }

    /// <summary>The player may have the rest of a draw shown at once.</summary>
    public bool CanShowAll { get; init; } = true;

    /// <summary>When no card asks for extras any more, the offer closes as if declined, and pays.</summary>
    public bool ClosesWhenNoCardAsks { get; init; }

    /// <summary>A game that had no offer is paid too without waiting for the play button.</summary>
    public bool PaysWithoutPress { get; init; }

    /// <summary>A game that closes with no win is cleared, instead of staying on the table.</summary>
    public bool ClearsAfterClose { get; init; }

    /// <summary>A new bet pays and clears a finished game, instead of leaving it to the play button.</summary>
    public bool BetChangeClears { get; init; } = true;

    /// <summary>So does a press that finds the bet at its limit already.</summary>
    public bool BetLimitClears { get; init; }

    /// <summary>Stakes earn experience.</summary>
    public bool HasLevels { get; init; } = true;

    /// <summary>The reward for a new level, in prize units.</summary>
    public int recompensa { get; init; } = 50;
}
