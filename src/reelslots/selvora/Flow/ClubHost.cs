namespace Vorl.ReelSlots.Selvora;

/// <summary>Ties the engine to the credit service, the calendar and the settings.</summary>
public sealed class ClubHost(ShellServices services) : ISlotHost
{
    /// <summary>The key of the game's record in the player's records.</summary>
    public const string Game = "selvora";

    private PlayRecords Records => services.PlayRecords;

    private SettingsStore Settings => services.Stage.Settings;

    public long SharedBalance => services.Config.ficCred;

    public long Now => services.Stage.Platform.Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// The record names the stake in the save that makes its debit, and ends, or keeps what is left of the wins, in the
    /// save that hands the win to the credit service with that stake, where the win waits, on disk, for the stake's
    /// answer.
    /// </summary>
    public Action<int> Stake(
        int price,
        Action<bool> answered,
        ReadOnlySpan<(string Key, int Value)> values,
        string? pending,
        int unsent,
        IReadOnlyList<(string Key, int Delta)> fed)
    {
        Store(values);

        // Wins that an earlier spin left unsent go on with the stakes that paid for them.
        IReadOnlyList<Stake> earlier = SpinRecord.Parse(Records.Load(Game)).Unsent > 0 ? Records.StakesOf(Game) : [];
        // What the spin fed the jackpots is the stake's in the save that makes its debit, so that no refusal, nor a
        // disk that takes no save after that one, can leave the jackpots fed by a stake the club never took.
        var stake = Records.Stake(
            Game,
            price,
            new SpinRecord(pending, unsent).Staking,
            earlier,
            made => made.Fed(fed.Where(feed => feed.Delta != 0).Select(feed => Feed.Add(feed.Key, feed.Delta))));
        stake.WhenAnswered(told => answered(told.Refused));

        // A win of nothing still goes to the club, as every spin's win does; the spin's own save then ends the record.
        return win =>
        {
            if (win > 0)
            {
                Records.Settle(Game, new SpinRecord(pending, unsent - win).ToString(), win, [stake]);
            }
            else
            {
                services.CreditServer.incCred(0, [stake]);
            }
        };
    }

    /// <summary>With no stakes given, the record's own pay for the wins.</summary>
    public bool PayUnsent(int coins, ReadOnlySpan<(string Key, int Value)> values, string? pending)
    {
        Store(values);
        Records.Settle(Game, new SpinRecord(pending, 0).ToString(), coins, null);
        return !Settings.SaveFailed;
    }

    public int ReadUnsent() => ReadUnsent(services);

    /// <inheritdoc cref="ReadUnsent()"/>
    public static int ReadUnsent(ShellServices services) =>
        SpinRecord.Parse(services.PlayRecords.Load(Game)).Unsent + Math.Max(0, services.Stage.Settings.GetInt(OldUnsentKey(services), 0));

    public int Read(string key, int fallback) => Settings.GetInt(key, fallback);

    public string? ReadPending() => SpinRecord.Parse(Records.Load(Game)).Pending;

    /// <summary>The record's own save writes the values too, in one go.</summary>
    public void Write(ReadOnlySpan<(string Key, int Value)> values, string? pending)
    {
        var unsent = ReadUnsent();
        Store(values);
        if (new SpinRecord(pending, unsent).ToString() is { } record)
        {
            Records.Save(Game, record, []);
        }
        else
        {
            Records.Clear(Game);
        }
    }

    public void Log(string line) => services.Stage.Log.Info(line);

    /// <summary>
    /// Sets the values down for the save that follows. The unsent wins that an earlier version kept under a key of
    /// their own go with them: whoever stores the record has counted them in it.
    /// </summary>
    private void Store(ReadOnlySpan<(string Key, int Value)> values)
    {
        foreach (var (key, value) in values)
        {
            Settings.SetInt(key, value);
        }

        Settings.DeleteKey(OldUnsentKey(services));
    }

    /// <summary>Where an earlier version kept the unsent wins, one player's of one club, beside the record.</summary>
    private static string OldUnsentKey(ShellServices services) =>
        $"unsentwin|{services.Config.Server}|{services.Config.User}|{Game}";
}
