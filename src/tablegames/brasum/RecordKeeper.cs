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

    private readonly SettingsStore store = services.Stage.Settings;

    private bool recorded;

    /// <summary>The element that shows the record, which reads it anew when a refusal has taken back what a hand fed.</summary>
    private Element? shownBy;

    /// <summary>The stakes that paid for the prize pending: its hand's and its raises'. None for one found at the start.</summary>
    private List<Stake> prizeStakes = [];

    /// <summary>The prize found at the start was left by the player, so the round book no longer counts it.</summary>
    public bool PrizeWasLeft { get; private set; }

    /// <summary>The club has refused a stake that paid for the prize pending, which therefore pays nothing.</summary>
    public bool PrizeRefused => Stake.AnyRefused(prizeStakes);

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
        if (data.prize > 0)
        {
            services.PlayRecords.Save(game, new TableRecord(data.prize).ToString(), prizeStakes);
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
        var made = services.PlayRecords.Stake(
            game,
            amount,
            new TableRecord(data.prize).ToString(),
            before,
            stake =>
            {
                if (fed is { } hand)
                {
                    Fed(stake, hand, amount, data);
                }
            });
        (prizeStakes, recorded) = ([.. before, made], true);
    }

    /// <summary>
    /// Saves the record with what is left of the prize, or ends it, and hands the credit to the credit service in that
    /// save, with the stakes of the prize: a cut can neither lose it nor pay it twice.
    /// </summary>
    public bool pay(GameData data, int amount, bool prize)
    {
        var refused = prize && PrizeRefused;
        IReadOnlyList<Stake> stakes = prize ? prizeStakes : [];
        WriteMachine(data);
        if (data.prize > 0 || recorded)
        {
            var rest = data.prize > 0 ? new TableRecord(data.prize).ToString() : null;
            services.PlayRecords.Settle(game, rest, amount, stakes);
            recorded = rest is not null;
        }
        else
        {
            services.PlayRecords.SettleStored(amount, stakes);
        }

        return !refused;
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
            services.PlayRecords.Save(game, new TableRecord(data.prize, Left: true).ToString(), prizeStakes);
        }
    }

    public bool incCred(int amount, bool prize)
    {
        if (!prize)
        {
            services.CreditServer.incCred(amount);
            return true;
        }

        var refused = PrizeRefused;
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
        PrizeWasLeft = record.Left;
        return record.Owed;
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

        services.PlayRecords.Save(game, new TableRecord(prize, Left: true).ToString(), []);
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
}
