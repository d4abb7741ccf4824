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

    private readonly SettingsStore store = services.Stage.Settings;

    private bool recorded;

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

        data.bonus1 = store.GetInt("G_BONUS1", data.bonus1);
        data.bonus2 = store.GetInt("G_BONUS2", data.bonus2);
        data.stopPos = Math.Clamp(store.GetInt("G_STOPPOS", 1), 0, PrizeTable.PRIZE_LIST.Count - 1);
        data.smallPrizePos = store.GetInt("G_SMALLPOS");
        data.bigPrizePos = store.GetInt("G_BIGPOS", 2);
        data.bonusIcons = store.GetInt("G_ICONS");
        data.lastDailyCred = (uint)store.GetInt("G_FREETIME");
        data.forcePrize = store.GetInt("G_FORCEPRIZE");
        data.handCount = store.GetInt("G_HANDCOUNT");
        (data.creditIn, data.creditOut) = ReadSums("G_CRED_IN", "G_CRED_OUT");
        (data.doubleIn, data.doubleOut) = ReadSums("G_DOUB_IN", "G_DOUB_OUT");
        return data;
    }

    public void save(GameData data)
    {
        WriteMachine(data);
        if (data.prize > 0)
        {
            services.PlayRecords.Save(game, new TableRecord(data.prize, Refused: PrizeRefused).ToString(), prizeStakes);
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
            var rest = data.prize > 0 ? new TableRecord(data.prize, Refused: PrizeRefused).ToString() : null;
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
        store.SetInt("G_BONUS1", data.bonus1);
        store.SetInt("G_BONUS2", data.bonus2);
        store.SetInt("G_STOPPOS", data.stopPos);
        store.SetInt("G_SMALLPOS", data.smallPrizePos);
        store.SetInt("G_BIGPOS", data.bigPrizePos);
        store.SetInt("G_ICONS", data.bonusIcons);
        store.SetInt("G_FREETIME", (int)data.lastDailyCred);
        store.SetInt("G_FORCEPRIZE", data.forcePrize);
        store.SetInt("G_HANDCOUNT", data.handCount);
        store.SetInt("G_CRED_IN", data.creditIn);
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

    /// <summary>The stake last sent, of a hand or a raise.</summary>
    public Stake? LastStake { get; private set; }

    public void decCred(int amount, bool raise)
    {
        var stake = LastStake = services.CreditServer.decCred(amount);
        prizeStakes = raise ? [.. prizeStakes, stake] : [stake];
        stake.WhenAnswered(_ => MarkRefused());
    }

    /// <summary>
    /// The record of a prize whose stake the club refused says so, so that no later start pays it: neither one after a
    /// cut nor one after the player has left with it pending, as the answer may come only then.
    /// </summary>
    private void MarkRefused()
    {
        if (PrizeRefused && services.PlayRecords.Load(game) is { } text
            && TableRecord.Parse(text) is { Owed: > 0, Refused: false } record)
        {
            services.PlayRecords.Save(game, (record with { Refused = true }).ToString(), prizeStakes);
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

        if (record.Refused)
        {
            return DropRefused(record);
        }

        // The prize goes on with the stakes that paid for it, as its record names them, a double's joining them.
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
    /// A prize whose stake the club refused is paid by no start; the round book takes it back, unless leaving did. The
    /// machine's record goes with it, lest it be taken over as a prize that nobody's record holds.
    /// </summary>
    private int DropRefused(TableRecord record)
    {
        if (!record.Left)
        {
            services.Book.Revoke(record.Owed);
        }

        services.Stage.Log.Warning($"{game}: a prize of {record.Owed} whose stake the club refused is not paid.");
        store.SetInt("G_STATE", STATE_BET);
        store.SetInt("G_PRIZE", 0);
        services.PlayRecords.Clear(game);
        recorded = false;
        return 0;
    }

    private (int In, int Out) ReadSums(string inKey, string outKey)
    {
        var (taken, paid) = (store.GetInt(inKey), store.GetInt(outKey));
        return Math.Max(taken, paid) > LongestHistory ? (0, 0) : (taken, paid);
    }
}
