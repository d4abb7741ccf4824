namespace Vorl.ReelSlots.Selvora;

/// <summary>Ties the engine to the credit service, the calendar and the settings.</summary>
public sealed class ClubHost(ShellServices services) : ISlotHost
{
    public long SharedBalance => services.Config.ficCred;

    public long Now => services.Stage.Platform.Time.GetUtcNow().ToUnixTimeSeconds();

    public void decCred(int amount) => services.CreditServer.decCred(amount);

    public void incCred(int amount) => services.CreditServer.incCred(amount);

    public int Read(string key, int fallback) => services.Stage.Settings.GetInt(key, fallback);

    public void Write(ReadOnlySpan<(string Key, int Value)> values)
    {
        foreach (var (key, value) in values)
        {
            services.Stage.Settings.SetInt(key, value);
        }

        services.Stage.Settings.Save();
    }

    public void Log(string line) => services.Stage.Log.Info(line);
}
