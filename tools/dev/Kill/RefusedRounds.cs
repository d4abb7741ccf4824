using System.Text.Json;
using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>
/// Takes out of the runs the wins that were never owed: those of a round that came after one of its stakes which the
/// club's own book refused, once the app had kept that refusal; a win noted before that stake rests on the stakes
/// before it alone, as a video-bingo game's prize does before an extra ball. A round begins with the first stake after
/// the end of the one before, or after a start, and holds every stake and win up to the next round's first stake: the
/// stakes that it adds before its end, as an extra ball, and the wins of its free spins, which may follow its end, also
/// across a kill. The refusal
/// was kept when a save reached the disk after the refund that answered it, or when the next start found it on disk,
/// as a refusal that came while saves failed goes there alone: a later start then pays the round nothing, and may or
/// may not note the take-back. A refusal that a kill took before it was kept leaves the stake unanswered,
/// and its round's wins stay owed, as the app pays them then: the take-back that answered it counts for nothing. The
/// game's take-backs of the wins taken out go too, up to what was taken out; one of any other win stays. A loss noted
/// while a round's wins are voided, as a double-up's, takes what was voided first, and only the rest stands. Notes that were never decided, as they reached neither the disk nor
/// the club, or a kill took them before the save that stores them in a game that then draws again, count for nothing,
/// and are left as they are: a take-back that a kill so took is made again by the next start, as the club's answer
/// when that start settles the prize.
/// </summary>
public static class RefusedRounds
{
    private const string CoinRoutine = "decClientCredits.php";

    /// <summary>Sets to nothing, in place, the wins of the refused rounds and their take-backs.</summary>
    /// <param name="takesBack">
    /// The game, once it has heard a refusal, takes back what the refused stake paid for, in the first loss of its own
    /// that it notes after the refund of a refused stake of the round, and plays on with the rest: what it wins from then
    /// on is paid for by the stakes before the refused one, and stays owed, unless the refused stake was the round's
    /// first, which paid for all of it. The take-back's amount is the game's own reckoning of what was voided, and goes
    /// with it. The credit service's taking back of a part that was sent before the refusal came is the club's answer,
    /// no take-back of the game's; nor does the late refund of an earlier round's stake bring one. A prize that the game
    /// takes back as the player leaves, before the refusal came, and wins again whole as it reopens, holds the refused
    /// part again only as far as the leaving took it out of what was voided: the rest is the hand's.
    /// </param>
    public static void Void(IReadOnlyList<JournalRun> runs, IReadOnlySet<long> refused, bool takesBack = false)
    {
        HashSet<(int Run, int At)> unkeptTakeBacks = [];
        Dictionary<(int Run, int At), (int Run, int At)> refusedStakes = RefusedAndKept(runs, refused, unkeptTakeBacks);

        // The refunds of the refused stakes of the round being voided, one of which the game's take-back follows.
        HashSet<(int Run, int At)> roundsRefunds = [];
        bool voiding = false, firstRefused = false, refundHeard = false;
        long voided = 0;

        // The prize that a loss took while the round's wins were voided, as the game does when the player leaves, and
        // how much of what was voided that loss took.
        (long Prize, long Voided)? left = null;
        for (int place = 0; place < runs.Count; place++)
        {
            JournalRun run = runs[place];

            // A kill may take a round's end with it: the next start's first stake begins another.
            bool ended = true;
            for (int at = 0; at < run.Notes.Count; at++)
            {
                BookNote note = run.Notes[at];
                if (!run.IsDecided(at))
                {
                    continue;
                }

                if (unkeptTakeBacks.Contains((place, at)))
                {
                    run.Notes[at] = note with { Amount = 0 };
                    continue;
                }

                if (note.Kind == BookNoteKind.RoundEnded)
                {
                    ended = true;
                }
                else if (note is { Kind: BookNoteKind.Stake, Answer: false, Amount: > 0 })
                {
                    bool refusedHere = refusedStakes.TryGetValue((place, at), out var refund);
                    if (refusedHere && !(voiding && !ended))
                    {
                        (firstRefused, refundHeard) = (ended, false);
                        roundsRefunds.Clear();
                    }

                    if (refusedHere)
                    {
                        roundsRefunds.Add(refund);
                    }

                    voiding = (voiding && !ended) || refusedHere;
                    left = ended ? null : left;
                    ended = false;
                }
                else if (note is { Kind: BookNoteKind.Stake, Answer: true, Amount: < 0 } && voiding)
                {
                    refundHeard |= roundsRefunds.Contains((place, at));
                }
                else if (takesBack && voiding && refundHeard && note is { Kind: BookNoteKind.Win, Answer: false, Amount: < 0 })
                {
                    run.Notes[at] = note with { Amount = 0 };
                    (voided, voiding) = (0, firstRefused);
                }
                else if (note is { Kind: BookNoteKind.Win or BookNoteKind.BonusWon, Answer: false } && voiding)
                {
                    long taken = takesBack && left is ({ } prize, var ofVoided) && note.Amount == prize
                        ? ofVoided
                        : Math.Max(note.Amount, -voided);
                    left = takesBack && note.Amount < 0 ? (-note.Amount, -taken) : null;
                    voided += taken;
                    run.Notes[at] = note with { Amount = note.Amount - taken };
                }
                else if (note is { Kind: BookNoteKind.Win, Answer: true, Amount: < 0 } && -note.Amount <= voided)
                {
                    voided += note.Amount;
                    run.Notes[at] = note with { Amount = 0 };
                }
            }
        }
    }

    /// <summary>The codes of the debits that the club's book refused.</summary>
    public static HashSet<long> InBook(PracticeClub club) =>
    [
        .. club.BookedCodes(club.Accounts.Player.Id)
            .Where(code => code.Routine.EndsWith(CoinRoutine, StringComparison.Ordinal) && code.Term("nvl") is null)
            .Where(code => long.TryParse(code.Term("vlr"), CultureInfo.InvariantCulture, out long coins) && coins > 0)
            .Where(code => Result(code.Answer) is not 0)
            .Select(code => code.Code),
    ];

    /// <summary>
    /// The places, by run and note, of the stakes whose debit the club refused and whose refusal a save then kept, or
    /// that the store on disk kept as the run's kill left it, each with the place of its refund. The club's answer
    /// counts whether or not the play around it did: a refusal that came while saves failed is kept by the saves that
    /// work again, or by the room held in reserve, which no save of the store tells of.
    /// Only a stake of coins that the disk or the club heard of sends a debit, after its note, and its debit's code is
    /// above every code made before that note: each debit, the newest first, is the newest such stake of its amount not
    /// yet taken that came before it left, so that a stake that sent no debit, as one paid out of a win not yet
    /// collected, takes none, however long a debit waited behind other changes. A debit that a kill left on disk to
    /// send, and a later start sent, is a stake of the run that left it there. A refund is the oldest answer of its
    /// amount after its debit that no earlier refusal has taken, whether or not its stake was found. The take-backs
    /// that answer a refusal which was not kept go into <paramref name="unkeptTakeBacks"/>.
    /// </summary>
    private static Dictionary<(int Run, int At), (int Run, int At)> RefusedAndKept(
        IReadOnlyList<JournalRun> runs, IReadOnlySet<long> refused, HashSet<(int Run, int At)> unkeptTakeBacks)
    {
        var debits = runs.SelectMany((run, place) => run.Debits.Select(debit => (Run: place, Debit: debit))).ToList();
        var stakes = new (int Run, int At)?[debits.Count];
        HashSet<(int Run, int At)> taken = [];
        for (int debit = debits.Count - 1; debit >= 0; debit--)
        {
            (int place, (int after, long code, long coins)) = debits[debit];
            stakes[debit] = StakeOf(runs, place, after, code, coins, taken);
            if (stakes[debit] is { } staked)
            {
                taken.Add(staked);
            }
        }

        // The club answers the debits in the order in which they left.
        HashSet<(int Run, int At)> refunds = [];
        Dictionary<(int Run, int At), (int Run, int At)> kept = [];
        for (int debit = 0; debit < debits.Count; debit++)
        {
            (int place, (int after, long code, long coins)) = debits[debit];
            JournalRun run = runs[place];
            int refund = !refused.Contains(code) ? -1 : Enumerable.Range(after, run.Notes.Count - after).FirstOrDefault(
                at => run.Notes[at] is { Kind: BookNoteKind.Stake, Answer: true } note && note.Amount == -coins
                    && !refunds.Contains((place, at)),
                -1);
            if (refund < 0)
            {
                continue;
            }

            refunds.Add((place, refund));
            bool keptHere = run.LastSaveAfter > refund || run.LeftRefused(code);
            if (stakes[debit] is { } staked && keptHere)
            {
                kept[staked] = (place, refund);
            }

            // The prizes that waited for the stake are taken back in the answer itself, right after its refund, and
            // kept by the same save: a kill before it leaves them to send, and the next start pays them.
            for (int at = refund + 1; !keptHere && at < run.Notes.Count && IsTakeBack(run.Notes[at]); at++)
            {
                unkeptTakeBacks.Add((place, at));
            }
        }

        return kept;
    }

    /// <summary>Whether the note is the game's taking back of a prize, in its answer to the club.</summary>
    private static bool IsTakeBack(BookNote note) => note is { Kind: BookNoteKind.Win, Answer: true, Amount: < 0 };

    /// <summary>
    /// The stake that sent the debit, which left after the notes before <paramref name="after"/> in its run, or in a
    /// run before whose kill left it on disk; null when none of them can have.
    /// </summary>
    private static (int Run, int At)? StakeOf(
        IReadOnlyList<JournalRun> runs, int place, int after, long code, long coins, HashSet<(int Run, int At)> taken)
    {
        for (int run = place; run >= 0; run--)
        {
            if (run < place && !runs[run].LeftKept(code))
            {
                return null;
            }

            for (int at = (run == place ? after : runs[run].Notes.Count) - 1; at >= 0; at--)
            {
                if (SentDebit(runs[run], at, coins) && runs[run].CodeBelow(at) < code && !taken.Contains((run, at)))
                {
                    return (run, at);
                }
            }
        }

        return null;
    }

    /// <summary>Whether the note at the place is a stake of coins of the amount that may have sent a debit.</summary>
    private static bool SentDebit(JournalRun run, int at, long coins) =>
        run.Notes[at] is { Kind: BookNoteKind.Stake, Answer: false, Purse: Purse.Coins } note && note.Amount == coins
            && !run.Unheard(at);

    /// <summary>The "result" of the club's answer; null when it has none that reads.</summary>
    private static int? Result(byte[] answer)
    {
        try
        {
            using var reply = JsonDocument.Parse(answer);
            return reply.RootElement.ValueKind == JsonValueKind.Object
                && reply.RootElement.TryGetProperty("result", out JsonElement result)
                && result.ValueKind == JsonValueKind.Number && result.TryGetInt32(out int value)
                    ? value
                    : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
