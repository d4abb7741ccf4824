namespace Vorl.Dev;

/// <summary>
/// Compares the coins that the rules decided, as noted in the round book, with the coins that moved at the club.
/// Each check closes a period, so that an error in one cannot be hidden by the opposite error in another.
/// </summary>
public sealed class CoinAudit
{
    private Movement decided;
    private Movement movedAtLastCheck;

    /// <summary>Wins that a power cut left unpaid. A game that stored them may still pay them, once.</summary>
    private long unpaid;

    private int bonusesOpen;

    /// <summary>Bonuses whose prize a power cut left unpaid, which their game resumes and wins again.</summary>
    private int bonusesResumed;
    private bool lastWinWasBonus;

    /// <summary>The prizes of bonuses that were won more often than they were earned.</summary>
    private long wonAgain;

    public void Note(BookNote note)
    {
        if (note.Kind == BookNoteKind.BonusEarned)
        {
            bonusesOpen++;
        }

        if (note.Kind == BookNoteKind.BonusWon)
        {
            wonAgain += bonusesOpen == 0 ? note.Amount : 0;
            bonusesOpen = Math.Max(0, bonusesOpen - 1);

            // The prize that the cut left unpaid is decided again, not added to it.
            if (bonusesResumed > 0)
            {
                bonusesResumed--;
                unpaid -= Math.Min(unpaid, note.Amount);
            }
        }

        if (note.Purse == Purse.Coins && note.Amount != 0)
        {
            decided += Movement.Of(note.Kind == BookNoteKind.Stake ? -note.Amount : note.Amount);
            lastWinWasBonus = note.Kind == BookNoteKind.BonusWon;
        }
    }

    /// <summary>
    /// Coins that the rules decided before a power cut and that no later start paid by the time the game had been
    /// left. A game that keeps a record of the round in progress loses none.
    /// </summary>
    public long LostToCuts { get; private set; }

    /// <summary>By how much the player is better off than the rules decided, once the game has been left.</summary>
    /// <param name="moved">All that has moved since the run began.</param>
    public long Difference(Movement moved)
    {
        long excess = Excess(moved);
        return wonAgain + excess - Math.Clamp(excess, 0, unpaid);
    }

    /// <summary>What power cuts left unpaid and is still unpaid.</summary>
    public long Outstanding(Movement moved) => unpaid - Math.Clamp(Excess(moved), 0, unpaid);

    /// <summary>
    /// Ends a period in which everything decided must have been paid and debited exactly once. What a power cut left
    /// unpaid and is still unpaid now is lost.
    /// </summary>
    public long Close(Movement moved)
    {
        long difference = Difference(moved);
        LostToCuts += Outstanding(moved);
        StartPeriod(moved, stillUnpaid: 0);
        return difference;
    }

    /// <summary>Ends a period that a power cut broke off: a payment may be missing, but none may be doubled.</summary>
    public long CloseAtPowerCut(Movement moved)
    {
        Movement period = moved - movedAtLastCheck;
        long paidTwice = wonAgain + Math.Max(0, period.Credited - decided.Credited - unpaid);
        long debitedTwice = Math.Max(0, period.Debited - decided.Debited);
        long owed = decided.Net - period.Net;
        if (owed > 0 && lastWinWasBonus)
        {
            bonusesOpen++;
            bonusesResumed++;
        }

        StartPeriod(moved, stillUnpaid: Math.Max(0, unpaid + owed));
        return paidTwice > 0 ? paidTwice : -debitedTwice;
    }

    private long Excess(Movement moved) => (moved - movedAtLastCheck).Net - decided.Net;

    private void StartPeriod(Movement moved, long stillUnpaid)
    {
        movedAtLastCheck = moved;
        decided = default;
        unpaid = stillUnpaid;
        lastWinWasBonus = false;
        wonAgain = 0;
    }
}
