namespace Vorl.ReelSlots.Selvora;

/// <summary>Ties the engine to the credit service, the calendar and the settings.</summary>
public sealed class ClubHost(ShellServices services) : ISlotHost
{
    public long SharedBalance => services.Config.ficCred;

    public long Now => services.Stage.Platform.Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The win waits at the credit service, on disk, for the stake's answer.</summary>
    public Action<int> Stake(int price, Action<bool> answered)
    {
        var stake = services.CreditServer.decCred(price);
        stake.WhenAnswered(told => answered(told.Refused));
        return win => services.CreditServer.incCred(win, [stake]);
    }

    public void Credit(int win) => services.CreditServer.incCred(win);

    public void KeepUnsent(int coins)
    {
        if (coins > 0)
        {
            services.Stage.Settings.SetInt(UnsentKey(services), coins);
        }
        else
        {
            services.Stage.Settings.DeleteKey(UnsentKey(services));
        }
    }

    public int ReadUnsent() => ReadUnsent(services);

    /// <inheritdoc cref="ReadUnsent()"/>
    public static int ReadUnsent(ShellServices services) => Math.Max(0, services.Stage.Settings.GetInt(UnsentKey(services), 0));

    /// <summary>The wins belong to one player of one club, as the player's records do.</summary>
    private static string UnsentKey(ShellServices services) =>
        $"unsentwin|{services.Config.Server}|{services.Config.User}|{Game}";

    public int Read(string key, int fallback) => services.Stage.Settings.GetInt(key, fallback);

    /// <summary>The key of the game's record in the player's records.</summary>
    public const string Game = "selvora";

    public string? ReadPending() => services.PlayRecords.Load(Game);

    /// <summary>The record's own save writes the values too, in one go.</summary>
    public void Write(ReadOnlySpan<(string Key, int Value)> values, string? pending, int credits = 0)
    {
        foreach (var (key, value) in values)
        {
            services.Stage.Settings.SetInt(key, value);
        }

        if (pending is null)
        {
            services.PlayRecords.Clear(Game, credits);
        }
        else
        {
            services.PlayRecords.Save(Game, pending, [], credits);
        }
    }

    public void Log(string line) => services.Stage.Log.Info(line);
}
