using System.Globalization;

namespace Vorl.Virtual;

/// <summary>Tells each moment of a run as it falls, counting the steps from 1.</summary>
internal sealed class Watch : IDisposable
{
    private readonly VirtualApp app;
    private readonly KillAt at;
    private readonly Action<Moment, bool> seen;
    private readonly Dictionary<string, byte[]> known;
    private readonly bool every;
    private int step = 1;
    private long told;

    /// <param name="seen">Called with each moment, and whether the kill falls before it.</param>
    /// <param name="every">Whether every request is told, and not only those at which a kill falls.</param>
    public Watch(VirtualApp app, KillAt at, Action<Moment, bool> seen, bool every = false)
    {
        (this.app, this.at, this.seen, this.every) = (app, at, seen, every);
        var files = (MemoryFolder)app.Files;
        known = files.Names.ToDictionary(name => name, name => files.ReadBytes(name)!);
        files.Written += Written;
        app.Network.Reaching += Reaching;
        app.Stepped += Stepped;
        app.Services.PlayRecords.Settling += Settling;
    }

    private bool Before => at == KillAt.BeforeWritesAndCoins;

    public void Dispose()
    {
        ((MemoryFolder)app.Files).Written -= Written;
        app.Network.Reaching -= Reaching;
        app.Stepped -= Stepped;
        app.Services.PlayRecords.Settling -= Settling;
    }

    private void Stepped() => step++;

    private void Settling(int coins) => told += coins;

    private void Written(string name, byte[] bytes)
    {
        var former = known.GetValueOrDefault(name);
        known[name] = bytes;
        if (name == SettingsStore.FileName || Before)
        {
            var moment = new Moment(step, name, former, 0, name == SettingsStore.FileName ? told : 0, true);
            told = name == SettingsStore.FileName ? 0 : told;
            seen(moment, Before);
        }
    }

    private void Reaching(HttpCall call)
    {
        var coins = Coins(call.Url);
        var point = at == KillAt.AfterSavesAndRequests || (Before && coins != 0);
        if (point || every)
        {
            seen(new Moment(step, null, null, coins, 0, point), Before);
        }
    }

    /// <summary>A change of the coins carries its amount as a debit: a credit is a negative debit.</summary>
    private static long Coins(string url)
    {
        if (!url.Contains("decClientCredits", StringComparison.Ordinal))
        {
            return 0;
        }

        var field = url.Split('&', '?').FirstOrDefault(part => part.StartsWith("vlr=", StringComparison.Ordinal));
        return field is null ? 0 : -long.Parse(field[4..], CultureInfo.InvariantCulture);
    }
}
