namespace Vorl.Dev;

/// <summary>
/// Compares the coins that the rules decided, as noted in the round book, with the coins that moved at the club.
/// Each check closes a period, so that an error in one cannot be hidden by the opposite error in another. Stakes and
/// wins are held apart across a power cut: a debit that the cut took is the club's loss, a win that it left unpaid
/// the player's, and neither may stand in for the other.
/// </summary>
/// <param name="killed">
/// The app is killed at any moment, also between noting a decision and storing it, which a power cut at the end of a
/// step never is; a game then decides again, from its record of the round, what the kill kept from the store.
/// </param>
/// <param name="decidesAgain">
/// With <paramref name="killed"/>: the game decides again, and notes again, the last win of a round that a kill left
/// unpaid. When it does not, every win noted after a kill is new.
/// </param>
/// <param name="ownPurse">
/// The movements are a game's own purse, which holds the club's coins as well as its own: the stakes and wins noted
/// of both move it, and rewards, which it copies in with the club's balance, do not.
/// </param>
public sealed class CoinAudit(bool killed = false, bool ownPurse = false, bool decidesAgain = true)
{
    /// <summary>The stakes (less refunds) and the wins (less revokes) noted since the last check.</summary>
    private long staked;
    private long won;
    private Movement movedAtLastCheck;

    /// <summary>Wins that a power cut left unpaid. A game that stored them may still pay them, once.</summary>
    private long unpaid;

    /// <summary>
    /// Stakes whose debit a power cut kept from the club. The app never sends a debit twice, but one that waited on
    /// disk behind a change with no answer yet goes when that one is answered, at any later time: it is taken once at
    /// most, however many checks come between.
    /// </summary>
    private long notDebited;

    /// <summary>Bonuses earned and not yet won.</summary>
    private int bonusesOpen;

    /// <summary>
    /// The prizes of bonuses that a power cut left unpaid, oldest first, which their game resumes and wins again
    /// without earning them again.
    /// </summary>
    private readonly Queue<long> bonusesResumed = [];

    /// <summary>The prize of the bonus that was the last coins noted in this period, or 0.</summary>
    private long lastBonus;

    /// <summary>Coins have been noted since the last check.</summary>
    private bool notedInPeriod;

    /// <summary>The prizes of bonuses that were won more often than they were earned.</summary>
    private long wonAgain;

    /// <summary>A stake has been noted since the last round ended.</summary>
    private bool roundOpen;

    /// <summary>The last win noted in the open round, bonuses apart.</summary>
    private long lastWin;

    /// <summary>
    /// The win that a kill left unpaid in a round that it broke off before the game had stored the win, which the game
    /// settles again from its record of the round: the same win, decided again and not added to it.
    /// </summary>
    private long winResumed;

    public void Note(BookNote note)
    {
        bool moves = Moves(note);
        if (moves)
        {
            FollowRound(note);
        }

        if (note.Kind == BookNoteKind.BonusEarned)
        {
            bonusesOpen++;
        }

        if (note.Kind == BookNoteKind.BonusWon)
        {
            WinBonus(note, moves);
        }

        if (moves && note.Amount != 0)
        {
            staked += note.Kind == BookNoteKind.Stake ? note.Amount : 0;
            won += note.Kind == BookNoteKind.Stake ? 0 : note.Amount;
            lastBonus = note.Kind == BookNoteKind.BonusWon ? note.Amount : 0;
            notedInPeriod = true;
        }
    }

    /// <summary>
    /// Coins that the rules decided before a power cut and that no later start paid by the time the game had been
    /// left. A game that keeps a record of the round in progress loses none.
    /// </summary>
    public long LostToCuts { get; private set; }

    /// <summary>
    /// Stakes noted before a power cut whose debit the cut kept from the club, and that nothing has taken since. A
    /// record counts as staked once it is saved, and a debit is never sent twice, so these are no fault of the game.
    /// </summary>
    public long DebitsLostToCuts => notDebited;

    /// <summary>
    /// Credits that had left the app when the power went, and that the club never booked: lost as on the network, and
    /// not owed, since the game had settled them. They are no part of <see cref="LostToCuts"/>.
    /// </summary>
    public long CreditsLostInFlight { get; private set; }

    /// <summary>All the wins that power cuts left unpaid at the moment of the cut, paid later or not.</summary>
    public long UnpaidAtCuts { get; private set; }

    /// <summary>By how much the player is better off than the rules decided, once the game has been left.</summary>
    /// <param name="moved">All that has moved since the run began.</param>
    public long Difference(Movement moved)
    {
        (long creditExcess, long debitExcess) = Excess(moved);
        long paidTwice = wonAgain + Math.Max(0, creditExcess - unpaid);
        long debitedTwice = Math.Max(0, debitExcess - notDebited);
        return paidTwice + Math.Max(0, -debitExcess) - Math.Max(0, -creditExcess) - debitedTwice;
    }

    /// <summary>What power cuts left unpaid and is still unpaid.</summary>
    public long Outstanding(Movement moved) => unpaid - Math.Clamp(Excess(moved).Credit, 0, unpaid);

    /// <summary>
    /// Ends a period in which everything decided must have been paid and debited exactly once. What a power cut left
    /// unpaid and is still unpaid now is lost; a debit that a cut kept from the club may still come, once.
    /// </summary>
    /// <param name="held">
    /// A reward that a popup on screen holds until the player collects it, as the lobby's for a level reached: it is
    /// owed only once collected or once the scene is left, so it belongs to the next period. Counted in this one, it
    /// would take the place of what a later start paid for a cut.
    /// </param>
    public long Close(Movement moved, long held = 0)
    {
        held = Math.Clamp(held, 0, Math.Max(0, won));
        won -= held;
        long difference = Difference(moved);
        LostToCuts += Outstanding(moved);
        winResumed = 0;
        StartPeriod(moved, stillUnpaid: 0, stillNotDebited: notDebited - Math.Clamp(Excess(moved).Debit, 0, notDebited));
        won = held;
        return difference;
    }

    /// <summary>
    /// Ends a period that a power cut broke off: a payment or a debit may be missing, but none may be doubled. A later
    /// payment settles what an earlier cut left unpaid, and only what is paid beyond that is paid twice.
    /// </summary>
    /// <param name="lostInFlight">The coins of credits that had left the app and that the club did not book.</param>
    public (long PaidTwice, long DebitedTwice) CloseAtPowerCut(Movement moved, long lostInFlight = 0)
    {
        (long booked, long debitExcess) = Excess(moved);

        // A credit on its way is no longer owed: it counts as paid, up to what is owed at all.
        long inFlight = Math.Clamp(lostInFlight, 0, Math.Max(0, unpaid - booked));
        long creditExcess = booked + inFlight;
        CreditsLostInFlight += inFlight;
        long paidTwice = wonAgain + Math.Max(0, creditExcess - unpaid);
        long debitedTwice = Math.Max(0, debitExcess - notDebited);
        long shortfall = Math.Max(0, -creditExcess);
        UnpaidAtCuts += shortfall;

        // What is still owed once this period's credits have paid, first, what earlier cuts left: a period that pays an
        // earlier cut's win can leave its own last win unpaid with no shortfall of its own.
        long owed = Math.Max(0, unpaid - creditExcess);

        // Coins are paid in the order decided, so the last decision is the one that went unpaid, if what is owed
        // covers it whole; one that it does not cover was paid, and a game that decides it again pays it twice.
        if (lastBonus > 0 && owed >= lastBonus)
        {
            bonusesResumed.Enqueue(lastBonus);
        }

        // A run that noted nothing decided nothing again: what the one before left to decide again still waits.
        if (notedInPeriod)
        {
            winResumed = killed && decidesAgain && lastBonus == 0 && roundOpen && lastWin > 0 && owed >= lastWin ? lastWin : 0;
        }

        StartPeriod(
            moved,
            stillUnpaid: owed,
            stillNotDebited: Math.Max(0, notDebited - debitExcess));
        return (paidTwice, debitedTwice);
    }

    /// <summary>What the club paid and took in this period beyond what the rules decided; negative when short.</summary>
    private (long Credit, long Debit) Excess(Movement moved)
    {
        Movement period = moved - movedAtLastCheck;
        return (period.Credited - won, period.Debited - staked);
    }

    /// <summary>
    /// A bonus won is one that was earned, or else one that a cut left unpaid and its game resumed, whose prize is
    /// decided again and not added to what it left; else it is won twice.
    /// </summary>
    private void WinBonus(BookNote note, bool moves)
    {
        if (bonusesOpen > 0)
        {
            bonusesOpen--;
        }
        else if (moves && bonusesResumed.TryDequeue(out long left))
        {
            unpaid -= Math.Min(unpaid, Math.Min(left, note.Amount));
        }
        else
        {
            wonAgain += note.Amount;
        }
    }

    /// <summary>Whether the note moves the coins that this audit holds it against.</summary>
    private bool Moves(BookNote note) => ownPurse
        ? note.Purse is Purse.Coins or Purse.Local && note.Kind != BookNoteKind.Reward
        : note.Purse == Purse.Coins;

    private void FollowRound(BookNote note)
    {
        switch (note.Kind)
        {
            case BookNoteKind.Stake:
                (roundOpen, lastWin, winResumed) = (true, 0, 0);
                break;
            case BookNoteKind.RoundEnded:
                (roundOpen, lastWin, winResumed) = (false, 0, 0);
                break;
            case BookNoteKind.Win:
                if (winResumed != 0 && note.Amount == winResumed)
                {
                    unpaid -= Math.Min(unpaid, note.Amount);
                    winResumed = 0;
                }

                lastWin = note.Amount;
                break;
        }
    }

    private void StartPeriod(Movement moved, long stillUnpaid, long stillNotDebited)
    {
        movedAtLastCheck = moved;
        staked = 0;
        won = 0;
        unpaid = stillUnpaid;
        notDebited = stillNotDebited;
        lastBonus = 0;
        notedInPeriod = false;
        wonAgain = 0;
    }
}
