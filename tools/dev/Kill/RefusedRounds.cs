using System.Text.Json;
using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>
/// Takes out of the runs the wins that were never owed: those of a round whose stake the club's own book refused, once
/// the app had kept that refusal. A round is a stake and the wins noted after it, free spins included, up to the next
/// stake, also across a kill. The refusal was kept when a save reached the disk after the refund that answered it: a
/// later start then pays the round nothing, and may or may not note the take-back. A refusal that a kill took before
/// it was kept leaves the stake unanswered, and its round's wins stay owed, as the app pays them then. The game's
/// take-backs of the wins taken out go too, up to what was taken out; one of any other win stays.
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
            for (int at = 0; at < run.Notes.Count; at++)
            {
                BookNote note = run.Notes[at];
                if (note is { Kind: BookNoteKind.Stake, Answer: false, Amount: > 0 })
                {
                    voiding = refusedStakes.Contains(at);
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
    /// The places of the run's stakes whose debit the club refused and whose refusal a save then kept. A debit that
    /// left is the oldest stake of its amount noted before it that no debit has taken yet; its refund is the oldest
    /// answer of its amount after it that no other refusal has taken.
    /// </summary>
    private static HashSet<int> RefusedAndKept(JournalRun run, IReadOnlySet<long> refused)
    {
        HashSet<int> stakes = [], refunds = [], kept = [];
        foreach ((int after, long code, long coins) in run.Debits)
        {
            int stake = Enumerable.Range(0, after).FirstOrDefault(
                at => run.Notes[at] is { Kind: BookNoteKind.Stake, Answer: false } note && note.Amount == coins
                    && !stakes.Contains(at),
                -1);
            if (stake < 0)
            {
                continue;
            }

            stakes.Add(stake);
            if (!refused.Contains(code))
            {
                continue;
            }

            int refund = Enumerable.Range(after, run.Notes.Count - after).FirstOrDefault(
                at => run.Notes[at] is { Kind: BookNoteKind.Stake, Answer: true } note && note.Amount == -coins
                    && !refunds.Contains(at),
                -1);
            if (refund >= 0)
            {
                refunds.Add(refund);
                if (run.LastSaveAfter > refund)
                {
                    kept.Add(stake);
                }
            }
        }

        return kept;
    }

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
