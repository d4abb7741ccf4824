namespace Vorl.ReelSlots.Selvora;

/// <summary>Ties the engine to the credit service, the calendar and the settings.</summary>
public sealed class ClubHost(ShellServices services) : ISlotHost
{
    public long SharedBalance => services.Config.ficCred;

    public long Now => services.Stage.Platform.Time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The engine hears the answer before the credit service pays the win, as it was told first.</summary>
    public void Stake(int price, int win, Action<bool> answered)
    {
        var stake = services.CreditServer.decCred(price);
        stake.WhenAnswered(told => answered(told.Refused));
        services.CreditServer.incCred(win, stake);
    }

    public void Credit(int win) => services.CreditServer.incCred(win);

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
            services.PlayRecords.Save(Game, pending, credits);
        }
    }

    public void Log(string line) => services.Stage.Log.Info(line);
}
