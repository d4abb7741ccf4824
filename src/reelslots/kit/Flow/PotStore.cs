namespace Vorl.ReelSlots.Kit;

/// <summary>Keeps the pots and the pumpkin count on the device.</summary>
public static class PotStore
{
    private const string PumpkinsKey = "abCnt";

    /// <summary>Reads the pots, each within its bounds: a refusal that gave back a take may pass them.</summary>
    public static void reloadJackpot(this ProgressivePots pots, SettingsStore settings)
    {
        for (var i = 0; i < pots.jackpotAtual.Length; i++)
        {
            pots.jackpotAtual[i] = Math.Clamp(
                settings.GetInt(KeyOf(i), ProgressivePots.jackpotMin[i]),
                ProgressivePots.jackpotMin[i],
                ProgressivePots.jackpotMax[i]);
        }

        pots.showJackCnt = settings.GetInt(PumpkinsKey);
    }

    public static void Save(this ProgressivePots pots, SettingsStore settings)
    {
        pots.Keep(settings);
        settings.Save();
    }

    /// <summary>Sets the pots in the store for its next save, which is then one with whatever else it saves.</summary>
    public static void Keep(this ProgressivePots pots, SettingsStore settings)
    {
        for (var i = 0; i < pots.jackpotAtual.Length; i++)
        {
            settings.SetInt(KeyOf(i), pots.jackpotAtual[i]);
        }

        settings.SetInt(PumpkinsKey, pots.showJackCnt);
    }

    /// <summary>What the pots moved between two readings, as the store keeps them, for the stake that moved them.</summary>
    public static IEnumerable<Feed> Fed(MeterReading from, MeterReading to) => Enumerable.Range(0, to.Coins.Length)
        .Where(i => to.Coins[i] != from.Coins[i])
        .Select(i => Feed.Add(KeyOf(i), to.Coins[i] - from.Coins[i]));

    /// <summary>The pumpkins that arming the pots used up, which a refusal of the arming stake counts again.</summary>
    public static IEnumerable<Feed> PumpkinsUsed(int count) => count > 0 ? [Feed.Add(PumpkinsKey, -count)] : [];

    private static string KeyOf(int pot) => "jackpotns_" + Numbers.Plain(pot);
}
