namespace Vorl.Grendal;

/// <summary>
/// Where the play in progress stands: its win shown and not yet counted, what its rules have decided and the screen
/// has yet to show, the bonuses that it won and has not drawn, and the free game that it plays.
/// </summary>
public sealed class PlayProgress(FreeGameController free)
{
    /// <summary>The win of this play that is shown and not yet counted into the credits.</summary>
    public int Gain
    {
        get;
        set
        {
            GameGain += Math.Max(0, value - field);
            field = value;
        }
    }

    /// <summary>The part of <see cref="Gain"/> that was added since this spin began.</summary>
    public int GameGain { get; private set; }

    /// <summary>
    /// Decided and not yet shown: line prizes still to light, a double-up step (negative when it is lost), a card or a
    /// wheel before its reveal.
    /// </summary>
    public int Undisclosed { get; set; }

    /// <summary>The win of the free spin last drawn has been multiplied.</summary>
    public bool SpinMultiplied { get; set; }

    public DueBonus Due { get; set; }

    /// <summary>The free game's values that its choice has shown so far; 0 while one is still hidden.</summary>
    public int RepetitionsShown { get; set; }

    /// <inheritdoc cref="RepetitionsShown"/>
    public int MultiplicationShown { get; set; }

    /// <summary>
    /// What leaving the machine now would count into its credits: the gain, what the rules have decided and the
    /// screen has yet to show, and the multiplication that a free spin's win is still owed.
    /// </summary>
    public int Owed => int.CreateSaturating(Math.Max(0, (long)Gain + Undisclosed + UnappliedMultiplication));

    /// <summary>The win of the free spin last drawn while its multiplication is still owed, shown or not.</summary>
    public long UnmultipliedSpin =>
        free is { Enabled: true, CurrentRepetition: >= 1 } && !SpinMultiplied ? (long)GameGain + Undisclosed : 0;

    /// <summary>What the store keeps of the play, for leaving or the start after a cut to settle it.</summary>
    public OwedRecord Record
    {
        get
        {
            var running = free.Enabled;
            return new(
                Owed,
                running ? free.CurrentRepetition : 0,
                running ? free.MaxRepetitions : 0,
                running ? free.Multiplication : 0,
                running ? int.CreateSaturating(free.Gain + (UnmultipliedSpin * free.Multiplication)) : 0,
                Due,
                RepetitionsShown,
                MultiplicationShown);
        }
    }

    private long UnappliedMultiplication => UnmultipliedSpin * (free.Multiplication - 1);

    /// <summary>A spin begins: nothing of it has been won or multiplied yet.</summary>
    public void BeginSpin() => (GameGain, SpinMultiplied) = (0, false);

    /// <summary>
    /// Takes up again, but for its gain, the play that a record kept. What was owed holds the multiplication of the
    /// free spin that the cut stopped.
    /// </summary>
    public void Resume(OwedRecord record)
    {
        (Due, RepetitionsShown, MultiplicationShown) = (record.Due, record.RepetitionsShown, record.MultiplicationShown);
        if (record.FreeGameRuns)
        {
            free.Resume(record.FreeRepetition, record.FreeRepetitions, record.FreeMultiplication, record.FreeGain);
            SpinMultiplied = true;
        }
    }
}
