using System.Globalization;

namespace Vorl.TableGames.Brasum;

/// <summary>
/// Keeps the game record in the settings store, and passes its credits to the credit service. The machine's record is
/// the device's; the pending prize is also the player's own, in the family's record of the game in progress, so that it
/// is paid to the player who won it and to nobody else.
/// </summary>
internal sealed class RecordKeeper(ShellServices services, string game) : IGameHost
{
    private const int STATE_BET = 0;
    private const int STATE_PRIZE = 1;

    /// <summary>The regulators' sums start again above this, so that they look at a bounded history.</summary>
    private const int LongestHistory = 200_000;

    /// <summary>The keys of the two pots in the machine's record.</summary>
    private static readonly (string Upper, string Skulls) PotKeys = ("G_BONUS1", "G_BONUS2");

    /// <summary>The keys of the skulls lit, the plays made and the sum of their bets, which steer the draws.</summary>
    private static readonly (string Skulls, string Hands, string Staked) CountKeys = ("G_ICONS", "G_HANDCOUNT", "G_CRED_IN");

    /// <summary>The field of the record that gives the prize's parts, beside what the table games' record holds.</summary>
    private const string PartsField = "parts=";

    private readonly SettingsStore store = services.Stage.Settings;

    private bool recorded;

    /// <summary>The element that shows the record, which reads it anew when a refusal has taken back what a hand fed.</summary>
    private Element? shownBy;

    /// <summary>The stakes that paid for the prize pending, oldest first: its hand's and its raises'.</summary>
    private List<Stake> prizeStakes = [];

    /// <summary>The stakes of <see cref="prizeStakes"/> that were never sent, which the record therefore does not name.</summary>
    private readonly HashSet<Stake> unsent = [];

    /// <summary>
    /// The prize pending in its parts, oldest first, each paid for by the first stakes of the prize: the hand's win by
    /// the hand, what a raise moved in by the hand and the raise, what a double-up won by every stake made before it.
    /// A stake that the club refuses takes the parts that it paid for, and leaves those won before it.
    /// </summary>
    private List<PrizePart> parts = [];

    /// <summary>The prize found at the start was left by the player, so the round book no longer counts it.</summary>
    public bool PrizeWasLeft { get; private set; }

    /// <summary>What of the prize pending a stake that the club refused paid for, and that therefore pays nothing.</summary>
    public int RefusedPart => prizeStakes.FindIndex(stake => stake.Refused) is var refused and >= 0
        ? parts.Where(part => part.Stakes > refused).Sum(part => part.Coins)
        : 0;

    public GameData Load()
    {
        var data = new GameData { credit = services.Config.ficCred, prize = LoadPrize() };
        if (store.GetInt("G_FLAGS") == 0)
        {
            return data;
        }

        data.bonus1 = store.GetInt(PotKeys.Upper, data.bonus1);
        data.bonus2 = store.GetInt(PotKeys.Skulls, data.bonus2);
        data.stopPos = Math.Clamp(store.GetInt("G_STOPPOS", 1), 0, PrizeTable.PRIZE_LIST.Count - 1);
        data.smallPrizePos = store.GetInt("G_SMALLPOS");
        data.bigPrizePos = store.GetInt("G_BIGPOS", 2);
        data.bonusIcons = store.GetInt(CountKeys.Skulls);
        data.lastDailyCred = (uint)store.GetInt("G_FREETIME");
        data.forcePrize = store.GetInt("G_FORCEPRIZE");
        data.handCount = store.GetInt(CountKeys.Hands);
        (data.creditIn, data.creditOut) = ReadSums(CountKeys.Staked, "G_CRED_OUT");
        (data.doubleIn, data.doubleOut) = ReadSums("G_DOUB_IN", "G_DOUB_OUT");
        return data;
    }

    public void save(GameData data)
    {
        WriteMachine(data);
        Follow(data.prize);
        if (data.prize > 0)
        {
            services.PlayRecords.Put(game, Record(data.prize), prizeStakes);
            store.Save();
            recorded = true;
        }
        else if (recorded)
        {
            services.PlayRecords.Clear(game);
            recorded = false;
        }
        else
        {
            store.Save();
        }
    }

    public void ShownBy(Element element) => shownBy = element;

    /// <summary>
    /// The machine's record and the player's, which names the stake beside the prize that it decided, go to disk in
    /// the save that makes the debit, and with them what a hand fed, registered on its stake: a cut finds the prize
    /// with the stake that paid for it, and hears its answer, and neither a cut nor a full disk can come between the
    /// debit and what the credit service takes back if the club refuses it. A hand's record names its own stake
    /// alone, a raise's those of the prize that it goes into.
    /// </summary>
    public void stake(GameData data, int amount, HandFed? fed)
    {
        WriteMachine(data);
        IReadOnlyList<Stake> before = fed is null ? prizeStakes : [];
        if (fed is not null)
        {
            (parts, prizeStakes) = ([], []);
            unsent.Clear();
        }

        if (data.prize - parts.Sum(part => part.Coins) is var added and > 0)
        {
            parts.Add(new PrizePart(added, before.Count + 1));
        }

        Follow(data.prize);
        var made = services.PlayRecords.Stake(
            game,
            amount,
            Record(data.prize),
            before,
            stake =>
            {
                if (fed is { } hand)
                {
                    Fed(stake, hand, amount, data);
                }
            });
        (prizeStakes, recorded) = ([.. before, made], true);
        if (made.IsAnswered)
        {
            unsent.Add(made);
        }
    }

    /// <summary>
    /// Saves the record with what is left of the prize, or ends it, and hands the credit to the credit service in that
    /// save, with the stakes of the prize: a cut can neither lose it nor pay it twice.
    /// </summary>
    public int pay(GameData data, int amount, bool prize)
    {
        List<(int Coins, IReadOnlyList<Stake> PaidBy)> paid = prize ? TakeOldest(amount) : [(amount, [])];
        Follow(data.prize);
        WriteMachine(data);
        if (data.prize > 0)
        {
            services.PlayRecords.Settle(game, Record(data.prize), paid);
            recorded = true;
        }
        else if (recorded)
        {
            services.PlayRecords.Settle(game, paid);
            recorded = false;
        }
        else
        {
            services.PlayRecords.SettleStored(amount, paid.SelectMany(part => part.PaidBy).Distinct().ToList());
        }

        return paid.Where(part => !Stake.AnyRefused(part.PaidBy)).Sum(part => part.Coins);
    }

    /// <summary>The record of the prize pending, with its parts.</summary>
    private string Record(int prize, bool left = false) =>
        new TableRecord(prize, Left: left) + (parts.Count == 0 ? "" : $" {PartsField}{string.Join(',', parts.Select(Written))}");

    /// <summary>
    /// A part as the record writes it, counting the stakes that the record names, which are those sent: the one being
    /// made as the record is written counts as sent.
    /// </summary>
    private string Written(PrizePart part)
    {
        var named = prizeStakes.Take(part.Stakes).Count(stake => !unsent.Contains(stake));
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{part.Coins}x{named + Math.Max(0, part.Stakes - prizeStakes.Count)}");
    }

    /// <summary>
    /// Brings the parts to the prize as the rules left it: what a double-up won is a part paid for by every stake of the
    /// prize; what the prize lost, to a double-up or a refusal, goes from the latest parts, as those are the ones that
    /// a refused stake paid for. A prize that ends takes its stakes with it; a refused stake and those after it pay for
    /// nothing that is left.
    /// </summary>
    private void Follow(int prize)
    {
        var sum = parts.Sum(part => part.Coins);
        if (prize > sum)
        {
            parts.Add(new PrizePart(prize - sum, prizeStakes.Count));
        }

        for (var over = sum - prize; over > 0 && parts.Count > 0;)
        {
            var last = parts[^1];
            var cut = Math.Min(over, last.Coins);
            over -= cut;
            parts[^1] = last with { Coins = last.Coins - cut };
            if (parts[^1].Coins == 0)
            {
                parts.RemoveAt(parts.Count - 1);
            }
        }

        var kept = parts.Count == 0 ? 0 : parts.Max(part => part.Stakes);
        if (prize == 0)
        {
            prizeStakes = [];
            unsent.Clear();
        }
        else if (prizeStakes.FindIndex(stake => stake.Refused) is var refused and >= 0 && kept <= refused)
        {
            prizeStakes = prizeStakes[..refused];
        }
    }

    /// <summary>Takes coins out of the prize's parts, the oldest first, each with the stakes that paid for it.</summary>
    private List<(int Coins, IReadOnlyList<Stake> PaidBy)> TakeOldest(int amount)
    {
        var paid = new List<(int Coins, IReadOnlyList<Stake> PaidBy)>();
        while (amount > 0 && parts.Count > 0)
        {
            var first = parts[0];
            var taken = Math.Min(amount, first.Coins);
            amount -= taken;
            paid.Add((taken, prizeStakes[..Math.Min(first.Stakes, prizeStakes.Count)]));
            parts[0] = first with { Coins = first.Coins - taken };
            if (parts[0].Coins == 0)
            {
                parts.RemoveAt(0);
            }
        }

        if (amount > 0)
        {
            paid.Add((amount, prizeStakes));
        }

        // Parts whose stakes the club has all taken are one credit, as the prize of one stake is: only a stake still
        // to be answered keeps its parts apart, so that its refusal takes what it paid for and no more.
        var settled = paid.Where(part => part.PaidBy.All(stake => stake.IsAnswered && !Stake.AnyLost([stake]))).ToList();
        if (settled.Count > 1)
        {
            var longest = settled.MaxBy(part => part.PaidBy.Count).PaidBy;
            paid = [(settled.Sum(part => part.Coins), longest), .. paid.Except(settled)];
        }

        return paid;
    }

    private void WriteMachine(GameData data)
    {
        store.SetInt("G_FLAGS", 1);
        store.SetInt("G_STATE", data.prize > 0 ? STATE_PRIZE : STATE_BET);
        store.SetInt("G_PRIZE", data.prize);
        store.SetInt(PotKeys.Upper, data.bonus1);
        store.SetInt(PotKeys.Skulls, data.bonus2);
        store.SetInt("G_STOPPOS", data.stopPos);
        store.SetInt("G_SMALLPOS", data.smallPrizePos);
        store.SetInt("G_BIGPOS", data.bigPrizePos);
        store.SetInt(CountKeys.Skulls, data.bonusIcons);
        store.SetInt("G_FREETIME", (int)data.lastDailyCred);
        store.SetInt("G_FORCEPRIZE", data.forcePrize);
        store.SetInt(CountKeys.Hands, data.handCount);
        store.SetInt(CountKeys.Staked, data.creditIn);
        store.SetInt("G_CRED_OUT", data.creditOut);
        store.SetInt("G_DOUB_IN", data.doubleIn);
        store.SetInt("G_DOUB_OUT", data.doubleOut);
    }

    /// <summary>The player leaves with the prize pending, which the round book takes back until it is paid.</summary>
    public void Leave(GameData data)
    {
        if (data.prize > 0)
        {
            services.PlayRecords.Save(game, Record(data.prize, left: true), prizeStakes);
        }
    }

    public bool incCred(int amount, bool prize)
    {
        if (!prize)
        {
            services.CreditServer.incCred(amount);
            return true;
        }

        var refused = Stake.AnyRefused(prizeStakes);
        services.CreditServer.incCred(amount, prizeStakes);
        return !refused;
    }

    private int LoadPrize()
    {
        if (services.PlayRecords.Load(game) is not { } text)
        {
            return TakeOverDevicePrize();
        }

        recorded = true;
        if (TableRecord.Parse(text) is not { Round: null } record)
        {
            services.Stage.Log.Warning($"{game}: an unreadable record of the game in progress was dropped: {text}");
            return 0;
        }

        // The prize goes on with the stakes that paid for it, as its record names them, a raise's joining them: one
        // that the club refused, also after a cut or once the player had left, pays for nothing. A record of an earlier
        // version that says "refused" names that stake too, marked so.
        prizeStakes = [.. services.PlayRecords.StakesOf(game)];
        parts = ReadParts(text, record.Owed, prizeStakes.Count);
        PrizeWasLeft = record.Left;
        return record.Owed;
    }

    /// <summary>
    /// The parts that the record gives, each paid for by as many of the stakes that it names, oldest first; one part
    /// paid for by all of them when it gives none, as an earlier version's record, or gives them wrong.
    /// </summary>
    private static List<PrizePart> ReadParts(string text, int owed, int stakes)
    {
        List<PrizePart> whole = owed > 0 ? [new PrizePart(owed, stakes)] : [];
        var field = text.Split(' ').FirstOrDefault(field => field.StartsWith(PartsField, StringComparison.Ordinal));
        if (field is null)
        {
            return whole;
        }

        var read = new List<PrizePart>();
        foreach (var written in field[PartsField.Length..].Split(','))
        {
            var halves = written.Split('x');
            if (halves.Length != 2
                || !int.TryParse(halves[0], NumberStyles.None, CultureInfo.InvariantCulture, out var coins)
                || !int.TryParse(halves[1], NumberStyles.None, CultureInfo.InvariantCulture, out var paidBy)
                || paidBy > stakes)
            {
                return whole;
            }

            read.Add(new PrizePart(coins, paidBy));
        }

        return read.Sum(part => (long)part.Coins) == owed ? read : whole;
    }

    /// <summary>
    /// A prize that a version which kept it only in the machine's record left pending: nobody's record holds one, and the
    /// machine's still says that it is owed. It goes to the player who opens the game, as it went then, and into that
    /// player's record in the same save, so that no other player finds it again. It was taken back from the round book
    /// when it was left.
    /// </summary>
    private int TakeOverDevicePrize()
    {
        var prize = store.GetInt("G_PRIZE");
        if (store.GetInt("G_FLAGS") == 0 || store.GetInt("G_STATE") == STATE_BET || prize <= 0
            || services.PlayRecords.AnyHolds(game))
        {
            return 0;
        }

        parts = [new PrizePart(prize, 0)];
        services.PlayRecords.Save(game, Record(prize, left: true), []);
        (recorded, PrizeWasLeft) = (true, true);
        return prize;
    }

    /// <summary>
    /// What a hand changed beside its prize is its stake's: the pots that it fed, or took, the skulls that it emptied
    /// as it took theirs, and the play and its bet in the sums that steer the draws. The credit service takes them back
    /// in the store when the club refuses the stake, while the game is up, once it has been left or after a restart,
    /// and the game then reads them anew, so that its next save does not write them again.
    /// </summary>
    private void Fed(Stake stake, HandFed hand, int amount, GameData data)
    {
        List<Feed> feeds =
        [
            Feed.Add(PotKeys.Upper, hand.Upper),
            Feed.Add(PotKeys.Skulls, hand.Skulls),
            Feed.Add(CountKeys.Hands, 1),
            Feed.Add(CountKeys.Staked, amount),
        ];
        if (hand.SkullsWere is { } skulls)
        {
            feeds.Add(Feed.Restore(CountKeys.Skulls, skulls));
        }

        if (shownBy is null)
        {
            stake.Fed(feeds);
        }
        else
        {
            stake.Fed(feeds, shownBy, () => ReadFed(data));
        }
    }

    private void ReadFed(GameData data)
    {
        (data.bonus1, data.bonus2) = (store.GetInt(PotKeys.Upper), store.GetInt(PotKeys.Skulls));
        (data.bonusIcons, data.handCount) = (store.GetInt(CountKeys.Skulls), store.GetInt(CountKeys.Hands));
        (data.creditIn, data.creditOut) = ReadSums(CountKeys.Staked, "G_CRED_OUT");
    }

    /// <summary>
    /// A pair of sums, both started again when either has passed the history that they look at, or when a refusal took
    /// a bet out of a sum that had started again since.
    /// </summary>
    private (int In, int Out) ReadSums(string inKey, string outKey)
    {
        var (taken, paid) = (store.GetInt(inKey), store.GetInt(outKey));
        return Math.Max(taken, paid) > LongestHistory || Math.Min(taken, paid) < 0 ? (0, 0) : (taken, paid);
    }

    /// <summary>A part of the prize pending, paid for by the first <paramref name="Stakes"/> stakes of the prize.</summary>
    private readonly record struct PrizePart(int Coins, int Stakes);
}
