using System.Text;
using static System.FormattableString;

namespace Vorl.Dev;

/// <summary>
/// Works out what the club owed a player from three things that share none of the app's bookkeeping: the rules'
/// decisions as the game notes them (its stakes, wins, bonuses, rewards and round ends, but never the take-backs that
/// follow a refusal), the coin changes that left the device with their codes and whether the club's own answer came
/// back to it, and the club's book of what it took and refused under each code. A stake is its debit's, found by its
/// code, which is the device's time when the stake was made. A prize is owed when no stake that paid for it was
/// dropped with its play or refused by the club with the refusal heard: a stake whose answer never came counts as
/// taken, as the club's balance will tell.
/// </summary>
/// <param name="perBall">
/// A prize is paid for by the stakes of its round noted before it, as a ball's prize is by the game's stake and the
/// extra balls bought before that ball, or a hand's by the hand and the raises before it; otherwise by every stake of
/// its round. A prize won in a free game that a round's balls earned, or in a bonus that they earned and that is played
/// once they are over, is paid for by the stakes noted before the last bonus earned while those balls were in play, as
/// a video-bingo free game or bonus is by the balls up to the one that earned it.
/// </param>
/// <param name="takesBack">
/// Per hand, as in Brasum: once the app has heard that the club refused a raise, the game takes back what the raise
/// paid for of the prize, noted as a revoke, and plays on with the rest; what is won from then on, as in a double-up,
/// is paid for by the hand and the raises whose refusal the app had not heard. The revoke is the game's own reckoning
/// of what the refusal took, and its amount owes nothing: the judge voids the parts that the refused raise paid for.
/// </param>
public sealed class Judge(bool perBall = false, bool takesBack = false)
{
    private readonly List<Round> rounds = [new(1)];

    /// <summary>The stakes of the rounds, in the order noted, with their debits' codes once those have left.</summary>
    private readonly List<Staked> stakes = [];

    private readonly List<Prize> prizes = [];

    /// <summary>What was noted since the last save reached the disk, which a failed save drops.</summary>
    private readonly List<Decision> unsaved = [];

    /// <summary>The bonuses earned and won, in the order noted, which a failed save may drop from among them.</summary>
    private readonly List<Decision> bonuses = [];

    /// <summary>The coin changes that left the device, by their codes.</summary>
    private readonly Dictionary<long, Sent> sent = [];

    /// <summary>
    /// The scene's openings and the app's starts, counted: a revoke takes back only a prize won since the last, but
    /// for one that leaving the scene notes, which settles what the game carried over from before.
    /// </summary>
    private int opening;

    /// <summary>When each opening ended by leaving its scene, in the device's ticks.</summary>
    private readonly Dictionary<int, long> openingsLeft = [];

    /// <summary>The prizes and the credits that the last exact verdict had seen.</summary>
    private int exactPrizes;

    private readonly HashSet<long> exactCredits = [];

    /// <summary>
    /// Whether the round in play has ended, so that the next stake begins another. What is won before that stake, as
    /// in a free spin, a resumed bonus or a prize left pending, is still the round's.
    /// </summary>
    private bool roundOver;

    /// <summary>
    /// The round in play has ended as its rules ended it, and no stake has begun another since, nor has the scene opened
    /// anew: what is won meanwhile is won in a free game that its balls earned.
    /// </summary>
    private bool inFreeGame;

    private Round Current => rounds[^1];

    public int Rounds => rounds.Count;

    /// <summary>Stakes whose play a failed save dropped, which owe nothing and void what they paid for.</summary>
    public int DroppedStakes => stakes.Count(stake => stake.Dropped);

    /// <summary>A decision of the rules, at the device's time in ticks.</summary>
    /// <param name="inScene">
    /// A scene was in front as it was noted, as while it is left; not while the next one is being built.
    /// </param>
    public void Note(BookNote note, long at, bool savesFail, bool inScene = true)
    {
        if (note.Kind == BookNoteKind.RoundEnded)
        {
            roundOver = true;
            inFreeGame = true;
        }

        if (note.Purse != Purse.Coins)
        {
            return;
        }

        Decision? decision = note.Kind switch
        {
            BookNoteKind.Stake when note.Amount >= 0 => Stake(note.Amount),
            BookNoteKind.Win => Win(note.Amount, Current, WinsAfter(), at: inScene ? at : long.MinValue + 1),
            BookNoteKind.BonusWon when perBall => Win(
                note.Amount, Current, Current.EarnedBefore ?? Current.Stakes.Count, "bonus", inScene ? at : long.MinValue + 1),
            BookNoteKind.BonusWon => WinBonus(note.Amount),
            BookNoteKind.Reward => Win(note.Amount, null, 0),
            BookNoteKind.BonusEarned when perBall => MarkEarned(),
            BookNoteKind.BonusEarned => EarnBonus(),
            _ => null,
        };
        if (decision is null)
        {
            return;
        }

        if (takesBack && decision is Prize prize && prize.Round is { } round)
        {
            prize.Heard = [.. round.Stakes.Where(Heard)];
        }

        if (savesFail)
        {
            decision.Dropped = true;
        }
        else
        {
            unsaved.Add(decision);
        }
    }

    /// <summary>A save reached the disk: what was noted before it stands.</summary>
    public void Saved() => unsaved.Clear();

    /// <summary>A save failed: what was noted since the last good one was decided only in memory, and goes.</summary>
    public void SaveFailed()
    {
        foreach (Decision decision in unsaved)
        {
            decision.Dropped = true;
        }

        unsaved.Clear();
    }

    /// <summary>The scene opened anew, or the power was cut: the next stake begins a round.</summary>
    /// <param name="at">The device's time in ticks.</param>
    /// <param name="left">A scene was left, and its leaving may have noted what it settles; not at a power cut.</param>
    public void Break(long at = 0, bool left = false)
    {
        roundOver = true;
        inFreeGame = false;
        openingsLeft[opening] = left ? at : long.MinValue;
        opening++;
    }

    /// <summary>A coin change left the device, and met the network.</summary>
    /// <param name="coins">As sent: a stake positive, a prize negative.</param>
    /// <param name="attempt">What became of this sending of it, which may change while its reply is on its way.</param>
    public void Left(long code, long coins, Func<Attempt> attempt)
    {
        if (!sent.TryGetValue(code, out Sent? change))
        {
            sent[code] = change = new Sent(code, coins);
            if (coins >= 0)
            {
                Tie(change, dropped: false);
            }
        }

        change.Attempts.Add(attempt);
    }

    /// <summary>Whether a reply that could change what is owed is still on its way.</summary>
    public bool Waiting => sent.Values.Any(change => change.Attempts.Exists(attempt => attempt().HandedOver is null));

    /// <summary>Holds the coins that the club's ledger moved against what was owed.</summary>
    /// <param name="booked">The club's book of coin changes: by code, what each asked, and if it was taken.</param>
    /// <param name="debited">All that the club's ledger took for stakes.</param>
    /// <param name="credited">All that it paid for prizes.</param>
    /// <param name="held">
    /// The reward that a popup on screen holds until the player collects it, as the lobby's for a level reached: it is
    /// noted as it is decided, and credited once collected or once the scene is left, so it is owed only from then. It
    /// can only be the last reward noted since the scene opened.
    /// </param>
    public Verdict Weigh(
        IReadOnlyDictionary<long, (long Coins, bool Taken)> booked, long debited, long credited, long held = 0)
    {
        StakeFate Fate(Staked stake)
        {
            if (stake.Dropped)
            {
                return StakeFate.Dropped;
            }

            if (stake.Code is not { } code || !booked.TryGetValue(code, out var answer))
            {
                return StakeFate.Unanswered;
            }

            bool heard = sent[code].Attempts.Exists(attempt => attempt().HeardRefusal);
            return answer.Taken
                ? heard ? StakeFate.TakenButToldRefused : StakeFate.Taken
                : heard ? StakeFate.RefusedAndHeard : StakeFate.RefusedUnheard;
        }

        // A debit that no stake of a standing play explains may be one taken for a play that a failed save dropped,
        // or one of coins sent for another amount than its stake's: for this verdict only, since the stake that it
        // stands for may still be waiting to send its own.
        List<Sent> provisional = [];
        foreach (Sent change in Untied())
        {
            Tie(change, dropped: true);
            provisional.Add(change);
        }

        foreach (Sent change in Untied().Where(change => change.Coins > 0))
        {
            Tie(change, dropped: false, anyAmount: true);
            provisional.Add(change);
        }

        TieBonuses();
        var lines = new List<string>();
        var debitLines = new List<string>();
        long owedDebits = 0;
        foreach (Staked stake in stakes)
        {
            StakeFate fate = Fate(stake);
            if (fate is StakeFate.Taken or StakeFate.TakenButToldRefused)
            {
                owedDebits += stake.Amount;
            }

            if (stake.Code is { } code && booked.TryGetValue(code, out var answer) && answer.Taken
                && (stake.Dropped || answer.Coins != stake.Amount))
            {
                string what = stake.Dropped
                    ? "a play that a failed save dropped"
                    : Invariant($"a stake of {stake.Amount}");
                debitLines.Add(
                    Invariant($"round {stake.Round.Number}: debit {code} of {answer.Coins} taken for {what}"));
            }
        }

        foreach ((long code, var answer) in booked.Where(entry => entry.Value is { Coins: > 0, Taken: true }))
        {
            if (!sent.TryGetValue(code, out Sent? change) || change.Stake is null)
            {
                debitLines.Add(Invariant($"debit {code} of {answer.Coins} taken with no stake noted for it"));
            }
        }

        Prize? last = prizes.LastOrDefault(prize => prize.Round is null && prize.Opening == opening);
        Prize? holding = held > 0 && last is { Dropped: false } && last.Amount == held ? last : null;

        // A revoke takes back the prizes paid for by the same stakes and won since the scene opened, the latest first,
        // as a double-up lost: what it takes of a prize that a refusal voids takes nothing more. One that leaving the
        // scene notes, as of a prize left pending, may take back one carried over from before; one made as a scene
        // opens, of a prize won before, is no decision of the rules but the game's own reckoning of a stake's fate,
        // which the judge makes itself.
        var owed = new List<Owing>();
        var voided = new List<(Prize Prize, Staked By)>();
        var claims = new List<Owing>();
        var voidedBy = new Dictionary<Owing, Staked>();

        // With takesBack, what leaving took back of a round's prizes, the latest first, and in which opening.
        var carried = new Dictionary<Round, (int Opening, List<(Owing Claim, long Amount)> Took)>();

        // With takesBack, the stakes whose refusal a revoke of the game's has answered, so that a later one is a
        // double-up lost or the prize left.
        var answered = new HashSet<Staked>();
        foreach (Prize prize in prizes.Where(prize => !prize.Dropped && !prize.Replaced))
        {
            (Round? payer, List<Staked> before, List<Staked> paidBy) = PaidBy(prize);

            // The first revoke after the app heard of a refusal is the game taking back what the refused stake paid
            // for: what it takes is the parts that the refusal voids, whatever amount the game noted.
            if (takesBack && prize.Amount < 0 && payer is not null
                && prize.Heard.Where(stake => !answered.Contains(stake)).ToList() is { Count: > 0 } refusals)
            {
                answered.UnionWith(refusals);
                foreach (Owing part in claims.Where(part => part.Payer == payer
                    && voidedBy.TryGetValue(part, out Staked? by) && refusals.Contains(by)))
                {
                    part.Amount = 0;
                }

                continue;
            }

            if (prize.Amount < 0)
            {
                long left = -prize.Amount;
                bool leaving = openingsLeft.GetValueOrDefault(prize.Opening, long.MinValue) == prize.At;
                var took = new List<(Owing Claim, long Amount)>();
                foreach (Owing earlier in claims
                    .Where(item => item.Payer == payer && (leaving || item.Prize.Opening == prize.Opening))
                    .Reverse())
                {
                    long taken = Math.Min(left, earlier.Amount);
                    earlier.Amount -= taken;
                    left -= taken;
                    if (taken > 0)
                    {
                        took.Add((earlier, taken));
                    }
                }

                if (takesBack && leaving && payer is not null)
                {
                    carried[payer] = (prize.Opening, took);
                }

                continue;
            }

            long amount = prize.Amount;

            // Per hand, a prize left pending and won again at a later opening is the prize as it was left, each part
            // with the stakes that paid for it, and void where it was: a refused raise takes its own part of it alone.
            if (takesBack && payer is not null && carried.TryGetValue(payer, out var pending)
                && prize.Opening > pending.Opening)
            {
                carried.Remove(payer);
                foreach ((Owing was, long took) in Enumerable.Reverse(pending.Took))
                {
                    var part = new Owing(prize, payer, was.Why) { Amount = Math.Min(amount, took) };
                    amount -= part.Amount;
                    claims.Add(part);
                    if (voidedBy.TryGetValue(was, out Staked? by))
                    {
                        voidedBy[part] = by;
                        voided.Add((prize, by));
                    }
                    else
                    {
                        owed.Add(part);
                    }
                }

                if (amount <= 0)
                {
                    continue;
                }
            }

            string why = paidBy.Count == 0
                ? "no stake"
                : string.Join(", ", paidBy.Select(stake => Describe(stake, Fate(stake))));
            var claim = new Owing(prize, payer, why) { Amount = amount };
            claims.Add(claim);
            if (prize == holding)
            {
                continue;
            }

            if ((before.Find(stake => Fate(stake) == StakeFate.Dropped)
                    ?? paidBy.Find(stake => Fate(stake) is StakeFate.RefusedAndHeard or StakeFate.TakenButToldRefused))
                is { } voiding)
            {
                voided.Add((prize, voiding));
                voidedBy[claim] = voiding;
            }
            else
            {
                owed.Add(claim);
            }
        }

        long owedCredits = owed.Sum(item => item.Amount);

        // A prize that left with no answer and that the power took before the app could hear of its failure is lost
        // in flight, as on the network: the app never sends a change twice.
        long inFlight = sent.Values
            .Where(change => change.Coins < 0 && !booked.ContainsKey(change.Code)
                && change.Attempts.TrueForAll(attempt => attempt() is { Reached: false, HandedOver: false }))
            .Sum(change => -change.Coins);
        long lostInFlight = Math.Clamp(inFlight, 0, Math.Max(0, owedCredits - credited));
        owedCredits -= lostInFlight;

        // The difference came after the last check that found none: what was decided and paid since then shows it.
        if (credited != owedCredits)
        {
            var since = prizes.Skip(exactPrizes).Where(prize => !prize.Replaced);
            foreach (var round in since.GroupBy(prize => prize.Round))
            {
                string Owes(Prize prize) => prize.Dropped ? Invariant($"{prize.Amount} dropped")
                    : prize == holding ? Invariant($"{prize.Amount} held")
                    : voided.Exists(item => item.Prize == prize) ? Invariant($"{prize.Amount} void")
                    : owed.Find(item => item.Prize == prize) is { } owing ? Invariant($"{owing.Amount} owed")
                    : Invariant($"{prize.Amount}");
                Round? payer = round.Key;
                string by = payer is null || payer.Stakes.Count == 0
                    ? "no stake"
                    : string.Join(", ", payer.Stakes.Select(stake => Describe(stake, Fate(stake))));
                lines.Add(Invariant($"{(round.Key is { } own ? $"round {own.Number}" : "rewards")}: ")
                    + string.Join(", ", round.Select(prize => $"{prize.Kind} {Owes(prize)}"))
                    + $"; {by}");
            }

            var paid = booked
                .Where(entry => entry.Value is { Coins: < 0, Taken: true } && !exactCredits.Contains(entry.Key))
                .Select(entry => Invariant($"{entry.Key} of {-entry.Value.Coins}"))
                .ToList();
            lines.Add(paid.Count == 0 ? "no credit taken since" : $"credits taken since: {string.Join(", ", paid)}");
        }
        else if (debitLines.Count == 0 && debited == owedDebits)
        {
            exactPrizes = prizes.Count;
            exactCredits.UnionWith(booked.Where(entry => entry.Value.Coins < 0).Select(entry => entry.Key));
        }

        foreach (Sent change in provisional)
        {
            if (change.Stake is { } stake)
            {
                stake.Code = null;
            }

            change.Stake = null;
        }

        return new Verdict(
            debited - owedDebits, credited - owedCredits, owedDebits, owedCredits, lostInFlight, debitLines, lines);
    }

    private static string Describe(Staked stake, StakeFate fate) => stake.Code is { } code
        ? Invariant($"stake {stake.Amount} code {code} {fate.ToString().ToLowerInvariant()}")
        : Invariant($"stake {stake.Amount} {(fate == StakeFate.Dropped ? "dropped" : "never sent")}");

    /// <summary>
    /// The round whose stakes pay for a prize, those of them noted before it, and those that pay for it: all of them,
    /// or only those before it, as a ball's prize, and with takesBack none but the hand of those whose refusal the app
    /// had heard as it was won. A stake that a failed save dropped takes only what came after it, as the scene opens
    /// again from what was kept.
    /// </summary>
    private (Round? Payer, List<Staked> Before, List<Staked> PaidBy) PaidBy(Prize prize)
    {
        if (prize.Round is not { } round)
        {
            return (null, [], []);
        }

        List<Staked> before = round.Stakes[..prize.StakesBefore];
        List<Staked> paidBy = perBall ? before : round.Stakes;
        return takesBack
            ? (round, before, [.. paidBy.Where((stake, at) => at == 0 || !prize.Heard.Contains(stake))])
            : (round, before, paidBy);
    }

    private Staked Stake(long amount)
    {
        if (roundOver && Current.Stakes.Count > 0)
        {
            rounds.Add(new Round(rounds.Count + 1));
        }

        roundOver = false;
        inFreeGame = false;
        var stake = new Staked(amount, stakes.Count, Current);
        Current.Stakes.Add(stake);
        stakes.Add(stake);

        // A game may note its stake just after the save that sent its debit, which is then the last of its amount to
        // have left: an older one that no stake explained when it left, as a level change or a free ball's debit of
        // nothing that noted no stake, is none of this stake's.
        foreach (Sent change in Untied().Reverse())
        {
            if (Tie(change, dropped: false, only: stake))
            {
                break;
            }
        }

        return stake;
    }

    /// <summary>The debits that have left and that no stake has been found for yet, in the order of their codes.</summary>
    private IEnumerable<Sent> Untied() =>
        sent.Values.Where(change => change.Coins >= 0 && change.Stake is null).OrderBy(change => change.Code).ToList();

    /// <summary>
    /// A debit is sent for one stake, for the amount that the stake's note names, and the codes of the debits rise in
    /// the order in which their stakes were noted: a debit is the first stake's of that amount, without one, that was
    /// noted after the stakes of the debits of lower codes and before those of higher ones. A stake whose play a failed
    /// save dropped sends nothing, so a debit is tied to one only when no stake of a standing play explains it; and
    /// to a stake of another amount only when none of its own amount does.
    /// </summary>
    /// <param name="only">The one stake that the debit may be tied to, if not any.</param>
    /// <returns>Whether the debit was tied.</returns>
    private bool Tie(Sent change, bool dropped, bool anyAmount = false, Staked? only = null)
    {
        int after = -1;
        int before = stakes.Count;
        foreach (Sent other in sent.Values)
        {
            if (other.Stake is { } tied && other.Code < change.Code)
            {
                after = Math.Max(after, tied.Index);
            }
            else if (other.Stake is { } later && other.Code > change.Code)
            {
                before = Math.Min(before, later.Index);
            }
        }

        for (int at = after + 1; at < before; at++)
        {
            Staked stake = stakes[at];
            if (stake.Code is null && (anyAmount || stake.Amount == change.Coins) && stake.Dropped == dropped
                && (only is null || only == stake))
            {
                stake.Code = change.Code;
                change.Stake = stake;
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the app has heard, by now, that the club refused a stake.</summary>
    private bool Heard(Staked stake) => stake.Code is { } code && sent.TryGetValue(code, out Sent? change)
        && change.Attempts.Exists(attempt => attempt().HeardRefusal);

    private Prize Win(long amount, Round? round, int stakesBefore, string kind = "win", long at = 0)
    {
        var prize = new Prize(amount, round, stakesBefore, kind) { Opening = opening, At = at };
        prizes.Add(prize);
        return prize;
    }

    /// <summary>The stakes of the round in play that pay for a prize won now.</summary>
    private int WinsAfter() =>
        perBall && inFreeGame && Current.EarnedBefore is { } earned ? earned : Current.Stakes.Count;

    /// <summary>
    /// Per ball, a bonus earned while the round's balls are in play belongs to the stakes noted before it, and the free
    /// games that it brings are paid for by those of the last one earned; one earned in a free game changes nothing, as
    /// its game is paid for by the same stakes. No bonus of these is won by a note of its own.
    /// </summary>
    private Decision? MarkEarned()
    {
        if (!roundOver)
        {
            Current.EarnedBefore = Current.Stakes.Count;
        }

        return null;
    }

    private Earned EarnBonus()
    {
        var earned = new Earned(Current, Current.Stakes.Count);
        bonuses.Add(earned);
        return earned;
    }

    private Prize WinBonus(long amount)
    {
        Prize prize = Win(amount, Current, Current.Stakes.Count, "bonus");
        bonuses.Add(prize);
        return prize;
    }

    /// <summary>
    /// Ties each bonus won to the oldest one earned and not yet won, whose round's stakes pay for it. One won with none
    /// open is a resumed bonus, whose prize stands in place of the last one won, which the cut left unpaid. A failed
    /// save that drops a bonus won leaves its bonus earned, to be won again as the scene opens from what was kept.
    /// </summary>
    private void TieBonuses()
    {
        var open = new Queue<Earned>();
        Prize? last = null;
        foreach (Decision bonus in bonuses.Where(bonus => !bonus.Dropped))
        {
            if (bonus is Earned earned)
            {
                open.Enqueue(earned);
                continue;
            }

            var prize = (Prize)bonus;
            prize.Replaced = false;
            if (open.TryDequeue(out Earned? by))
            {
                (prize.Round, prize.StakesBefore) = (by.Round, by.StakesBefore);
            }
            else if (last is not null)
            {
                last.Replaced = true;
                (prize.Round, prize.StakesBefore) = (last.Round, last.StakesBefore);
            }

            last = prize;
        }
    }

    private enum StakeFate
    {
        Taken,

        /// <summary>The club took it, and a spoilt reply told the app of a refusal: what it paid for is lost.</summary>
        TakenButToldRefused,
        Unanswered,
        RefusedUnheard,
        RefusedAndHeard,
        Dropped,
    }

    private abstract class Decision
    {
        public bool Dropped { get; set; }
    }

    private sealed class Round(int number)
    {
        public int Number { get; } = number;

        public List<Staked> Stakes { get; } = [];

        /// <summary>The stakes noted before the last bonus earned while its balls were in play, per ball.</summary>
        public int? EarnedBefore { get; set; }
    }

    private sealed class Staked(long amount, int index, Round round) : Decision
    {
        public long Amount { get; } = amount;

        /// <summary>Its place among all the stakes noted, which their debits' codes follow.</summary>
        public int Index { get; } = index;

        public Round Round { get; } = round;

        public long? Code { get; set; }
    }

    private sealed class Prize(long amount, Round? round, int stakesBefore, string kind) : Decision
    {
        public long Amount { get; } = amount;

        /// <summary>The round whose stakes paid for it, for a bonus the one that earned it; none for rewards.</summary>
        public Round? Round { get; set; } = round;

        public int StakesBefore { get; set; } = stakesBefore;

        public string Kind { get; } = kind;

        /// <summary>The opening of the scene, or the start of the app, in which it was noted.</summary>
        public int Opening { get; init; }

        /// <summary>When it was noted, in the device's ticks.</summary>
        public long At { get; init; }

        /// <summary>A resumed bonus won again in its place.</summary>
        public bool Replaced { get; set; }

        /// <summary>With takesBack, the stakes of its round whose refusal the app had heard as it was noted.</summary>
        public IReadOnlyList<Staked> Heard { get; set; } = [];
    }

    /// <summary>What stands of a prize that is owed, once later revokes have taken their part.</summary>
    private sealed class Owing(Prize prize, Round? payer, string why)
    {
        public Prize Prize { get; } = prize;

        public Round? Payer { get; } = payer;

        public string Why { get; } = why;

        public long Amount { get; set; } = prize.Amount;
    }

    private sealed class Earned(Round round, int stakesBefore) : Decision
    {
        public Round Round { get; } = round;

        public int StakesBefore { get; } = stakesBefore;
    }

    private sealed class Sent(long code, long coins)
    {
        public long Code { get; } = code;

        public long Coins { get; } = coins;

        /// <summary>For a debit, the stake that it was sent for, once that is known.</summary>
        public Staked? Stake { get; set; }

        public List<Func<Attempt>> Attempts { get; } = [];
    }
}

/// <summary>What became of one sending of a coin change.</summary>
/// <param name="Reached">The club was reached, and may have booked it.</param>
/// <param name="HandedOver">Any reply, a failure too, was handed to the app; null while it is on its way.</param>
/// <param name="ToldRefused">
/// The reply handed over reads as a refusal: the club's own, or one that the network or a fuzz spoilt into one, which
/// the app cannot tell from it. Any other that is not the club's own answer is no answer.
/// </param>
public readonly record struct Attempt(bool Reached, bool? HandedOver, bool ToldRefused = false)
{
    public bool HeardRefusal => HandedOver == true && ToldRefused;
}

/// <summary>What the judge found.</summary>
/// <param name="DebitDiff">What the club took beyond what was owed; negative when it took less.</param>
/// <param name="CreditDiff">What it paid beyond what was owed; negative when it paid less.</param>
/// <param name="LostInFlight">Prizes whose credits a power cut took on their way, which are no longer owed.</param>
/// <param name="DebitLines">The debits that the club took and that no stake explains, or not for that amount.</param>
/// <param name="PrizeLines">The rounds, codes and amounts behind a difference in what was paid.</param>
public sealed record Verdict(
    long DebitDiff,
    long CreditDiff,
    long OwedDebits,
    long OwedCredits,
    long LostInFlight,
    IReadOnlyList<string> DebitLines,
    IReadOnlyList<string> PrizeLines)
{
    /// <summary>Everything was paid and taken as owed.</summary>
    public bool Exact => DebitDiff == 0 && CreditDiff == 0 && DebitLines.Count == 0;

    /// <summary>Nothing was paid or taken beyond what was owed, though some may be unpaid yet, as at a cut.</summary>
    public bool NoneTwice => DebitDiff == 0 && CreditDiff <= 0 && DebitLines.Count == 0;

    /// <summary>What the player got beyond what was owed: paid too much, or debited too little.</summary>
    public long OwedDiff => CreditDiff - DebitDiff;

    public override string ToString()
    {
        static string Side(long difference) => difference < 0 ? "less" : "more";
        var text = new StringBuilder(Invariant($"the club took {Math.Abs(DebitDiff)} {Side(DebitDiff)} and paid ")
            + Invariant($"{Math.Abs(CreditDiff)} {Side(CreditDiff)} than was owed"));
        // The latest rounds are those nearest the difference, which came since the last check that found none.
        foreach (string line in DebitLines.Take(8).Concat(PrizeLines.TakeLast(DebitLines.Count > 0 ? 2 : 10)))
        {
            text.Append("\n  ").Append(line);
        }

        return text.ToString();
    }
}
