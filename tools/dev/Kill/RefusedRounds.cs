using System.Text.Json;
using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>
/// Takes out of the runs the wins that were never owed: those of a round one of whose stakes the club's own book
/// refused, once the app had kept that refusal. A round begins with the first stake after the end of the one before,
/// or after a start, and holds every stake and win up to the next round's first stake: the stakes that it adds before
/// its end, as an extra ball, and the wins of its free spins, which may follow its end, also across a kill. The refusal
/// was kept when a save reached the disk after the refund that answered it: a later start then pays the round nothing,
/// and may or may not note the take-back. A refusal that a kill took before it was kept leaves the stake unanswered,
/// and its round's wins stay owed, as the app pays them then. The game's take-backs of the wins taken out go too, up to
/// what was taken out; one of any other win stays. Notes that reached neither the disk nor the club count for nothing.
/// </summary>
public static class RefusedRounds
{
    private const string CoinRoutine = "decClientCredits.php";

    /// <summary>Sets to nothing, in place, the wins of the refused rounds and their take-backs.</summary>
    public static void Void(IReadOnlyList<JournalRun> runs, IReadOnlySet<long> refused)
    {
        bool voiding = false;
        long voided = 0;
        foreach (JournalRun run in runs)
        {
            HashSet<int> refusedStakes = RefusedAndKept(run, refused);

            // A kill may take a round's end with it: the next start's first stake begins another.
            bool ended = true;
            for (int at = 0; at < run.Notes.Count; at++)
            {
                BookNote note = run.Notes[at];
                if (run.Unheard(at))
                {
                    continue;
                }

                if (note.Kind == BookNoteKind.RoundEnded)
                {
                    ended = true;
                }
                else if (note is { Kind: BookNoteKind.Stake, Answer: false, Amount: > 0 })
                {
                    voiding = (voiding && !ended) || refusedStakes.Contains(at);
                    ended = false;
                }
                else if (note is { Kind: BookNoteKind.Win or BookNoteKind.BonusWon, Answer: false } && voiding)
                {
                    voided += note.Amount;
                    run.Notes[at] = note with { Amount = 0 };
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
    /// The places of the run's stakes whose debit the club refused and whose refusal a save then kept. Only a stake of
    /// coins that the disk or the club heard of sends a debit, and the debits leave in the order of their stakes: the
    /// debits that left together, with nothing noted between them, are the newest such stakes of their amounts not yet
    /// tied, in order, and a stake older than the newest of them that none took sent no debit, as one paid out of a
    /// win not yet collected. A refund is the oldest answer of its amount after its debit that no other refusal has
    /// taken.
    /// </summary>
    private static HashSet<int> RefusedAndKept(JournalRun run, IReadOnlySet<long> refused)
    {
        var stakeOf = new int[run.Debits.Count];
        int passed = -1;
        for (int first = 0, next; first < run.Debits.Count; first = next)
        {
            next = first + 1;
            while (next < run.Debits.Count && run.Debits[next].After == run.Debits[first].After)
            {
                next++;
            }

            // The last debit of those that left together is the newest stake's; each before it an older one's.
            int below = run.Debits[first].After;
            int newest = passed;
            for (int debit = next - 1; debit >= first; debit--)
            {
                long coins = run.Debits[debit].Coins;
                int stake = below - 1;
                while (stake > passed && !SentDebit(run, stake, coins))
                {
                    stake--;
                }

                stakeOf[debit] = stake > passed ? stake : -1;
                if (stake > passed)
                {
                    (below, newest) = (stake, Math.Max(newest, stake));
                }
            }

            passed = newest;
        }

        HashSet<int> refunds = [], kept = [];
        for (int debit = 0; debit < run.Debits.Count; debit++)
        {
            (int after, long code, long coins) = run.Debits[debit];
            if (stakeOf[debit] < 0 || !refused.Contains(code))
            {
                continue;
            }

            int refund = Enumerable.Range(after, run.Notes.Count - after).FirstOrDefault(
                at => run.Notes[at] is { Kind: BookNoteKind.Stake, Answer: true } note && note.Amount == -coins
                    && !run.Unheard(at) && !refunds.Contains(at),
                -1);
            if (refund >= 0)
            {
                refunds.Add(refund);
                if (run.LastSaveAfter > refund)
                {
                    kept.Add(stakeOf[debit]);
                }
            }
        }

        return kept;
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
