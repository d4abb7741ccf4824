namespace Vorl.ReelSlots.Selvora;

/// <summary>Ties the engine to the credit service, the calendar and the settings.</summary>
public sealed class ClubHost(ShellServices services) : ISlotHost
{
    public long SharedBalance => services.Config.ficCred;

    public long Now => services.Stage.Platform.Time.GetUtcNow().ToUnixTimeSeconds();

    public void decCred(int amount) => services.CreditServer.decCred(amount);

    public void incCred(int amount) => services.CreditServer.incCred(amount);

    public int Read(string key, int fallback) => services.Stage.Settings.GetInt(key, fallback);

    private const string Game = "selvora";

    public string? ReadPending() => services.PlayRecords.Load(Game);

    /// <summary>The record's own save writes the values too, in one go.</summary>
    public void Write(ReadOnlySpan<(string Key, int Value)> values, string? pending)
    {
        foreach (var (key, value) in values)
        {
            services.Stage.Settings.SetInt(key, value);
        }

        if (pending is null)
        {
            services.PlayRecords.Clear(Game);
        }
        else
        {
            services.PlayRecords.Save(Game, pending);
        }
    }

    public void Log(string line) => services.Stage.Log.Info(line);
}
